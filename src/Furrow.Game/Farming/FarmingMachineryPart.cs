using Furrow.Engine.Objects;

namespace Furrow.Game.Farming;

/// <summary>A tool station: drive a tractor in and press "Mount" to take its tool.</summary>
public sealed class FarmingMachineryPart : Component
{
    public MachineType _machineryPart;
    public bool inTrigger;
    public Transform? enterTransfrom;
    public SceneObject? _particle;

    public void EnableParticle()
    {
    }
}
