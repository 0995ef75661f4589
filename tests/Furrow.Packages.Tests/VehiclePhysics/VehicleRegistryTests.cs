/*
 * Checks which vehicle a host counts as the player's, and which on-screen controls its control
 * scheme shows. A registry is looked up through its host, so two rigs side by side must not see
 * each other's vehicle. The first two tests work on full vehicle rigs, the last on a bare scene.
 */
using Furrow.Engine.Objects;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Packages.Tests.VehiclePhysics;

public sealed class VehicleRegistryTests
{
    [Fact]
    public void Registering_makes_it_the_players_vehicle_controllable_and_running()
    {
        using var rig = new VehicleRig(VehicleCatalog.Tractor1);
        VehicleController v = rig.Vehicle;
        VehicleRegistry registry = VehicleRegistry.Of(rig.Scene.Host);
        var changes = new List<VehicleController?>();
        registry.PlayerVehicleChanged += changes.Add;
        // Control and engine are switched off first, so that registering has something to turn on.
        v.CanControl = false;
        v.StopEngine();

        v.RegisterAsPlayer();
        // The repeat must not raise the event again: the list of changes below holds the vehicle
        // just once.
        v.RegisterAsPlayer();
        Assert.Same(v, registry.PlayerVehicle);
        Assert.True(v.IsPlayerVehicle && v.CanControl && v.EngineRunning);
        Assert.Equal([v], changes);

        // Registering the same vehicle with explicit flags still applies them, here turning both
        // off.
        registry.Register(v, canControl: false, engineRunning: false);
        Assert.False(v.CanControl || v.EngineRunning);
    }

    [Fact]
    public void A_destroyed_vehicle_is_nobodys_and_each_host_has_its_own_registry()
    {
        using var first = new VehicleRig(VehicleCatalog.Tractor1);
        using var second = new VehicleRig(VehicleCatalog.Truck);
        first.Vehicle.RegisterAsPlayer();
        Assert.Null(VehicleRegistry.Of(second.Scene.Host).PlayerVehicle);

        first.Vehicle.SceneObject.Destroy();
        // One frame lets the destruction run its course before the registry is asked.
        first.Scene.Driver.Step();
        Assert.Null(VehicleRegistry.Of(first.Scene.Host).PlayerVehicle);
    }

    [Fact]
    public void The_scheme_switch_shows_the_controls_of_the_scheme()
    {
        SceneObject? touch = null, keys = null;
        using var scene = new TestScene(s =>
        {
            SceneObject canvas = s.CreateObject("Controls");
            touch = s.CreateObject("Touch", canvas.Transform);
            keys = s.CreateObject("Keys", canvas.Transform);
            // The switch is added before its two targets are assigned, so it has to pick them up
            // later; the checks after the scene is built show that it did.
            var sw = canvas.AddComponent<ControlSchemeSwitch>();
            sw.TouchControls = touch;
            sw.KeyboardControls = keys;
        });
        VehicleRegistry registry = VehicleRegistry.Of(scene.Host);
        Assert.Equal(VehicleControlScheme.Touch, registry.ControlScheme);
        Assert.True(touch!.ActiveSelf && !keys!.ActiveSelf);

        registry.ControlScheme = VehicleControlScheme.Keyboard;
        // No frame is stepped in between, so the change of scheme must take effect at once.
        Assert.True(!touch.ActiveSelf && keys.ActiveSelf);
    }
}
