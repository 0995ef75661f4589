using Furrow.Engine.Objects;

namespace Furrow.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: each layer plays one state, moves along transitions whose
/// conditions hold, and cross-fades when asked. Updates in its frame update: states advance, poses are written, the
/// events crossed fire, then the transitions are checked (not while a cross-fade runs). Runs on scaled time unless
/// <see cref="UpdateMode"/> says otherwise. When it begins running it starts over from the default states with default
/// parameters, unless <see cref="KeepStateOnDisable"/> and it ran before.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? _controller;
    private AnimatorController? _builtFor;
    private float[] _values = [];
    private AnimatorLayerPlayback[] _layers = [];
    private PoseChannels? _channels;
    private HashSet<string>? _warned;
    private bool _hasRun;

    /// <summary>Setting it while running starts the new controller from its defaults.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            Build();
            if (IsRunning)
            {
                ResetToDefaults();
            }
        }
    }

    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>Multiplies every state's speed.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Keep states and parameters when the animator stops running and comes back.</summary>
    public bool KeepStateOnDisable { get; set; }

    public int LayerCount => _layers.Length;

    public string GetLayerName(int layer) => _layers[layer].Layer.Name;

    /// <summary>Index of the layer of that name, or -1.</summary>
    public int GetLayerIndex(string name) => Array.FindIndex(_layers, l => l.Layer.Name == name);

    /// <summary>Every layer to its default state at time 0 and every parameter to its default; samples the pose when running.</summary>
    public void ResetToDefaults()
    {
        Build();
        if (_controller is null)
        {
            return;
        }

        IReadOnlyList<AnimatorParameter> parameters = _controller.Parameters;
        for (int i = 0; i < _values.Length; i++)
        {
            _values[i] = parameters[i].DefaultValue;
        }

        foreach (AnimatorLayerPlayback layer in _layers)
        {
            layer.Enter(layer.Layer.DefaultState, 0f, 0f);
        }

        if (IsRunning)
        {
            foreach (AnimatorLayerPlayback layer in _layers)
            {
                layer.Player.Apply();
            }
        }
    }

    protected internal override void OnEnable()
    {
        if (!_hasRun || !KeepStateOnDisable)
        {
            ResetToDefaults();
        }

        _hasRun = true;
    }

    protected internal override void OnUpdate()
    {
        AnimatorLayerPlayback[] layers = _layers;
        float dt = UpdateMode == AnimatorUpdateMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        foreach (AnimatorLayerPlayback layer in layers)
        {
            if (layer.State is null)
            {
                continue;
            }

            layer.Advance(dt, Speed);
            layer.Player.Apply();
            if (!layer.Player.FireEvents(this) || !IsRunning || layers != _layers)
            {
                return;
            }

            if (!layer.InTransition)
            {
                CheckTransitions(layer);
            }
        }
    }

    private void Build()
    {
        if (_controller == _builtFor)
        {
            return;
        }

        _builtFor = _controller;
        _channels = null;
        if (_controller is null)
        {
            _values = [];
            _layers = [];
            return;
        }

        _channels = new PoseChannels(this);
        _values = new float[_controller.Parameters.Count];
        _layers = [.. _controller.Layers.Select(l => new AnimatorLayerPlayback(l, new ClipPlayer(_channels)))];
    }

    private void Warn(string key, string message)
    {
        if ((_warned ??= []).Add(key))
        {
            Host.Log.Warning($"animator on '{SceneObject.Path}': {message}");
        }
    }
}
