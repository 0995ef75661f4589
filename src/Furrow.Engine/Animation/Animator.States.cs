namespace Furrow.Engine.Animation;

/// <summary>
/// States by name. A layer of -1 searches every layer in order; a name may be short ("FadeIn") or full
/// ("FadeInOut.FadeIn": state FadeIn of layer FadeInOut). An unknown name is logged once and does nothing.
/// </summary>
public sealed partial class Animator
{
    /// <summary>Switches to the state at once, at <paramref name="normalizedTime"/> (restarting it if it is current), and samples it when running.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        if (Resolve(stateName, layer) is not { } found)
        {
            return;
        }

        found.Layer.Enter(found.State, normalizedTime, 0f);
        if (IsRunning)
        {
            found.Layer.Player.Apply();
        }
    }

    /// <summary>
    /// Blends over <paramref name="seconds"/> from the pose now shown into the state, which starts at
    /// <paramref name="normalizedTime"/>; cross-fading to the current state restarts it. The state left stays the
    /// current state until the fade ends.
    /// </summary>
    public void CrossFade(string stateName, float seconds, int layer = -1, float normalizedTime = 0f)
    {
        if (Resolve(stateName, layer) is { } found)
        {
            found.Layer.Enter(found.State, normalizedTime, Math.Max(0f, seconds));
        }
    }

    public bool HasState(string stateName, int layer = -1) => Find(stateName, layer) is not null;

    /// <summary>The state a layer plays; during a cross-fade, the state being left.</summary>
    public AnimatorStateInfo GetCurrentState(int layer = 0) =>
        layer >= 0 && layer < _layers.Length ? _layers[layer].Current : default;

    /// <summary>The state a cross-fade leads to; null when the layer is not in transition.</summary>
    public AnimatorStateInfo? GetNextState(int layer = 0) =>
        layer >= 0 && layer < _layers.Length ? _layers[layer].Next : null;

    public string GetCurrentStateName(int layer = 0) => GetCurrentState(layer).Name;

    public bool IsInTransition(int layer = 0) => layer >= 0 && layer < _layers.Length && _layers[layer].InTransition;

    private (AnimatorLayerPlayback Layer, AnimatorState State)? Find(string stateName, int layer)
    {
        Build();
        for (int i = 0; i < _layers.Length; i++)
        {
            if ((layer < 0 || layer == i) && _layers[i].Layer.FindState(stateName) is { } state)
            {
                return (_layers[i], state);
            }
        }

        return null;
    }

    private (AnimatorLayerPlayback Layer, AnimatorState State)? Resolve(string stateName, int layer)
    {
        var found = Find(stateName, layer);
        if (found is null && Owner is not null)
        {
            Warn("s:" + stateName, $"no state '{stateName}'" + (layer >= 0 ? $" in layer {layer}." : "."));
        }

        return found;
    }

    private void CheckTransitions(AnimatorLayerPlayback layer)
    {
        AnimatorState state = layer.State!;
        IReadOnlyList<AnimatorTransition> any = layer.Layer.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            AnimatorTransition t = any[i];
            if ((t.Destination != state || t.CanTransitionToSelf) && CanFire(t, layer))
            {
                Fire(layer, t);
                return;
            }
        }

        IReadOnlyList<AnimatorTransition> own = state.Transitions;
        for (int i = 0; i < own.Count; i++)
        {
            AnimatorTransition t = own[i];
            if (CanFire(t, layer))
            {
                Fire(layer, t);
                return;
            }
        }
    }

    private bool CanFire(AnimatorTransition t, AnimatorLayerPlayback layer)
    {
        if (t.ExitTime is null && t.Conditions.Count == 0)
        {
            return false;
        }

        if (t.ExitTime is { } exit && !ExitReached(exit, layer))
        {
            return false;
        }

        return ConditionsHold(t);
    }

    // A looping state reaches its exit time once per loop; any other state from that time on.
    private static bool ExitReached(float exit, AnimatorLayerPlayback layer)
    {
        ClipPlayer p = layer.Player;
        double now = p.NormalizedTime;
        if (!(layer.State!.Clip?.IsLooping ?? false))
        {
            return now >= exit - ClipTimeline.Tolerance;
        }

        double before = ClipTimeline.Normalized(p.PreviousTime, p.Length);
        double passesNow = Math.Floor(now - exit + ClipTimeline.Tolerance);
        return passesNow >= 0 && passesNow > Math.Floor(before - exit + ClipTimeline.Tolerance);
    }

    private void Fire(AnimatorLayerPlayback layer, AnimatorTransition t)
    {
        ConsumeTriggers(t);
        layer.Enter(t.Destination, t.Offset, t.Duration);
    }
}
