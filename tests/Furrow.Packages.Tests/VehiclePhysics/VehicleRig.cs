/*
 * Builds the scene that the driving tests share and wraps its input, clock and vehicle in short
 * calls. Gas and Steer set virtual axes that keep their value, the run methods let time pass, and
 * disposing the rig disposes its scene.
 */
using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Scenes;
using Furrow.Packages.Controls;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Packages.Tests.VehiclePhysics;

/// <summary>Flat ground with one vehicle at the origin facing +Z, driven by the test through the player's input.</summary>
public sealed class VehicleRig : IDisposable
{
    public VehicleRig(VehicleSettings settings, float step = 0.02f, Action<Scene>? extra = null)
    {
        VehicleController? vehicle = null;
        Scene = new TestScene(
            s =>
            {
                TestScene.Ground(s, 4000f);
                // Extra objects go in after the ground and before the vehicle, so the vehicle
                // starts in a finished world.
                extra?.Invoke(s);
                vehicle = VehicleAssembly.Build(s, settings);
            },
            step);
        Vehicle = vehicle!;
        // Half a second lets the vehicle settle on its suspension, so tests start with it at rest.
        Scene.RunSeconds(0.5);
    }

    public TestScene Scene { get; }

    public VehicleController Vehicle { get; }

    public InputManager Input => Scene.Input;

    public Vector3 Position => Vehicle.Transform.Position;

    public void Gas(float value) => Input.SetVirtualAxis(ControlNames.Vertical, value);

    public void Steer(float value) => Input.SetVirtualAxis(ControlNames.Horizontal, value);

    public void RunSeconds(double seconds) => Scene.RunSeconds(seconds);

    public void RunUntil(Func<bool> condition, double limitSeconds, string what) => Scene.RunUntil(condition, limitSeconds, what);

    /// <summary>Runs frame by frame, calling the probe after each.</summary>
    public void Watch(double seconds, Action probe)
    {
        // Counts 60 frames a second and rounds up: 0.51 s gives 31 frames.
        int frames = (int)Math.Ceiling(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            Scene.Driver.Step();
            probe();
        }
    }

    /// <summary>
    /// Tilt from upright in degrees, without a sign and with pitch included: an Up.Y of 1 gives 0,
    /// 0 gives 90 and -1 gives 180. The clamp guards Acos against rounding just past 1.
    /// </summary>
    public static float Roll(VehicleController v) => MathF.Acos(Math.Clamp(v.Transform.Up.Y, -1f, 1f)) * 180f / MathF.PI;

    public void Dispose() => Scene.Dispose();
}
