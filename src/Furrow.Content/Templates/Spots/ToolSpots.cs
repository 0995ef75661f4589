using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;

namespace Furrow.Content.Templates.Spots;

/// <summary>
/// The volumes of a tool exchange: the spot in front of the tool that starts the cut-scene
/// (<see cref="TractorAnimTriggerCol"/>), and the volume at the tool's hitch that the animated copy backs into
/// (<see cref="TriggerCol"/>), which finishes the exchange both ways.
/// </summary>
internal static class ToolSpots
{
    /// <summary>The cut-scene spot; the copy appears at its pose and reaches the tool along its back (or front).</summary>
    public static TractorAnimTriggerCol CutScene(Scene scene, Transform parent, Vector3 position, float yawDegrees, int tool, bool attach, bool backing,
        SceneObject? stop)
    {
        SceneObject volume = Volume.Build(scene, parent, attach ? "Attach Spot" : "Detach Spot", position, yawDegrees, new Vector3(4.4f, 3f, 5f));
        var spot = volume.AddComponent<TractorAnimTriggerCol>();
        spot.toolType = (TractorAnimTriggerCol.ToolType)tool;
        spot.attachTool = attach;
        spot.backAnim = backing;
        spot.tractorAnimPlay = true;
        spot.stop = stop;
        return spot;
    }

    /// <summary>The volume at the tool, sized so the copy's hitch collider enters it just before the copy stops.</summary>
    public static TriggerCol AtTool(Scene scene, Transform parent, Vector3 hitch, float yawDegrees, TriggerCol.ToolType tool, bool front)
    {
        SceneObject volume = Volume.Build(scene, parent, "Tool Volume", hitch with { Y = 0f }, yawDegrees, new Vector3(2.6f, 1.8f, 1.2f));
        var col = volume.AddComponent<TriggerCol>();
        col.toolType = tool;
        col.truckParkType = front ? TriggerCol.TruckParkType.FrontPark : TriggerCol.TruckParkType.BackPark;
        return col;
    }
}
