using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Scenes;

/// <summary>Moves the vertices of its renderer's dynamic mesh up and down every frame, as ground marks edit theirs.</summary>
internal sealed class Ripple : Component
{
    private float _time;
    private float[] _baseY = [];

    protected override void OnUpdate()
    {
        if (GetComponent<MeshRenderer>()?.Mesh is not { IsDynamic: true } mesh)
        {
            return;
        }

        if (_baseY.Length != mesh.Positions.Length)
        {
            _baseY = [.. mesh.Positions.Select(p => p.Y)];
        }

        _time += Time.DeltaTime;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            ref var p = ref mesh.Positions[i];
            p.Y = _baseY[i] + 0.25f * (1f + MathF.Sin(_time * 3f + p.X * 1.5f + p.Z));
        }

        mesh.MarkChanged();
    }
}
