namespace Furrow.Content.Models;

/// <summary>Restores the builder's previous placement when disposed; see <see cref="MeshBuilder.Place"/>.</summary>
public readonly struct PlacementScope : IDisposable
{
    private readonly MeshBuilder _builder;

    internal PlacementScope(MeshBuilder builder)
    {
        _builder = builder;
    }

    public void Dispose() => _builder.PopPlacement();
}
