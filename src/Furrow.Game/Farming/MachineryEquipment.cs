using Furrow.Engine.Objects;

namespace Furrow.Game.Farming;

/// <summary>One mountable tool on a machine: the tool as shown mounted, and its working part.</summary>
public sealed class MachineryEquipment
{
    public SceneObject? MainObject;
    public SceneObject? InteractingObject;
}
