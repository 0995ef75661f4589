using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>The tutorial level script: gate, take the second vehicle, start the machine, reach a trigger, fields done.</summary>
public sealed class Tutorial_Script : Component
{
    public static Tutorial_Script? instance;

    public SceneObject? indications;
}
