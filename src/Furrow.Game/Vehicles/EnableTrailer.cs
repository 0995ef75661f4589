using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;

namespace Furrow.Game.Vehicles;

/// <summary>Shows the trailer a second after its own object is switched on, so it appears behind the tractor once the level has placed it.</summary>
public sealed class EnableTrailer : Component
{
    public SceneObject? trailer;

    protected override void OnEnable() => StartSequence(Show());

    private IEnumerator Show()
    {
        yield return Wait.ForSeconds(1);
        trailer?.SetActive(true);
    }
}
