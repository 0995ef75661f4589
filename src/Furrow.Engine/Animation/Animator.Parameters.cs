/*
 * Stores parameters of every type as floats in one array, at the index the controller gives each
 * name. The public setters and getters convert to and from float and go through Set and Get, which
 * look the name up with IndexOf. Transition checks read the same array in ConditionsHold, and
 * firing a transition clears its triggers through ConsumeTriggers.
 */
namespace Furrow.Engine.Animation;

/// <summary>Parameter values; a name the controller lacks is logged once and otherwise ignored (reads give 0).</summary>
public sealed partial class Animator
{
    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f);

    public bool GetBool(string name) => Get(name) != 0f;

    public void SetFloat(string name, float value) => Set(name, value);

    public float GetFloat(string name) => Get(name);

    /// <summary>
    /// Held as a float, so whole numbers are exact only up to 16,777,216 either side of zero.
    /// </summary>
    public void SetInteger(string name, int value) => Set(name, value);

    /// <summary>
    /// The cast drops the fraction: 2.7 reads as 2 and -2.7 as -2.
    /// </summary>
    public int GetInteger(string name) => (int)Get(name);

    /// <summary>Stays set until a transition that tests it fires, or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name) => Set(name, 1f);

    public void ResetTrigger(string name) => Set(name, 0f);

    /// <summary>
    /// False without a controller, since a null index compares as false; unlike Get, a missing name
    /// logs nothing.
    /// </summary>
    public bool HasParameter(string name) => _controller?.ParameterIndex(name) >= 0;

    private void Set(string name, float value)
    {
        int i = IndexOf(name);
        if (i >= 0)
        {
            _values[i] = value;
        }
    }

    private float Get(string name)
    {
        int i = IndexOf(name);
        return i >= 0 ? _values[i] : 0f;
    }

    private int IndexOf(string name)
    {
        Build();
        int i = _controller?.ParameterIndex(name) ?? -1;
        if (i < 0 && Owner is not null)
        {
            Warn("p:" + name, $"no parameter '{name}'.");
        }

        return i;
    }

    // Indexed loops: these run every frame, and enumerating a read-only list would allocate.
    private bool ConditionsHold(AnimatorTransition transition)
    {
        IReadOnlyList<AnimatorCondition> conditions = transition.Conditions;
        for (int n = 0; n < conditions.Count; n++)
        {
            AnimatorCondition c = conditions[n];
            int i = _controller!.ParameterIndex(c.Parameter);
            // An unknown parameter fails the whole transition, without a warning.
            if (i < 0 || !c.Holds(_values[i]))
            {
                return false;
            }
        }

        // Also reached with no conditions, which lets a transition with only an exit time fire.
        return true;
    }

    /// <summary>
    /// CheckTransitions gets here only after ConditionsHold found every parameter, so the index is
    /// valid. Layers share the values, so one checked later sees the trigger already cleared.
    /// </summary>
    private void ConsumeTriggers(AnimatorTransition transition)
    {
        foreach (AnimatorCondition c in transition.Conditions)
        {
            int i = _controller!.ParameterIndex(c.Parameter);
            if (_controller.Parameters[i].Type == AnimatorParameterType.Trigger)
            {
                _values[i] = 0f;
            }
        }
    }
}
