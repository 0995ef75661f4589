/*
 * Owns a windowed run from opening the log to the exit code. Run opens the window first, then
 * audio, renderer and painters, and then has GameSession build the host, which calls back into
 * Input to choose between live, scripted and replayed input. Each pass of the loop settles the
 * frame time and focus, advances the engine if allowed, and draws in either case. After the loop
 * the run's ending is reported and a requested screenshot is saved, both while host and window
 * still exist. Dispose then releases everything, also after a Run that failed part way.
 */
using Furrow.Content.Autoplay;
using Furrow.Desktop.Audio;
using Furrow.Desktop.CommandLine;
using Furrow.Desktop.Input;
using Furrow.Desktop.Interface;
using Furrow.Desktop.Platform;
using Furrow.Desktop.Rendering;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Settings;
using Furrow.Game.UI;
using Raylib_cs;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// A windowed run: the engine frame with the real frame time (a fixed 1/60 s when rendering a set number of frames),
/// then the 3D view, the interface and the overlays. Stops advancing while the window has lost focus (unless the player turned that off, and never in an unattended run). Alt+Enter
/// toggles full screen, F12 saves a screenshot, F3 shows frame times.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private const float FixedFrame = 1f / 60f;
    private readonly CommandLineOptions _options;
    private readonly SceneCatalog _catalog;
    private readonly RenderSettings _settings = new();
    private readonly FrameTimeOverlay _overlay = new();
    private readonly Toast _toast = new();
    private readonly LogFile _logFile;
    private readonly Action<string> _log;
    /// <summary>
    /// The nullable members from here on are created in Run, or in Input while the host is being
    /// built; Dispose therefore has to accept nulls.
    /// </summary>
    private WindowControl? _window;
    private GameHost? _host;
    private SceneRenderer? _renderer;
    private UiPainter? _painter;
    private CanvasPainter? _canvases;
    private TextureCache? _uiTextures;
    private AudioDevice? _audio;
    private RaylibAudioOutput? _audioOutput;
    /// <summary>
    /// Set once the window, or the replayed frame, has had focus; before that a missing focus does
    /// not stop the game.
    /// </summary>
    private bool _seenFocus;
    private AutoplayShots? _shots;
    private ViewScale _viewScale = new();
    private readonly InputRecording? _replaying;
    private ReplayInputSource? _replay;
    private RecordingInputSource? _recorder;
    private readonly SoakRun? _soak;

    public GameWindow(CommandLineOptions options, SceneCatalog catalog, InputRecording? replaying = null)
    {
        _options = options;
        _catalog = catalog;
        _replaying = replaying;
        // The log lives beside the preference file; without a place for one, the working folder is
        // used.
        _logFile = LogFile.Open(Path.GetDirectoryName(PreferenceFileLocation.Resolve()) ?? ".");
        Action<string> log = options.Dev ? line => { _logFile.Write(line); Console.Error.WriteLine(line); } : _logFile.Write;
        _soak = options.SoakMinutes is { } minutes ? new SoakRun(minutes, catalog, Console.Out.WriteLine) : null;
        // The soak sees each line after it is logged, so it can count the errors among them.
        _log = _soak is null ? log : line => { log(line); _soak.Log(line); };
    }

    public int Run()
    {
        _window = new WindowControl(_settings);
        _window.Open(_options.Windowed ?? new WindowSize(1280, 720), _options.FullScreen, "Furrow");
        if (!MouseButtonLatch.Install())
        {
            _log("input: a click shorter than a frame may be missed on this system");
        }

        if (!ScreenshotKey.Install())
        {
            _log("input: F12 also saves the window library's own screenshot into the working folder on this system");
        }

        _audio = AudioDevice.Open(_log);
        // Stays null when the device is not ready; the loop then skips its audio calls and the
        // host gets no output.
        _audioOutput = _audio.IsReady ? new RaylibAudioOutput() : null;
        _renderer = new SceneRenderer(_settings);
        _painter = new UiPainter(UiFonts.Load(_log));
        _uiTextures = new TextureCache();
        _canvases = new CanvasPainter(_painter, _uiTextures);
        // Input runs inside this call, once the preferences are open, so _replay and _recorder are
        // settled when it returns. A replay passes its recorded preferences in place of the
        // player's file.
        _host = GameSession.Create(_options, _catalog, _log, Input, _audioOutput,
            _replaying is null ? null : PreferenceSnapshot.Restore(_replaying.Preferences));
        _host.SetService<Furrow.Engine.Rendering.IRenderPreparer>(new LoadPreparer(_host, _renderer, _canvases));
        if (_options.Autoplay)
        {
            AutoplayHook.Install(_host, playOn: _options.ScreenshotPath is null);
            _shots = _options.ScreenshotPath is { } shot ? new AutoplayShots(_host, shot) : null;
        }

        _log($"started: {string.Join(' ', Environment.GetCommandLineArgs().Skip(1))} in a {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()} window");
        _viewScale = ViewScale.Of(_host);
        PlayerSettings settings = PlayerSettings.Of(_host);
        settings.Display.Resolutions.AddRange(MonitorModes.Read());
        var display = new DisplayApplier(_settings, _window, _options.Windowed is not null || _options.FullScreen);
        // a run with no window manager to give focus back (a virtual display) never pauses on focus
        bool unattended = _options.Autoplay || _options.Bench is not null || _options.ScreenshotPath is not null;
        _window.Sync(_host.Device.Screen);
        // A set number of frames or a screenshot run steps 1/60 s per frame, so its result does
        // not depend on the machine's speed.
        bool fixedStep = _options.Frames is not null || _options.ScreenshotPath is not null;
        // First match wins: a replay ends with its recording, then --frames counts, autoplay shots
        // run until Done, and a plain screenshot run draws 5 frames; otherwise there is no
        // practical limit.
        int frames = _replaying is not null ? int.MaxValue
            : _options.Frames ?? (_shots is not null ? int.MaxValue : _options.ScreenshotPath is not null ? 5 : int.MaxValue);
        for (int frame = 0; frame < frames; frame++)
        {
            // Has to come before the quit check below, or a random click on Exit would end the
            // soak.
            _soak?.TakeBackQuit(_host);
            if (Raylib.WindowShouldClose() || _host.QuitRequested || _shots is { Done: true } || _soak is { Done: true })
            {
                break;
            }

            float dt = fixedStep ? FixedFrame : Raylib.GetFrameTime();
            bool focused = Raylib.IsWindowFocused();
            // The recorded time and focus replace the live ones, so the game stops and advances on
            // the same frames as when it was recorded.
            if (_replay is not null)
            {
                if (!_replay.Next(out RecordedFrame recorded))
                {
                    break;
                }

                (dt, focused) = (recorded.FrameTime, recorded.Focused);
            }

            // a run with a fixed frame time advances without focus: recorded as the game saw it
            _recorder?.BeginFrame(dt, fixedStep || focused);
            // Runs before the advancing check, so the keys work while the game is stopped.
            Hotkeys();
            _seenFocus |= focused;
            display.Apply(settings.Display);
            bool advancing = fixedStep || unattended || focused || !_seenFocus || !settings.Display.PauseOnFocusLoss || _soak is not null;
            // Sound stops together with the game; the drawing below goes on, so a stopped window
            // still repaints.
            _audioOutput?.Suspend(!advancing);
            if (advancing)
            {
                _soak?.BeforeFrame(_host);
                IFrameGate.RunFrame(_host, dt);
                // Takes the real frame time, not dt, so the graph shows true speed in fixed-step
                // and replayed runs too.
                _overlay.Record(Raylib.GetFrameTime());
            }

            _audioOutput?.Pump();
            _window.Sync(_host.Device.Screen);
            _settings.RenderScale = _viewScale.Scale;
            DrawFrame();
            _shots?.AfterDraw(_log);
            // Taken after DrawFrame, so the capture holds the finished picture, and the toast
            // about it first appears in the next frame.
            if (ScreenshotKey.TakePress())
            {
                string shot = PicturesFolder.NewShotPath(PicturesFolder.Resolve(), DateTime.Now);
                _toast.Show(ScreenCapture.Save(shot, _log) ? $"Screenshot saved to {shot}" : "The screenshot could not be saved");
            }
        }

        // The picture the command line asked for is its answer: said on the console in every run.
        Action<string> say = _options.Dev ? _log : line => { _log(line); Console.Error.WriteLine(line); };
        // Null (nothing recorded or replayed) and true both go on; only a replay that ended
        // elsewhere fails here, before any requested screenshot is saved.
        if (RunEnding.Report(_host, _recorder, _replaying, say) is false)
        {
            return DesktopHost.FailureExitCode;
        }

        if (_options.ScreenshotPath is { } path && !ScreenCapture.Save(path, say))
        {
            return DesktopHost.FailureExitCode;
        }

        return 0;
    }

    /// <summary>
    /// Order matters: the recorder and host go first, objects holding graphics resources go before
    /// the window closes, the audio output before its device, and the log file last so the earlier
    /// steps can still write to it.
    /// </summary>
    public void Dispose()
    {
        _recorder?.Dispose();
        _soak?.Dispose();
        _host?.Dispose();
        _renderer?.Dispose();
        _painter?.Dispose();
        _uiTextures?.Dispose();
        _audioOutput?.Dispose();
        _audio?.Dispose();
        WindowControl.Close();
        _logFile.Dispose();
    }

    /// <summary>The engine's input: the window's (with the bot's finger in an autoplay run) or the replayed; recorded on request.</summary>
    private IInputSource Input(IPreferenceStore prefs)
    {
        if (_replaying is not null)
        {
            return _replay = new ReplayInputSource(_replaying);
        }

        // The layers build outwards: the soak's script or the window's input, then the autoplay
        // bot, then the recorder, which therefore stores what the game receives, bot included. A
        // replay has returned above and is never recorded again.
        IInputSource input = _soak is not null ? _soak.Input : new ShortcutChordFilter(new RaylibInputSource());
        input = _options.Autoplay ? AutoplayHook.Wrap(input) : input;
        if (_options.RecordPath is { } path)
        {
            // The actual window size is stored, which can differ from the one asked for.
            var size = new WindowSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            _recorder = new RecordingInputSource(input, File.Create(path), ReplayStart.Arguments(_options, size), PreferenceSnapshot.Of(prefs));
            return _recorder;
        }

        return input;
    }

    private void DrawFrame()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        Raylib.BeginDrawing();
        // Later calls paint over earlier ones: the 3D view, the interface, the frame times, then
        // the toast on top.
        _renderer!.Render(_host!, w, h);
        _canvases!.Draw(_host!);
        // Without a render world or an active camera this passes null, and the overlay leaves out
        // its camera line.
        _overlay.Draw(_painter!, _renderer.Stats, _host!.Scenes.ActiveScene.GetSystem<Furrow.Engine.Rendering.RenderWorld>()?.ActiveCamera?.Transform);
        _toast.Draw(_painter!, w, h);
        Raylib.EndDrawing();
    }

    private void Hotkeys()
    {
        // Reads the keyboard straight from raylib, not through the engine's input, so these keys
        // also work during a replay. Alt counts while held but Enter only on its press, giving one
        // toggle per press.
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (alt && Raylib.IsKeyPressed(KeyboardKey.Enter))
        {
            _window!.ToggleFullScreen();
        }

        if (Raylib.IsKeyPressed(KeyboardKey.F3))
        {
            _overlay.Visible = !_overlay.Visible;
        }
    }
}
