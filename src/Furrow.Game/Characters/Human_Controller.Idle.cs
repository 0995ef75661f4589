using Furrow.Engine.Animation;

namespace Furrow.Game.Characters;

/// <summary>The returns to the idle pose that the scene's action buttons are bound to.</summary>
public sealed partial class Human_Controller
{
    public const string IdleState = "Idle";

    /// <summary>Back to "Idle" now.</summary>
    public void up() => PlayUnlessPlaying(IdleState);

    /// <summary>Back to "Idle" after the kick, 1 s of game time.</summary>
    public void Kick() => CallLater(nameof(up), 1f);

    /// <summary>Back to "Idle" after getting up from the ground, 2.7 s of game time.</summary>
    public void _downstate() => CallLater(nameof(up), 2.7f);

    /// <summary>A state counts as playing while it is layer 0's current state and has not run to its end.</summary>
    public bool IsPlaying(string state)
    {
        if (Person is null)
        {
            return false;
        }

        AnimatorStateInfo current = Person.GetCurrentState(0);
        return current.IsName(state) && current.NormalizedTime < 1.0;
    }

    private void PlayUnlessPlaying(string state)
    {
        if (Person is not null && !IsPlaying(state))
        {
            Person.Play(state);
        }
    }
}
