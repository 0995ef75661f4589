using Furrow.Engine.Objects;

namespace Furrow.Game.Ads;

/// <summary>A marker on panels that should show no banner; it does nothing by itself.</summary>
public sealed class HideBannerScript : Component
{
}
