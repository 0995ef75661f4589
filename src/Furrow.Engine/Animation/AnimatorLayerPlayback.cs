namespace Furrow.Engine.Animation;

/// <summary>
/// The running side of one layer: the state being played, and while a cross-fade runs, the state it leaves (reported as
/// the current state until the fade ends, its time still counting).
/// </summary>
internal sealed class AnimatorLayerPlayback(AnimatorLayer layer, ClipPlayer player)
{
    public AnimatorLayer Layer { get; } = layer;

    public ClipPlayer Player { get; } = player;

    /// <summary>The state the player plays: the destination while fading.</summary>
    public AnimatorState? State { get; private set; }

    public AnimatorState? Source { get; private set; }

    public double SourceTime { get; private set; }

    public bool InTransition => Source is not null;

    public AnimatorStateInfo Current => Source is not null
        ? new AnimatorStateInfo(Source, ClipTimeline.Normalized(SourceTime, Source.Clip?.Length ?? 0f))
        : new AnimatorStateInfo(State, Player.NormalizedTime);

    public AnimatorStateInfo? Next => Source is not null ? new AnimatorStateInfo(State, Player.NormalizedTime) : null;

    /// <summary>Switches to a state at a normalised time, blending over <paramref name="fadeSeconds"/> (0: at once).</summary>
    public void Enter(AnimatorState? state, float normalizedTime, float fadeSeconds)
    {
        if (fadeSeconds > 0f && State is not null)
        {
            Source = State;
            SourceTime = Player.Time;
        }
        else
        {
            Source = null;
        }

        State = state;
        float length = state?.Clip?.Length ?? 0f;
        Player.Start(state?.Clip, normalizedTime * (double)length, fadeSeconds);
        if (!Player.IsFading)
        {
            Source = null;
        }
    }

    /// <summary>Moves the states by frame time times the animator's and the state's speed; the fade by frame time alone.</summary>
    public void Advance(float dt, float animatorSpeed)
    {
        if (State is null)
        {
            return;
        }

        Player.Advance(dt * (double)animatorSpeed * State.Speed, dt);
        if (Source is not null)
        {
            SourceTime += dt * (double)animatorSpeed * Source.Speed;
            if (!Player.IsFading)
            {
                Source = null;
            }
        }
    }
}
