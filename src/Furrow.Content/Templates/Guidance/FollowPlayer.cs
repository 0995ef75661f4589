using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Missions;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Guidance;

/// <summary>
/// Rides along with whoever the player is driving or walking: the player's vehicle while it is out, else the farmer, else the animal being walked.
/// Offsets are in the followed object's own axes; the guidance arrow floats over the player, the spray effect sits
/// behind the tractor. Moves in the late updates, after the player has moved.
/// </summary>
public sealed class FollowPlayer : Component
{
    public SceneObject? Farmer { get; set; }

    public Vector3 VehicleOffset { get; set; } = new(0f, 4.6f, 0f);

    public Vector3 FarmerOffset { get; set; } = new(0f, 2.7f, 0f);

    /// <summary>The rider's size while it follows the farmer, against its size over a vehicle (1).</summary>
    public float FarmerScale { get; set; } = 1f;

    /// <summary>Used instead of <see cref="VehicleOffset"/> while the vehicle camera looks from the cabin; null keeps it.</summary>
    public Vector3? CabinOffset { get; set; }

    /// <summary>
    /// When set, a vehicle whose roof rises within this of the rider's height (a harvester's tank, a loader's cab)
    /// carries it just behind its tail instead: above such a machine the chase view shows the rider only under the
    /// top bars, ahead of it the body hides it. Null keeps the offset as given.
    /// </summary>
    public float? RoofClearance { get; set; }

    /// <summary>The rider's size behind a tall machine's tail, against its size over a vehicle (1).</summary>
    public float TailScale { get; set; } = 0.55f;

    private VehicleController? _measured;
    private Bounds _body;

    /// <summary>What to hide while nobody is out: the arrow's model, say; nothing when null.</summary>
    public SceneObject? Shown { get; set; }

    /// <summary>Turn with the followed object (effects) or keep its own rotation (the arrow turns itself).</summary>
    public bool FollowRotation { get; set; }

    protected override void OnLateUpdate()
    {
        Transform? target = null;
        Vector3 offset = FarmerOffset;
        float scale = FarmerScale;
        if (VehicleRegistry.Of(Host).PlayerVehicle is { SceneObject.ActiveInHierarchy: true } vehicle)
        {
            target = vehicle.Transform;
            (offset, scale) = CabinOffset is { } cabin && Scene.FindFirst<ChaseCamera>() is { View: ChaseCameraView.Cabin } ? (cabin, 1f) : OverVehicle(vehicle);
        }
        else if (Farmer is { ActiveInHierarchy: true } farmer)
        {
            target = farmer.Transform;
        }
        else if (LevelManager.Instance?.TPAnimalsController.FirstOrDefault(a => a is { ActiveInHierarchy: true }) is { } animal)
        {
            target = animal.Transform;
        }

        // With nobody out (a cut-scene), the riders hide rather than hang where the player was.
        SetShown(target is not null);
        if (target is null)
        {
            return;
        }

        Transform.Position = target.TransformPoint(offset);
        Transform.LocalScale = new Vector3(scale);
        if (FollowRotation)
        {
            Transform.Rotation = target.Rotation;
        }
    }

    private (Vector3 Offset, float Scale) OverVehicle(VehicleController vehicle)
    {
        if (RoofClearance is not { } clearance)
        {
            return (VehicleOffset, 1f);
        }

        // Measured once per vehicle, in its own axes, as it first comes out: its moving parts stand at rest then.
        if (!ReferenceEquals(_measured, vehicle))
        {
            _measured = vehicle;
            _body = Body(vehicle);
        }

        // Behind the tail it hangs nearer the camera than over a tractor's bonnet, so it is drawn smaller to read the same.
        return _body.Max.Y + clearance <= VehicleOffset.Y ? (VehicleOffset, 1f) : (VehicleOffset with { Z = _body.Min.Z - 1f }, TailScale);
    }

    private static Bounds Body(VehicleController vehicle)
    {
        Matrix4x4 toVehicle = vehicle.Transform.WorldToLocalMatrix;
        Vector3 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (MeshRenderer part in vehicle.SceneObject.GetComponentsInChildren<MeshRenderer>())
        {
            if (part.Mesh is { } mesh)
            {
                Bounds local = mesh.Bounds.Transformed(part.Transform.LocalToWorldMatrix * toVehicle);
                (min, max) = (Vector3.Min(min, local.Min), Vector3.Max(max, local.Max));
            }
        }

        return float.IsFinite(min.X) ? new Bounds(min, max) : default;
    }

    private void SetShown(bool shown)
    {
        if (Shown is { } part && part.ActiveSelf != shown)
        {
            part.SetActive(shown);
        }
    }
}
