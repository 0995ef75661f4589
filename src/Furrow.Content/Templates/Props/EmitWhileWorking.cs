using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Missions;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Templates.Props;

/// <summary>
/// Keeps a work effect (the dust and spray behind the tool) emitting only while the field task runs: once it ends the
/// effect dies away instead of trailing the tractor down the road.
/// </summary>
public sealed class EmitWhileWorking : Component
{
    /// <summary>While this painter's dust rises the dust is the work effect, and this one stays quiet.</summary>
    public PaintDraw? GivesWayTo { get; set; }

    protected override void OnUpdate()
    {
        if (GetComponent<ParticleEffect>() is not { } fx)
        {
            return;
        }

        bool working = LevelManager.Instance is { startMission: true } && GivesWayTo is not { isShowDust: true };
        if (working && !fx.IsEmitting)
        {
            fx.Play();
        }
        else if (!working && fx.IsEmitting)
        {
            fx.Stop();
        }
    }
}
