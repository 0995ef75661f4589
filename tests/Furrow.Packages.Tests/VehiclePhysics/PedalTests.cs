/*
 * Checks that the gamepad trigger and the Space key reach the gas and brake inputs and move or
 * stop the tractor.
 */
using Furrow.Engine.Input;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Packages.Tests.VehiclePhysics;

public sealed class PedalTests
{
    [Fact]
    public void Space_holds_the_brake_and_the_pad_triggers_work_the_pedals()
    {
        using var rig = new VehicleRig(VehicleCatalog.Tractor1);
        // Copies the pad state with only these values changed; the trigger then stays pulled until
        // the state is replaced again.
        rig.Scene.Source.Gamepad = rig.Scene.Source.Gamepad with { Connected = true, RightTrigger = 1f };
        rig.RunSeconds(4);
        Assert.Equal(1f, rig.Vehicle.GasInput);
        Assert.True(rig.Vehicle.Speed > 10f);

        rig.Scene.Source.Gamepad = rig.Scene.Source.Gamepad with { RightTrigger = 0f };
        rig.Scene.Source.Press(Key.Space);
        rig.RunSeconds(0.2);

        Assert.Equal(0f, rig.Vehicle.GasInput);
        Assert.Equal(1f, rig.Vehicle.BrakeInput);
        rig.RunUntil(() => rig.Vehicle.Speed < 0.5f, 5, "Space to stop the tractor");
    }
}
