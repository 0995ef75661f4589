using Furrow.Engine.Animation;
using Furrow.Engine.Objects;

namespace Furrow.Game.Missions;

/// <summary>
/// The level's tool registry and the attach and detach steps. Tool numbers: Hull 0, cutter 1, Planer 2, Seeder 3,
/// Watering 4, SprayMachine 5.
/// </summary>
public sealed partial class ToolBehaviour : Component
{
    /// <summary>Per vehicle, by "TruckSelected".</summary>
    public ToolContainer[] toolcontainer = [];

    /// <summary>The free-standing tools in the world, by tool number.</summary>
    public SceneObject?[] tractorEquipment = [];

    public int toolNum;
    private SceneObject? truck;
    private Animator? anim;
}
