/*
 * Checks fuel use at idle and at full throttle, the loss of drive on an empty tank, and the limits
 * of the level. The tests set the level directly or through Refuel, let the rig run, and compare
 * litres with the vehicle's settings.
 */
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Packages.Tests.VehiclePhysics;

public sealed class FuelTests
{
    [Fact]
    public void Throttle_burns_more_than_idling_and_refuel_fills_the_tank()
    {
        using var rig = new VehicleRig(VehicleCatalog.Tractor1);
        VehicleController v = rig.Vehicle;
        // The rig has already run for half a second with the engine on, so some fuel is gone
        // before the test does anything.
        Assert.True(v.FuelLevel < v.FuelCapacity, "the idling engine burns fuel");
        v.Refuel();
        Assert.Equal(v.FuelCapacity, v.FuelLevel);
        rig.RunSeconds(10);
        float idle = v.FuelCapacity - v.FuelLevel;
        rig.Gas(1f);
        rig.RunSeconds(10);
        // Both ten-second runs drain the same tank, so the idle share is taken off to leave what
        // the throttle run used.
        float full = v.FuelCapacity - v.FuelLevel - idle;
        Assert.InRange(idle, v.Settings.FuelUseIdle * 9f, v.Settings.FuelUseIdle * 11f);
        Assert.True(full > idle * 4f, $"ten seconds at full throttle used {full:0.00} l, idling {idle:0.00} l");

        v.Refuel();
        Assert.Equal(v.FuelCapacity, v.FuelLevel);
    }

    [Fact]
    public void An_empty_tank_stops_the_drive_until_refuelled()
    {
        using var rig = new VehicleRig(VehicleCatalog.Tractor1);
        VehicleController v = rig.Vehicle;
        v.FuelLevel = 0.05f;
        rig.Gas(1f);
        rig.RunSeconds(6);
        Assert.True(v.IsOutOfFuel);
        Assert.False(v.EngineTurning);
        Assert.True(v.Speed < 1f, $"an empty tractor still drives at {v.Speed:0.0} km/h");

        v.Refuel(20f);
        Assert.Equal(20f, v.FuelLevel, 3);
        rig.RunSeconds(3);
        Assert.True(v.Speed > 5f);
    }

    [Fact]
    public void The_level_stays_within_the_tank()
    {
        using var rig = new VehicleRig(VehicleCatalog.Tractor1);
        rig.Vehicle.FuelLevel = 1e6f;
        Assert.Equal(rig.Vehicle.FuelCapacity, rig.Vehicle.FuelLevel);
        rig.Vehicle.FuelLevel = -3f;
        Assert.Equal(0f, rig.Vehicle.FuelLevel);
        // The new settings bring their own capacity, and the limit must follow them.
        rig.Vehicle.Settings = VehicleCatalog.Tractor4;
        rig.Vehicle.Refuel(1e6f);
        Assert.Equal(VehicleCatalog.Tractor4.FuelCapacity, rig.Vehicle.FuelLevel);
    }
}
