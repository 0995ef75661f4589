using Furrow.Engine.Objects;

namespace Furrow.Game.Utilities;

/// <summary>A marker scenes carry; it has no behaviour of its own.</summary>
public sealed class AssetBundleSceneLoad : Component
{
}
