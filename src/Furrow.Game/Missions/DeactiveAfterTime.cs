using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;

namespace Furrow.Game.Missions;

/// <summary>Switches its object off a fixed time after each time it is switched on (short effects and messages).</summary>
public sealed class DeactiveAfterTime : Component
{
    public float DeactivateTime = 3f;

    protected override void OnEnable() => StartSequence(SwitchOff());

    private IEnumerator SwitchOff()
    {
        yield return Wait.ForSeconds(DeactivateTime);
        SceneObject.SetActive(false);
    }
}
