using System.Collections;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Game.Vehicles;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Farming;

/// <summary>
/// The seeder's filling point: the tractor driven in is parked in a fixed pose and watched from a close-up camera
/// while the seed pours for about six seconds; then control comes back and the level's step list moves on. It works
/// once.
/// </summary>
public sealed class SeedFillStation : Component
{
    public SceneObject? seedFillLayer;
    public SceneObject? seedPile;
    public SceneObject? seedPile2;
    public Transform? tractorFillingPosition;
    public SceneObject? SeedFillingAreaCam;
    public SceneObject?[] seedFillingParticals = [];
    private SceneObject? playerVehicle;

    /// <summary>True from the tractor's entry on.</summary>
    public bool Used { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        // A tractor has several colliders: all may enter in the same step, before the volume is switched off.
        if (Used || !other.SceneObject.CompareTag("Tractor"))
        {
            return;
        }

        Used = true;
        if (GetComponent<BoxCollider>() is { } box)
        {
            box.Enabled = false;
        }

        if (GetComponent<Engine.Rendering.MeshRenderer>() is { } mesh)
        {
            mesh.Enabled = false;
        }

        Game_Controller.Instance.ref_UIFader?.Fade(UIFader.FADE.FadeOut, 1, 0);

        // The tractor that drove in, not whichever vehicle the scene lists first.
        VehicleController? vehicle = other.SceneObject.GetComponentInParent<VehicleController>() ?? FindFirst<VehicleController>();
        playerVehicle = vehicle?.SceneObject;
        Rigidbody? body = vehicle?.Body;
        if (body is not null)
        {
            body.Drag = 10f;
            body.IsKinematic = true;
        }

        if (playerVehicle is not null && tractorFillingPosition is not null)
        {
            playerVehicle.Transform.SetPositionAndRotation(tractorFillingPosition.Position, tractorFillingPosition.Rotation);
        }

        LevelManager? m = Game_Controller.Instance.ref_LevelManager;
        m?.carCamera?.SetActive(false);
        SeedFillingAreaCam?.SetActive(true);
        StartSequence(Filling(body, m));
    }

    private IEnumerator Filling(Rigidbody? body, LevelManager? m)
    {
        yield return Wait.ForSeconds(1);
        Game_Controller.Instance.ref_UIFader?.Fade(UIFader.FADE.FadeIn, 1, 0);
        if (body is not null)
        {
            body.Drag = 0.01f;
        }

        Particles(true);
        yield return Wait.ForSeconds(0.2);
        seedFillLayer?.SetActive(true);
        seedPile2?.SetActive(true);
        yield return Wait.ForSeconds(5.3);
        if (seedFillLayer?.GetComponent<ClipAnimation>() is { } pour)
        {
            pour.Enabled = false;
        }

        seedPile?.SetActive(true);
        yield return Wait.ForSeconds(0.1);
        if (body is not null)
        {
            body.IsKinematic = false;
        }

        Particles(false);
        m?.carCamera?.SetActive(true);
        SeedFillingAreaCam?.SetActive(false);
        if (vehicle_level.instance is { } steps && steps.index_tasks < steps.ITEMS_TASKS.Length)
        {
            steps.index_tasks += 1;
            steps.taskhandler();
        }

        SceneObject.SetActive(false);
    }

    private void Particles(bool on)
    {
        foreach (SceneObject? effect in seedFillingParticals)
        {
            effect?.SetActive(on);
        }
    }
}
