using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Farming;

/// <summary>One stage's look: the crop mesh's material and the object shown on each crop.</summary>
public sealed class CropProperty
{
    public Material? _material;
    public Template? _object;
}
