using Furrow.Engine.Objects;

namespace Furrow.Game.Missions;

/// <summary>A marker left on the touch-control tutorial objects; it has no behaviour.</summary>
public sealed class TouchTutorial : Component
{
}
