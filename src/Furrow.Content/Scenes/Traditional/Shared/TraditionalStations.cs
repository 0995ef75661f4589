using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Machines;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;

namespace Furrow.Content.Scenes.Traditional.Shared;

/// <summary>
/// The six tool stations in a row along the mount x (each tool hangs where the picked tractor's hitch will be once
/// Mount puts the tractor at x = 398 facing west), and the attach cut-scenes in the tool table's cut-scene order.
/// </summary>
internal static class TraditionalStations
{
    /// <summary>Facing west, as a mounted tractor faces.</summary>
    private static readonly Quaternion West = Euler.Degrees(0f, -90f, 0f);

    public static IReadOnlyList<FarmingMachineryPart> Build(Scene scene, IReadOnlyList<float> stationZ, Vector3 rearHitch)
    {
        SceneObject row = scene.CreateObject("Tool Stations");

        // The tractor's forward is -X once mounted, so its hitch, -Z behind it, lies east of x = 398.
        float hitchX = TraditionalRigLayout.MountX - rearHitch.Z;
        return [.. MachineTool.All.Select(tool =>
            ToolStation.Build(scene, tool, new Vector3(hitchX, rearHitch.Y, stationZ[tool.Station]), West, row.Transform))];
    }

    public static IReadOnlyList<SceneObject> CutScenes(Scene scene, SceneObject camera)
    {
        SceneObject holder = scene.CreateObject("Attach Cut-scenes");
        var list = new List<SceneObject>();
        for (int i = 0; i < 7; i++)
        {
            SceneObject cut = scene.CreateObject("Cut-scene " + i, holder.Transform);
            var sweep = cut.AddComponent<AttachCutScene>();
            sweep.CutCamera = camera;

            // Each tool is shown from its own side.
            sweep.StartAngle = i % 2 == 0 ? 35f : -35f;
            sweep.SweepAngle = i % 2 == 0 ? 115f : -115f;
            cut.SetActive(false);
            list.Add(cut);
        }

        return list;
    }
}
