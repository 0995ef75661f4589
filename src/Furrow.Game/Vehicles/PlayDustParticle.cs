using Furrow.Engine.Objects;

namespace Furrow.Game.Vehicles;

/// <summary>Turns the ground marks' dust effect on or off for a level.</summary>
public sealed class PlayDustParticle : Component
{
    public PaintDraw? ref_PaintDraw;
    public bool isShowDustParticles;

    protected override void OnEnable()
    {
        if (ref_PaintDraw is not null)
        {
            ref_PaintDraw.isShowDust = isShowDustParticles;
        }
    }
}
