using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>Cuts a built mesh into runs of its triangles, each a mesh of its own with just the vertices it uses.</summary>
internal static class MeshSlices
{
    /// <summary>One mesh per run: triangles from the previous end up to each of <paramref name="ends"/> (triangle counts).</summary>
    public static Mesh[] Cut(Mesh mesh, IReadOnlyList<int> ends, Func<int, string> name)
    {
        var slices = new Mesh[ends.Count];
        int from = 0;
        for (int s = 0; s < ends.Count; s++)
        {
            var remap = new Dictionary<int, int>();
            var indices = new int[(ends[s] - from) * 3];
            for (int i = 0; i < indices.Length; i++)
            {
                int old = mesh.Indices[from * 3 + i];
                if (!remap.TryGetValue(old, out int now))
                {
                    now = remap.Count;
                    remap[old] = now;
                }

                indices[i] = now;
            }

            int[] used = [.. remap.OrderBy(p => p.Value).Select(p => p.Key)];
            var slice = new Mesh(name(s))
            {
                Positions = [.. used.Select(v => mesh.Positions[v])],
                Normals = [.. used.Select(v => mesh.Normals[v])],
                Colors = [.. used.Select(v => mesh.Colors[v])],
                Uvs = mesh.Uvs.Length == 0 ? [] : [.. used.Select(v => mesh.Uvs[v])],
                Indices = indices,
            };
            slice.MarkChanged();
            slices[s] = slice;
            from = ends[s];
        }

        return slices;
    }
}
