using Furrow.Engine.Objects;
using Furrow.Game.Vehicles;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Trailers;

/// <summary>
/// Swings the chase camera round to the trailer's side when it tips: from behind, the raised bed hides the seed
/// running out. The vehicle stands still, so the view stays there until the player drags it back.
/// </summary>
public sealed class TipView : Component
{
    public LoaderTrailer? Trailer;

    /// <summary>Degrees round from straight behind.</summary>
    public float Angle = 120f;

    protected override void OnUpdate()
    {
        if (Trailer is not { Dropped: true })
        {
            return;
        }

        if (FindFirst<ChaseCamera>() is { } camera)
        {
            camera.OrbitAngle = Angle;
        }

        Enabled = false;
    }
}
