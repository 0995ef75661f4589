using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Tools;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;

namespace Furrow.Content.Templates.Machines;

/// <summary>
/// The six tools a Traditional tractor mounts, in the tool table's order (station index = machine type - 2): the kit
/// model each shows, the size of the strip it works behind the hitch and the look of its working effect.
/// </summary>
public sealed record MachineTool(MachineType Type, string Label, float WorkWidth, float WorkLength, Color32 Effect)
{
    public static IReadOnlyList<MachineTool> All { get; } =
    [
        new(MachineType.Watering_Machine, "Watering Machine", 4.6f, 2.4f, new Color32(120, 180, 230, 170)),
        new(MachineType.Spraying_Machine, "Sprayer", 7.2f, 1.8f, new Color32(170, 220, 150, 150)),
        new(MachineType.Plowing_Machine, "Plough", 4.2f, 2.6f, new Color32(120, 90, 60, 160)),
        new(MachineType.Plaining_Machine, "Planer", 4.2f, 2.4f, new Color32(160, 130, 95, 150)),
        new(MachineType.Seeding_Machine, "Seeder", 4.2f, 2.0f, new Color32(200, 170, 110, 150)),
        new(MachineType.Trolly, "Trolley", 0f, 0f, default),
    ];

    /// <summary>Index in <c>Level_Manager.playerTools</c>.</summary>
    public int Station => (int)Type - 2;

    public bool Works => Type != MachineType.Trolly;

    public static MachineTool Of(MachineType type) => All[(int)type - 2];

    /// <summary>The tool's model in its working pose under <paramref name="parent"/>, the hitch at the holder's origin.</summary>
    public SceneObject Model(Scene scene, Transform parent)
    {
        if (Type == MachineType.Trolly)
        {
            SceneObject holder = scene.CreateObject("Tool Trolley", parent);
            SceneObject trailer = ModelSpawner.Spawn(scene, "Trailer", holder.Transform);
            trailer.Transform.LocalPosition = new Vector3(0f, -Models.Tools.ToolKit.HitchHeight, -2.75f);
            return holder;
        }

        return ToolRig.Standing(scene, KitTool, parent, Vector3.Zero, Quaternion.Identity);
    }

    private int KitTool => Type switch
    {
        MachineType.Watering_Machine => ToolKinds.Watering,
        MachineType.Spraying_Machine => ToolKinds.SprayMachine,
        MachineType.Plowing_Machine => ToolKinds.Hull,
        MachineType.Plaining_Machine => ToolKinds.Planer,
        _ => ToolKinds.Seeder,
    };
}
