using Furrow.Engine.Objects;

namespace Furrow.Game.Farming;

/// <summary>Holds a farm tractor's tool objects for the scene: water tank, plough, cutter and seed thrower.</summary>
public sealed class FarmTractorScript : Component
{
    public SceneObject? waterTank;
    public SceneObject? plower;
    public SceneObject? cutter;
    public SceneObject? seedThrower;
}
