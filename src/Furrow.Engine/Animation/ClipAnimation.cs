using Furrow.Engine.Objects;

namespace Furrow.Engine.Animation;

/// <summary>
/// Plays named clips on its object and the objects below it, one at a time, cross-fading between them. Samples in its
/// frame update (after the playhead moves, then fires the events crossed), on scaled time unless
/// <see cref="UseUnscaledTime"/>, so at time scale 0 it holds still. When it begins running it plays the default clip
/// if <see cref="PlayAutomatically"/>; when it stops running (disabled, its object deactivated) it stops and leaves the
/// pose where it was. A clip that plays once stops on its last pose; looping ones play until stopped.
/// </summary>
public sealed class ClipAnimation : Component
{
    private readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    private AnimationClip? _defaultClip;
    private PoseChannels? _channels;
    private ClipPlayer? _player;

    /// <summary>Played by <see cref="Play()"/> and on enable; also added to the clips under its name.</summary>
    public AnimationClip? DefaultClip
    {
        get => _defaultClip;
        set
        {
            _defaultClip = value;
            if (value is null)
            {
                return;
            }

            _clips[value.Name] = value;

            // Components are often configured after being added to a live object: start then rather than never.
            if (IsRunning && PlayAutomatically && !IsPlaying)
            {
                Play();
            }
        }
    }

    public bool PlayAutomatically { get; set; } = true;

    /// <summary>Run on real frame time, for interface animations that must go on while the world is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Playback speed; negative plays backwards (events fire only going forwards).</summary>
    public float Speed { get; set; } = 1f;

    public IReadOnlyCollection<AnimationClip> Clips => _clips.Values;

    /// <summary>The name the playing clip was played under; null when nothing plays.</summary>
    public string? CurrentClipName { get; private set; }

    public bool IsPlaying => CurrentClipName is not null;

    /// <summary>Time within the playing clip, seconds; setting it jumps there without firing events.</summary>
    public float ClipTime
    {
        get => _player?.LocalTime ?? 0f;
        set => _player?.Seek(value);
    }

    /// <summary>Playhead as a share of the clip's length, counting passes (1.5 is halfway through the second loop).</summary>
    public float NormalizedTime => (float)(_player?.NormalizedTime ?? 0.0);

    private PoseChannels Channels => _channels ??= new PoseChannels(this);

    private ClipPlayer Player => _player ??= new ClipPlayer(Channels);

    /// <summary>Adds a clip under its own name or <paramref name="name"/>, replacing one of that name.</summary>
    public void AddClip(AnimationClip clip, string? name = null) => _clips[name ?? clip.Name] = clip;

    public AnimationClip? GetClip(string name) => _clips.GetValueOrDefault(name);

    public bool HasClip(string name) => _clips.ContainsKey(name);

    public bool IsPlayingClip(string name) => CurrentClipName == name;

    /// <summary>Plays the default clip (see <see cref="Play(string)"/>).</summary>
    public bool Play()
    {
        if (_defaultClip is null)
        {
            Host.Log.Warning($"'{SceneObject.Path}' has no default animation clip to play.");
            return false;
        }

        return Play(NameOf(_defaultClip));
    }

    /// <summary>
    /// Plays a clip from its start and samples its first pose at once; a clip that is already playing goes on where it
    /// is. False (with a log line) for an unknown name or while the component is not running.
    /// </summary>
    public bool Play(string name) => Begin(name, 0f);

    /// <summary>Blends from the current pose into the clip over <paramref name="fadeSeconds"/>; the clip starts from its beginning unless it is already playing.</summary>
    public bool CrossFade(string name, float fadeSeconds = 0.3f) => Begin(name, Math.Max(0f, fadeSeconds));

    /// <summary>Back to the start of the playing clip; its start events fire again.</summary>
    public void Rewind()
    {
        if (IsPlaying)
        {
            Player.Start(Player.Clip, 0.0, 0f);
            Player.Apply();
        }
    }

    /// <summary>Stops playing; the pose stays as it is.</summary>
    public void Stop()
    {
        CurrentClipName = null;
        _player?.Stop();
    }

    /// <summary>Writes the playing clip's pose at its current time now, without moving time or firing events.</summary>
    public void Sample() => _player?.Apply();

    protected internal override void OnEnable()
    {
        if (PlayAutomatically && _defaultClip is not null)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnUpdate()
    {
        if (_player?.Clip is not { } clip)
        {
            return;
        }

        float dt = UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        _player.Advance(dt * (double)Speed, dt);
        bool ended = ClampAtEnds(clip);
        _player.Apply();
        if (!_player.FireEvents(this) || !IsRunning)
        {
            return;
        }

        if (ended)
        {
            Stop();
        }
    }

    private bool Begin(string name, float fadeSeconds)
    {
        if (!_clips.TryGetValue(name, out AnimationClip? clip))
        {
            Host.Log.Warning($"'{SceneObject.Path}' has no animation clip '{name}'.");
            return false;
        }

        if (!IsRunning)
        {
            Host.Log.Warning($"cannot play '{name}' on '{SceneObject.Path}': its animation is not running.");
            return false;
        }

        if (CurrentClipName == name)
        {
            return true;
        }

        CurrentClipName = name;
        double start = Speed < 0f && !clip.IsLooping ? clip.Length : 0.0;
        Player.Start(clip, start, fadeSeconds);
        Player.Apply();
        return true;
    }

    // A clip that does not loop stops at either end (once) or holds there (clamp forever).
    private bool ClampAtEnds(AnimationClip clip)
    {
        if (clip.IsLooping)
        {
            return false;
        }

        double length = clip.Length;
        double t = _player!.Time;
        if (t >= length - ClipTimeline.Tolerance && Speed >= 0f)
        {
            _player.ClampPlayhead(Math.Min(t, length));
            return clip.WrapMode == WrapMode.Once;
        }

        if (t <= ClipTimeline.Tolerance && Speed < 0f)
        {
            _player.ClampPlayhead(0.0);
            return clip.WrapMode == WrapMode.Once;
        }

        return false;
    }

    private string NameOf(AnimationClip clip)
    {
        foreach (KeyValuePair<string, AnimationClip> pair in _clips)
        {
            if (pair.Value == clip)
            {
                return pair.Key;
            }
        }

        return clip.Name;
    }
}
