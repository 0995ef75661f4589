using System.Collections;
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;

namespace Furrow.Game.Utilities;

/// <summary>Tips its object 10° about its x axis at the start and back two seconds later.</summary>
public sealed class YieldTestScript : Component
{
    protected override void OnStart()
    {
        Transform.Rotate(new Vector3(10f, 0f, 0f));
        StartSequence(TipBack());
    }

    private IEnumerator TipBack()
    {
        yield return Wait.ForSeconds(2);
        Transform.Rotate(new Vector3(-10f, 0f, 0f));
    }
}
