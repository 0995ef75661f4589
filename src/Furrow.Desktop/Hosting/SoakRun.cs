using System.Diagnostics;
using System.Globalization;
using Furrow.Desktop.Fuzz;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Game.Core;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// <c>--soak MINUTES</c> in the window: the fuzz's random input, 20 s on each scene a player reaches and each level in turn with the way out
/// to "Main Menu" between them. Says every error line and exception, every hang (no new frame for 2 s, watched from
/// another thread), and the resident memory every minute; the totals at the end. A click on the game's Exit keeps the
/// window: the soak takes the quit back and goes on with the way out.
/// </summary>
internal sealed class SoakRun : IDisposable
{
    private const double SliceSeconds = 20;
    private static readonly TimeSpan HangAfter = TimeSpan.FromSeconds(2);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly TimeSpan _length;
    private readonly IReadOnlyList<FuzzTarget> _targets;
    private readonly Thread _watchdog;
    private readonly Action<string> _say;
    private long _lastFrameTicks;
    private volatile bool _stopped;
    private int _target = -1, _seed, _sliceFrames, _wayOutFrames = -1, _minute;
    private FuzzInput? _fuzz;
    private long _startMemory;

    public SoakRun(int minutes, Engine.Scenes.SceneCatalog catalog, Action<string> say)
    {
        _length = TimeSpan.FromMinutes(minutes);
        _targets = [.. FuzzTarget.All(catalog).Where(t => t.PlayerReachable)];
        _say = say;
        _lastFrameTicks = _clock.ElapsedTicks;
        _watchdog = new Thread(Watch) { IsBackground = true, Name = "soak watchdog" };
        _watchdog.Start();
    }

    public ScriptedInputSource Input { get; } = new();

    public int Errors { get; private set; }

    public int Hangs { get; private set; }

    /// <summary>Clicks on the game's Exit the soak took back: the window stays and the way out follows.</summary>
    public int Quits { get; private set; }

    public bool Done => _clock.Elapsed >= _length;

    /// <summary>The game's log passes through here, so every error line is said and counted.</summary>
    public void Log(string line)
    {
        if (line.StartsWith("error:", StringComparison.Ordinal))
        {
            Errors++;
            _say($"soak {_clock.Elapsed:hh\\:mm\\:ss}: {line}");
        }
    }

    /// <summary>Before each frame: the next random input, or the way out and the next target when a slice is over.</summary>
    public void BeforeFrame(GameHost host)
    {
        Interlocked.Exchange(ref _lastFrameTicks, _clock.ElapsedTicks);
        if (_clock.Elapsed.TotalMinutes >= _minute)
        {
            long rss = Environment.WorkingSet;
            _startMemory = _minute == 0 ? rss : _startMemory;
            _say(string.Create(CultureInfo.InvariantCulture, $"soak minute {_minute}: resident {rss / 1048576.0:0} MB, managed {GC.GetTotalMemory(false) / 1048576.0:0} MB, {Errors} errors, {Hangs} hangs, in \"{host.Scenes.ActiveSceneName}\""));
            _minute++;
        }

        if (_wayOutFrames >= 0)
        {
            WayOutFrame(host);
            return;
        }

        if (_fuzz is null || --_sliceFrames <= 0)
        {
            Input.ReleaseAll();
            _wayOutFrames = 0;
            return;
        }

        _fuzz.Next();
    }

    /// <summary>When the game asked to quit (a random click on Exit), takes it back: the window stays and the slice ends in the way out.</summary>
    public void TakeBackQuit(GameHost host)
    {
        if (!host.QuitRequested)
        {
            return;
        }

        host.Device.WithdrawQuit();
        Quits++;
        _say($"soak {_clock.Elapsed:hh\\:mm\\:ss}: Exit clicked in \"{host.Scenes.ActiveSceneName}\", the window stays");
        if (_wayOutFrames < 0)
        {
            Input.ReleaseAll();
            _wayOutFrames = 0;
        }
    }

    public void Dispose()
    {
        _stopped = true;
        _watchdog.Join();
        _say(string.Create(CultureInfo.InvariantCulture,
            $"soak: {_clock.Elapsed.TotalMinutes:0.0} minutes, {_seed} slices, {Errors} errors, {Hangs} hangs, {Quits} exits taken back, resident {_startMemory / 1048576.0:0} MB at the start, {Environment.WorkingSet / 1048576.0:0} MB at the end"));
    }

    private void WayOutFrame(GameHost host)
    {
        if (host.Scenes.ActiveSceneName == SceneNames.MainMenu || _wayOutFrames > FuzzRun.WayOutLimitFrames)
        {
            if (host.Scenes.ActiveSceneName != SceneNames.MainMenu)
            {
                Errors++;
                _say($"soak: no way back to \"Main Menu\" within 30 s from {_targets[_target].Name} (seed {_seed})");
            }

            _wayOutFrames = -1;
            NextTarget(host);
            return;
        }

        WayOut.Act(host, Input, _wayOutFrames);
        _wayOutFrames++;
    }

    private void NextTarget(GameHost host)
    {
        _target = (_target + 1) % _targets.Count;
        _seed++;
        FuzzTarget target = _targets[_target];
        if (!GameStart.TryStart(host, target.Start, out string error))
        {
            _say($"soak: cannot start {target.Name}: {error}");
        }

        _fuzz = new FuzzInput(_seed, Input);
        _sliceFrames = (int)(SliceSeconds * 60);
    }

    private void Watch()
    {
        bool hanging = false;
        while (!_stopped)
        {
            Thread.Sleep(250);
            var since = TimeSpan.FromTicks((_clock.ElapsedTicks - Interlocked.Read(ref _lastFrameTicks)) * TimeSpan.TicksPerSecond / Stopwatch.Frequency);
            if (since >= HangAfter && !hanging)
            {
                Hangs++;
                _say($"soak {_clock.Elapsed:hh\\:mm\\:ss}: hang, no new frame for {since.TotalSeconds:0.0} s");
            }

            hanging = since >= HangAfter;
        }
    }
}
