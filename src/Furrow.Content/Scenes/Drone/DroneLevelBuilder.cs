/*
 * Turns each drone level plan into an inactive level object. For every job, Build adds a pickup
 * and a crop field, and records a marker and a route step for each. Once the loop is done, the
 * markers go to LevelMeta, the steps to DroneRoute, and the last job's field, crop stage and
 * machine type to L1_Script. BuildAll returns the levels in the order of DroneLevels.All.
 */
using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Models;
using Furrow.Content.Templates.Crops;
using Furrow.Content.Templates.Drone;
using Furrow.Content.Templates.Spots;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Drone;
using Furrow.Game.Farming;
using Furrow.Game.Missions;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Drone;

/// <summary>
/// Turns the drone level plans into the level manager's <c>DroneModeLevels</c>: each level object gets its
/// <see cref="LevelMeta"/> (the drone's start on the pad, the reward, a marker and a guide line per leg), its pickups,
/// one crop field per job, the <see cref="L1_Script"/> that counts the last field, and the <see cref="DroneRoute"/>.
/// </summary>
internal static class DroneLevelBuilder
{
    public static SceneObject?[] BuildAll(Scene scene, Transform parent, Slider progress) =>
        [.. DroneLevels.All.Select(plan => (SceneObject?)Build(scene, parent, plan, progress))];

    private static SceneObject Build(Scene scene, Transform parent, DroneLevelPlan plan, Slider progress)
    {
        SceneObject level = scene.CreateObject($"Drone Level {plan.Index + 1}", parent);
        Transform t = level.Transform;
        var meta = level.AddComponent<LevelMeta>();
        meta.controlType = LevelMeta.ControlType.Drone;
        meta.levelReward = plan.Reward;
        // The cast drops fractions, so 90.7 becomes 90 here, while the route's clockSeconds below
        // keeps the full value.
        meta.LevelTime = (int)plan.Seconds;
        meta.dialogues = plan.Dialogues;
        SceneObject pad = scene.CreateObject("truckPos", t);
        pad.Transform.Position = DroneLevels.Pad.Position + new Vector3(0f, 0.05f, 0f);
        pad.Transform.Rotation = Euler.Degrees(0f, DroneLevels.Pad.Yaw, 0f);
        meta.truckPos = pad.Transform;

        var markers = new List<SceneObject?>();
        var steps = new List<DroneRouteStep>();
        Field_Manager? last = null;
        SceneObject fields = scene.CreateObject("Fields", t);
        for (int i = 0; i < plan.Jobs.Count; i++)
        {
            DroneJob job = plan.Jobs[i];
            // Only the last job's field is watched by L1_Script, and it is also the only one built
            // with showAtStart false.
            bool counted = i == plan.Jobs.Count - 1;
            SceneObject pickup = DronePickup.Build(scene, t, job.Slot, job.Pickup);
            // Markers and steps grow in step, two per job: job i has its pickup at index 2i and
            // its field at 2i + 1. Adding to one list alone would shift the pairs.
            markers.Add(Marker.Build(scene, t, $"Pickup Marker {i + 1}", job.Pickup, 0f, ring: false));
            steps.Add(new DroneRouteStep { pickup = pickup });

            CropStatus stage = DroneLevels.StageFor(job.Slot);
            Field_Manager field = CropField.Build(scene, fields.Transform, job.Field.Name, FarmType.Wheat, job.Field.Min, job.Field.Max,
                DroneLevels.Cell, stage, showAtStart: !counted);
            // Field bounds are 2D, with their Y as world Z. The marker stands on the ground 1.5
            // before the near edge, centred in X: a Min.Y of 10 gives Z 8.5.
            var entry = new Vector3(job.Field.Center2.X, 0f, job.Field.Min.Y - 1.5f);
            markers.Add(Marker.Build(scene, t, $"Field Marker {i + 1}", entry, 0f));
            steps.Add(new DroneRouteStep { fieldToWork = field, share = DroneLevels.FieldShare });
            last = field;
        }

        meta.positionParticle = [.. markers];
        var script = level.AddComponent<L1_Script>();
        script.checkWheat = true;
        script._wheatField = last;
        // Jobs[^1] throws on an empty list, so a plan needs at least one job. Stage and machine
        // type must come from the same job as the field in last.
        script._wheatCropStatus = DroneLevels.StageFor(plan.Jobs[^1].Slot);
        script._machineType = DroneToolAttacher.Slots[plan.Jobs[^1].Slot].Type;
        script.Objectives_Text = [plan.Title + ": work the field from the air"];
        var route = level.AddComponent<DroneRoute>();
        route.steps = [.. steps];
        route.progressSlider = progress;
        route.clockSeconds = plan.Seconds;
        // Comes after all wiring, so the level is complete by the time something activates it.
        level.SetActive(false);
        return level;
    }
}
