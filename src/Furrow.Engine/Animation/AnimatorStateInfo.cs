namespace Furrow.Engine.Animation;

/// <summary>What a layer of an animator is playing; <see cref="State"/> is null when the layer has no state.</summary>
public readonly record struct AnimatorStateInfo(AnimatorState? State, double NormalizedTime)
{
    public string Name => State?.Name ?? "";

    public string FullName => State?.FullName ?? "";

    /// <summary>The clip's length in seconds (0 for a state without a clip).</summary>
    public float Length => State?.Clip?.Length ?? 0f;

    public bool IsLooping => State?.Clip?.IsLooping ?? false;

    /// <summary>True for the state's short name or its full name "Layer.State".</summary>
    public bool IsName(string name) => State is not null && (State.Name == name || State.FullName == name);
}
