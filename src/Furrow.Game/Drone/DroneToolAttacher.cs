using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Core;
using Furrow.Game.Farming;
using Furrow.Game.Missions;

namespace Furrow.Game.Drone;

/// <summary>
/// On the drone: flying into a tool pickup mounts that tool under the drone and makes the drone that kind of
/// machine. The pickup's tag names the tool slot; mounts taken before stay.
/// </summary>
public sealed class DroneToolAttacher : Component
{
    public const string DroneTag = "Drone";

    /// <summary>The pickup tags in slot order, each with the machine the drone becomes.</summary>
    public static IReadOnlyList<(string Tag, MachineType Type)> Slots { get; } =
    [
        ("planer", MachineType.Plaining_Machine),
        ("hulll", MachineType.Plowing_Machine),
        ("seed", MachineType.Seeding_Machine),
        ("water", MachineType.Watering_Machine),
        ("Spray", MachineType.Spraying_Machine),
    ];

    /// <summary>The slot of a pickup tag, or -1 for any other tag.</summary>
    public static int SlotOf(string tag)
    {
        for (int i = 0; i < Slots.Count; i++)
        {
            if (Slots[i].Tag == tag)
            {
                return i;
            }
        }

        return -1;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        int slot = SlotOf(other.SceneObject.Tag);
        if (!SceneObject.CompareTag(DroneTag) || slot < 0)
        {
            return;
        }

        Game_Controller.Instance.ref_UIFader?.Fade(UIFader.FADE.FadeIn, 2f, 0f);
        if (LevelManager.Instance is { } m)
        {
            Entry(m.AttachDroneTools, slot)?.SetActive(true);
            Entry(m.DummyDroneTools, slot)?.SetActive(false);
        }

        other.SceneObject.SetActive(false);
        FarmingMachinery.Instance?._machineType = Slots[slot].Type;
    }

    private static SceneObject? Entry(SceneObject?[] list, int index) => index < list.Length ? list[index] : null;
}
