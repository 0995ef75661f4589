using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Missions;

namespace Furrow.Content.Templates.Props;

/// <summary>
/// Keeps a work effect (the dust and spray behind the tool) emitting only while the field task runs: once it ends the
/// effect dies away instead of trailing the tractor down the road.
/// </summary>
public sealed class EmitWhileWorking : Component
{
    protected override void OnUpdate()
    {
        if (GetComponent<ParticleEffect>() is not { } fx)
        {
            return;
        }

        bool working = LevelManager.Instance is { startMission: true };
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
