using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

// The scenes name this marker in lower case.
#pragma warning disable CS8981

/// <summary>Marks a guidance marker object; it has no behaviour of its own.</summary>
public sealed class indications : Component
{
}
