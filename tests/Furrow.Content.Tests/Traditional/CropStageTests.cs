using System.Numerics;
using Furrow.Content.Scenes.Traditional.Gameplay;
using Furrow.Engine.Physics;
using Furrow.Game.Farming;

namespace Furrow.Content.Tests.Traditional;

/// <summary>The farm's fields under the farm's machines: only the machine a field's stage waits for changes its crops.</summary>
public class CropStageTests
{
    [Fact]
    public void A_levelled_field_ignores_the_harvester_and_the_sprayer_and_turns_to_furrows_under_the_plough()
    {
        using TraditionalRun run = TraditionalRun.Level(3, bot: false);
        Assert.True(run.Click("Mission OK"));
        run.Run(1);
        Field_Manager wheat = run.Field(FarmPlan.Wheat.Name);
        Assert.Equal(CropStatus.Plained, wheat.cropStatus);
        FarmingMachinery harvester = run.Manager.playerVehicles[1]!.GetComponent<FarmingMachinery>()!;
        FarmingMachinery tractor = run.Manager.playerVehicles[0]!.GetComponent<FarmingMachinery>()!;

        Engine.Objects.Transform header = harvester.Transform.Find("Model/Header")!;
        float raised = header.LocalPosition.Y;
        Run(harvester);
        Sweep(run, harvester, 331f);
        Assert.Equal(0f, wheat.CurrentProgress);
        Assert.True(header.LocalPosition.Y < raised - 0.3f, "the running harvester's header is down");

        tractor.SceneObject.SendMessage("SwitchMachines", MachineType.Spraying_Machine);
        Run(tractor);
        Sweep(run, tractor, 331f);
        Assert.Equal(0f, wheat.CurrentProgress);

        tractor.Dismount_Machine();
        tractor.SceneObject.SendMessage("SwitchMachines", MachineType.Plowing_Machine);
        Run(tractor);
        Sweep(run, tractor, 331f);

        Assert.InRange(wheat.CurrentProgress, 5f, 40f);
        List<Crop_Entity> crops = Crops(wheat);
        Assert.All(crops.Where(c => c.Interacted), c => Assert.Same(wheat.fieldProperties!.plowedLand._material, c._meshRenderer!.SharedMaterial));
        Assert.All(crops.Where(c => !c.Interacted), c => Assert.Same(wheat.fieldProperties!.clearedLand._material, c._meshRenderer!.SharedMaterial));
        Assert.Contains(crops, c => !c.Interacted);
    }

    /// <summary>Presses start: the machine's working part comes on (a dropped tool leaves the flag as it was, so it may take two presses).</summary>
    private static void Run(FarmingMachinery machine)
    {
        machine.ChangeMachineStatus();
        if (!machine.isReady)
        {
            machine.ChangeMachineStatus();
        }

        Assert.True(machine.isReady);
    }

    /// <summary>Carries the machine down the field along one lane, north to south, a step of the physics at a time.</summary>
    private static void Sweep(TraditionalRun run, FarmingMachinery machine, float x)
    {
        Rigidbody body = machine.GetComponent<Rigidbody>()!;
        body.IsKinematic = true;
        body.TurnTo(Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        for (float z = FarmPlan.Wheat.Max.Y + 6f; z > FarmPlan.Wheat.Min.Y - 6f; z -= 0.25f)
        {
            body.MoveTo(new Vector3(x, 0.3f, z));
            run.Step();
        }
    }

    private static List<Crop_Entity> Crops(Field_Manager field) =>
        [.. field.Transform.Children.Select(t => t.SceneObject.GetComponent<Crop_Entity>()).OfType<Crop_Entity>()];
}
