using Furrow.Engine.Objects;
using Furrow.Game.Traditional;

namespace Furrow.Game.Farming;

/// <summary>Mounting a tool from a station and dropping it back where it hung.</summary>
public sealed partial class FarmingMachinery
{
    /// <summary>Received by name from a tool station: mounts its tool, or drops the one already mounted.</summary>
    public void SwitchMachines(MachineType type)
    {
        if (isMounted)
        {
            Dismount_Machine();
            return;
        }

        _mountChangeFrame = Time.FrameCount;
        _machineType = type;
        if (Equipment(type) is { } tool)
        {
            tool.Enable();
            PlayAttachCutScene(type);
        }

        isMounted = true;
    }

    /// <summary>Hides every tool; a mounted tool's station comes back at the spot where the tool hung.</summary>
    public void Dismount_Machine()
    {
        if (isMounted)
        {
            _mountChangeFrame = Time.FrameCount;
        }

        PlainingMachine.Disable();
        PlowingMachine.Disable();
        SeedingMachine.Disable();
        WateringMachine.Disable();
        SprayingMachine.Disable();
        Trolly.Disable();
        if (Equipment(_machineType) is { } tool)
        {
            if (Station(_machineType) is { } station)
            {
                if (tool.MainObject is { } shown)
                {
                    station.Transform.SetPositionAndRotation(shown.Transform.Position, shown.Transform.Rotation);
                }

                station.SetActive(true);
            }

            _machineType = MachineType.Tractor;
        }

        isMounted = false;
    }

    private static SceneObject? Station(MachineType type)
    {
        SceneObject?[] stations = Level_Manager.instance?.playerTools ?? [];
        int index = MachineryTools.StationIndex(type);
        return index < stations.Length ? stations[index] : null;
    }

    private static void PlayAttachCutScene(MachineType type)
    {
        if (Level_Manager.instance is { } manager)
        {
            int index = MachineryTools.CutSceneIndex(type);
            if (index < manager.InLevelCutScens.Length)
            {
                manager.InLevelCutScens[index]?.SetActive(true);
            }

            manager.CutSceneCamera?.SetActive(true);
        }

        foreach (SceneObject? control in Level_Changer.instance?.UI_Attach_DeAttach ?? [])
        {
            control?.SetActive(false);
        }
    }
}
