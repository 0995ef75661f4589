using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Crops;
using Furrow.Content.Templates.Gameplay;
using Furrow.Content.Templates.Spots;
using Furrow.Content.Templates.Traditional.Hud;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Scenes.Env1.Steps;

internal static partial class StepBuilders
{
    /// <summary>Crops across and along a harvested field: a hundred, so each is one percent and every bale share is met.</summary>
    public const int CropRows = 10;

    /// <summary>
    /// The standing crop over the field, and the step object shown when the harvest is the current step: its marker at
    /// the field's entry, the field-detection volume over the field that starts the header, the bale drop point, the
    /// HUD's objective slots and the level script that counts the crop, drops the bales and shows the win screen.
    /// </summary>
    private static void HarvestCrop(HarvestCrop step, StepBuild b)
    {
        if (!ReferenceEquals(b.Plan.Last, step) || b.Plan.Step<StartInVehicle>() is not { Machine: LevelMachine.Harvester })
        {
            throw new InvalidOperationException($"Level {b.Plan.Number}: a harvest wins its level, so it is the last step of a level started in the harvester.");
        }

        vehicle_level steps = b.Level.GetComponent<vehicle_level>()
            ?? throw new InvalidOperationException($"Level {b.Plan.Number} harvests but has no harvester of its own.");
        SiteField site = b.Site.Field(step.Field);
        FieldArea area = site.Area;
        var lift = new Vector3(0f, area.Height, 0f);
        Field_Manager field = CropField.Build(b.Scene, b.Root, area.Name + " Crop", FarmType.Wheat, area.Min, area.Max, CropRows, CropRows,
            CropStatus.Riped, showAtStart: false);

        // The crops are laid on the farm's floor: a terrace field takes them up to its ground.
        field.Transform.Position += lift;
        SceneObject shown = Shown(b, step, site.Entry.Position + lift, ring: true);
        steps.ITEMS_TASKS = [.. steps.ITEMS_TASKS, shown];

        Volume.Build(b.Scene, shown.Transform, "Field Detection", area.Center, 0f, new Vector3(area.Size.X + 2f, 4f, area.Size.Y + 2f))
            .Tag = "fielddetection";
        SceneObject bales = b.Scene.CreateObject("Bales Point", shown.Transform);
        bales.Transform.Position = BalesAt(step, b.Site, site) + lift + new Vector3(0f, StrawBale.DropHeight, 0f);

        Canvas canvas = HudWidgets.Canvas(shown.Transform, "Harvest Objectives", sortOrder: 1);
        HudSlots.Build(shown, canvas.Transform, canvas.Transform);
        var script = shown.AddComponent<Default_Script>();
        script.checkWheat = true;
        script._wheatField = field;
        script._wheatCropStatus = CropStatus.Riped;
        script.Objectives_Text = [step.Objective];
        script.bundle_instantiate = StrawBale.Template;
        script.instantiate_point = bales;
    }

    /// <summary>The plan's spot, else back from the field's entry and off to its side, clear of the way in and of the headland.</summary>
    private static Vector3 BalesAt(HarvestCrop step, FarmSite site, SiteField field)
    {
        if (step.BalesAt is { } at)
        {
            return site.Resolve(at).Position;
        }

        Vector3 forward = field.Entry.Forward;
        var side = new Vector3(forward.Z, 0f, -forward.X);
        return field.Entry.Position - (forward * 12f) + (side * 14f);
    }
}
