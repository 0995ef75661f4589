using System.Collections;
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Cameras;

namespace Furrow.Game.Traditional;

/// <summary>
/// The vehicle picker's camera flight: while the menu camera is farther from the shown position than its orbit, the
/// orbit rig is switched off and the camera flies there; once close it orbits the selected vehicle's position.
/// </summary>
public sealed class ShipsSelection : Component
{
    private const float FlightSpeed = 200f;
    private const float TurnRate = 3f;

    public Transform? cameraTransform;
    public Transform?[] shipsPositions = [];
    public CameraController? cameraController;
    public int index;
    public float distance;
    public Quaternion targetRotation = Quaternion.Identity;

    private SequenceHandle? _everyFrame;

    protected override void OnStart()
    {
        cameraController = cameraTransform?.SceneObject.GetComponent<CameraController>();

        // Start on the vehicle already picked, so the flight and the orbit agree on which one is shown.
        index = Level_Manager.vehicle;
    }

    protected override void OnEnable()
    {
        if (_everyFrame is not { IsRunning: true })
        {
            _everyFrame = StartSequence(EveryFrame());
        }
    }

    /// <summary>
    /// Steps once a frame after all the per-frame updates and before the late ones: the level selection switches the
    /// rig back on in its update, and the flight must still have the last word before the rig moves the camera.
    /// </summary>
    private IEnumerator EveryFrame()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (IsRunning && IsStarted)
            {
                Fly();
            }
        }
    }

    private void Fly()
    {
        if (cameraTransform is null || cameraController is null || At(index) is not { } shown)
        {
            return;
        }

        Vector3 toShown = shown.Position - cameraTransform.Position;
        distance = MathF.Floor(toShown.Length());
        if (distance > cameraController.orbitSettings.distance)
        {
            cameraController.Enabled = false;
            float dt = Time.DeltaTime;
            cameraTransform.Position = CameraMath.MoveTowards(cameraTransform.Position, shown.Position, FlightSpeed * dt);
            targetRotation = EulerMath.LookRotation(toShown, Vector3.UnitY);
            cameraTransform.Rotation = CameraMath.Slerp(cameraTransform.Rotation, targetRotation, TurnRate * dt);
            return;
        }

        // Landed: the rig takes over again, orbiting the vehicle the player has picked.
        cameraController.target = At(Level_Manager.vehicle);
        cameraController.Enabled = true;
    }

    public void NextShip() => Step(1);

    public void PrevShip() => Step(-1);

    private void Step(int by)
    {
        if (shipsPositions.Length > 0)
        {
            index = (((index + by) % shipsPositions.Length) + shipsPositions.Length) % shipsPositions.Length;
        }
    }

    private Transform? At(int i) => i >= 0 && i < shipsPositions.Length ? shipsPositions[i] : null;
}
