using Furrow.Engine.Objects;

namespace Furrow.Game.Utilities;

// The scenes name this component in lower case.
#pragma warning disable CS8981

/// <summary>A help button: a click shows the authored objective.</summary>
public sealed class helpfunctions : Component
{
    public SceneObject? objective;

    public void Click() => objective?.SetActive(true);
}
