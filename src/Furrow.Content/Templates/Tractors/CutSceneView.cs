using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Tractors;

/// <summary>
/// On a tractor's cut-scene copy: while the copy shows, the vehicle camera stops chasing and looks on from the open
/// side of the spot, at the stretch between the copy and its tool. Chasing on, the camera stays wherever the player
/// drove up, often behind a shed wall.
/// </summary>
public sealed class CutSceneView : Component
{
    private ChaseCamera? _chase;

    /// <summary>Where the camera stands, in the copy's own axes.</summary>
    public Vector3 Eye { get; set; } = new(4.5f, 3.8f, 7.5f);

    /// <summary>What it looks at, in the copy's own axes.</summary>
    public Vector3 Focus { get; set; } = new(0f, 1f, -2.75f);

    protected override void OnEnable()
    {
        _chase = Scene.FindFirst<ChaseCamera>();
        if (_chase is null)
        {
            return;
        }

        _chase.Enabled = false;
        Place(_chase.Transform);
    }

    // Again each frame: the copy may be put on its spot after it is switched on.
    protected override void OnLateUpdate()
    {
        if (_chase is { SceneObject.IsDestroyed: false } chase)
        {
            Place(chase.Transform);
        }
    }

    private void Place(Transform camera)
    {
        camera.Position = Transform.TransformPoint(Eye);
        camera.LookAt(Transform.TransformPoint(Focus));
    }

    protected override void OnDisable()
    {
        if (_chase is { SceneObject.IsDestroyed: false } chase)
        {
            chase.Enabled = true;
            chase.SnapToTarget();
        }

        _chase = null;
    }
}
