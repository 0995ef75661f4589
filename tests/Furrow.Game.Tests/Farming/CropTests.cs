/*
 * Checks how a field counts its worked crops and how a crop's decoration and material follow its
 * stage. Each test builds a world and a field, then runs frames so that the field can count its
 * children and dress its crops. Work reaches a crop either through physics, with WorkOver moving
 * the plough onto it, or by a direct call to ChangeCondition. The field's counters and the crop's
 * children and material then show the result.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Farming;

namespace Furrow.Game.Tests.Farming;

public class CropTests
{
    /// <summary>
    /// Well to the side of the tractor's start at the origin, so no crop is touched early.
    /// </summary>
    private static readonly Vector3 FieldAt = new(20f, 0.5f, 0f);

    /// <summary>
    /// Each of the 20 crops adds 100 / 20 = 5 percent, so 19 of them give 95.
    /// </summary>
    [Fact]
    public void Twenty_crops_reach_95_percent_after_19_worked_and_100_after_the_last()
    {
        using var world = new FarmWorld();
        Field_Manager field = FarmFields.Field(world.Scene, 20, CropStatus.Plained, FieldAt);
        world.Tractor.Ready(MachineType.Plowing_Machine);
        world.Step();
        Assert.Equal(20f, field.totalChild);

        // Crops stand 3 m apart and the plough's volume is 1 m deep, so one stop works one crop.
        for (int i = 0; i < 19; i++)
        {
            world.WorkOver(world.Tractor, MachineType.Plowing_Machine, FarmFields.Crop(field, i));
        }

        Assert.Equal(95f, field.CurrentProgress, 3);
        world.WorkOver(world.Tractor, MachineType.Plowing_Machine, FarmFields.Crop(field, 19));
        Assert.Equal(100f, field.CurrentProgress, 3);
    }

    /// <summary>
    /// totalChild counts the field's direct children, crops or not: 4 crops and a fence make 5, and
    /// 4 / 5 gives 80 percent.
    /// </summary>
    [Fact]
    public void Other_children_of_the_field_keep_it_under_100_percent()
    {
        using var world = new FarmWorld();
        Field_Manager field = FarmFields.Field(world.Scene, 4, CropStatus.Plained, FieldAt);
        world.Scene.CreateObject("Fence", field.Transform);
        world.Tractor.Ready(MachineType.Plowing_Machine);
        world.Step();

        for (int i = 0; i < 4; i++)
        {
            world.WorkOver(world.Tractor, MachineType.Plowing_Machine, FarmFields.Crop(field, i));
        }

        Assert.Equal(5f, field.totalChild);
        Assert.Equal(80f, field.CurrentProgress, 3);
    }

    [Fact]
    public void Ploughing_the_same_crop_twice_counts_it_once()
    {
        using var world = new FarmWorld();
        Field_Manager field = FarmFields.Field(world.Scene, 2, CropStatus.Plained, FieldAt);
        world.Tractor.Ready(MachineType.Plowing_Machine);
        world.Step();
        Crop_Entity crop = FarmFields.Crop(field, 0);

        world.WorkOver(world.Tractor, MachineType.Plowing_Machine, crop);
        // Takes the plough off the crop, so that the next pass arrives anew.
        world.Put(world.Tractor.Root, new Vector3(-20f, 0.5f, 0f));
        world.WorkOver(world.Tractor, MachineType.Plowing_Machine, crop);
        // The first pass switched off the crop's collider, so this direct call checks that the
        // crop itself refuses a repeat, whatever physics reports.
        crop.ChangeCondition();

        Assert.Equal(1f, field.triggerCounter);
        Assert.Equal(50f, field.CurrentProgress, 3);
        Assert.True(crop.Interacted);
        Assert.False(crop.Enabled);
        Assert.False(crop.GetComponent<BoxCollider>()!.Enabled);
    }

    /// <summary>
    /// Columns: the stage, the look shown at first, then the decoration (null for none) and the
    /// material after work. The last two can differ: a Waterd crop gets the sprayed decoration but
    /// keeps the watered material, while a Plained one loses its decoration and takes the plowed
    /// material.
    /// </summary>
    [Theory]
    [InlineData(CropStatus.Plained, "cleared", null, "plowed")]
    [InlineData(CropStatus.Plowed, "plowed", "seeded", "seeded")]
    [InlineData(CropStatus.SowedSeeds, "seeded", "watered", "watered")]
    [InlineData(CropStatus.Waterd, "watered", "sprayed", "watered")]
    [InlineData(CropStatus.Pesticide_Sprayed, "sprayed", "sprayed", "sprayed")]
    [InlineData(CropStatus.Riped, "riped", "cultivated", "riped")]
    [InlineData(CropStatus.Cultivated, "cultivated", null, "cleared")]
    public void A_worked_crop_takes_the_look_that_follows_its_stage(CropStatus stage, string shown, string? decoration, string material)
    {
        using var world = new FarmWorld();
        Field_Manager field = FarmFields.Field(world.Scene, 2, stage, FieldAt);
        world.Step();
        Crop_Entity crop = FarmFields.Crop(field, 1);
        Assert.Equal(["Decor " + shown], FarmFields.Decorations(crop));
        Assert.Equal(shown, FarmFields.MaterialName(crop));

        crop.ChangeCondition();
        world.Step();

        Assert.Equal(decoration is null ? [] : ["Decor " + decoration], FarmFields.Decorations(crop));
        Assert.Equal(material, FarmFields.MaterialName(crop));
        Assert.Equal(50f, field.CurrentProgress, 3);
        if (decoration is not null)
        {
            // Child 0 is the new copy only once the old decoration has left the children, hence
            // the frame run after the change.
            Transform copy = crop.Transform.GetChild(0);
            Assert.Same(copy.SceneObject, crop.clone);
            Assert.True(copy.SceneObject.ActiveInHierarchy);
            Assert.Equal(crop.Transform.Position, copy.Position);
        }
    }

    /// <summary>
    /// The stage objects must stay without a parent, because children count towards totalChild: 3
    /// crops and 7 stage objects would make 10, and a fully worked field would stop at 30 percent.
    /// </summary>
    [Fact]
    public void A_field_makes_its_seven_stage_objects_hidden_and_out_of_its_children_before_its_first_frame()
    {
        using var world = new FarmWorld();
        Field_Manager field = FarmFields.Field(world.Scene, 3, CropStatus.Riped, FieldAt);
        world.Step();

        SceneObject?[] stages =
        [
            field.plainedObject_Clone, field.plowedObject_Clone, field.seededObject_Clone, field.wateredObject_Clone,
            field.pesticideObject_Clone, field.ripedObject_Clone, field.cultivatedObject_Clone,
        ];
        Assert.Equal(FarmFields.LookNames.Select(n => "Decor " + n), stages.Select(s => s!.Name));
        Assert.All(stages, s => Assert.False(s!.ActiveSelf));
        Assert.All(stages, s => Assert.Null(s!.Transform.Parent));
        Assert.Equal(3f, field.totalChild);
    }

    /// <summary>
    /// SetStatus adds a decoration without removing the one from the start, whereas the material is
    /// replaced and shows just the newest stage.
    /// </summary>
    [Fact]
    public void Setting_the_stage_of_a_field_shown_at_start_leaves_two_copies_on_each_crop()
    {
        using var world = new FarmWorld();
        Field_Manager field = FarmFields.Field(world.Scene, 3, CropStatus.Riped, FieldAt);
        world.Step();

        field.SetStatus(CropStatus.Cultivated);
        world.Step();

        Assert.Equal(CropStatus.Cultivated, field.cropStatus);
        Assert.All(Enumerable.Range(0, 3).Select(i => FarmFields.Crop(field, i)), crop =>
        {
            Assert.Equal(["Decor riped", "Decor cultivated"], FarmFields.Decorations(crop));
            Assert.Equal("cultivated", FarmFields.MaterialName(crop));
        });
    }

    /// <summary>
    /// With onStart false the crops get neither their _fieldManager nor a decoration from running
    /// frames; SetStatus brings both.
    /// </summary>
    [Fact]
    public void Crops_of_a_field_not_shown_at_start_wait_for_the_stage_to_be_set()
    {
        using var world = new FarmWorld();
        Field_Manager field = FarmFields.Field(world.Scene, 2, CropStatus.Riped, FieldAt, onStart: false);
        world.Run(0.5);
        Crop_Entity crop = FarmFields.Crop(field, 0);
        Assert.Null(crop._fieldManager);
        Assert.Empty(FarmFields.Decorations(crop));

        field.SetStatus(CropStatus.Plowed);
        world.Step();

        Assert.Same(field, crop._fieldManager);
        Assert.Equal(["Decor plowed"], FarmFields.Decorations(crop));
        Assert.Equal("plowed", FarmFields.MaterialName(crop));
    }
}
