using Furrow.Engine.Objects;
using Furrow.Game.Farming;

namespace Furrow.Game.Traditional;

/// <summary>A checkpoint volume that completes when a vehicle of one of its tags, with the asked machine type, enters.</summary>
public sealed class DetectTriggerTag : Component
{
    public string[] tagtoDetect = [];
    public SceneObject? Elemental;
    public MachineType machineType;
    public bool done;

    public void Check_Completed()
    {
    }
}
