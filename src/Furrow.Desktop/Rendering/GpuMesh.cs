/*
 * Keeps GPU copies of an engine mesh in step with its version number. The constructor uploads at
 * once; Refresh then compares versions and either rewrites the existing buffers or frees them and
 * uploads anew. Upload decides between one chunk with the source's own vertex order and several
 * chunks with renumbered vertices, and Build fills and uploads each. The chunks own native memory
 * and GPU buffers, so Dispose must run when the mesh is no longer drawn.
 */
using System.Numerics;
using Raylib_cs;
using EngineMesh = Furrow.Engine.Rendering.Mesh;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// An engine mesh uploaded to the GPU as one or more raylib meshes (raylib indices are 16-bit, so big meshes are
/// split into chunks). Dynamic meshes keep updatable buffers and are refreshed in place when their size holds.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int MaxChunkVertices = 65535;
    private Raylib_cs.Mesh[] _chunks = [];

    public GpuMesh(EngineMesh source)
    {
        Source = source;
        Upload();
    }

    public EngineMesh Source { get; }

    /// <summary>
    /// The source version last uploaded, not a count of uploads.
    /// </summary>
    public int Version { get; private set; }

    public int TriangleCount { get; private set; }

    /// <summary>
    /// Read this anew after Refresh, which may have unloaded the chunks an earlier span points to.
    /// </summary>
    public ReadOnlySpan<Raylib_cs.Mesh> Chunks => _chunks;

    /// <summary>Re-uploads when the engine mesh changed since the last upload.</summary>
    public void Refresh()
    {
        if (Source.Version == Version)
        {
            return;
        }

        // The buffers were allocated for exact counts, so both must still match. A single chunk
        // also means vertex i here is vertex i in the source, with no renumbering to repeat.
        if (Source.IsDynamic && _chunks.Length == 1 && _chunks[0].VertexCount == Source.VertexCount
            && _chunks[0].TriangleCount == Source.TriangleCount && Source.VertexCount <= MaxChunkVertices)
        {
            UpdateInPlace();
            return;
        }

        // The old chunks go first, since Upload overwrites the array that holds them.
        Dispose();
        Upload();
    }

    public void Dispose()
    {
        foreach (Raylib_cs.Mesh chunk in _chunks)
        {
            Raylib.UnloadMesh(chunk);
        }

        // Emptying the array lets Upload follow and makes a second Dispose do nothing.
        _chunks = [];
    }

    private void Upload()
    {
        // Recorded before the empty check, so an empty mesh is not tried again until its version
        // changes.
        Version = Source.Version;
        TriangleCount = Source.TriangleCount;
        int[] indices = Source.Indices;
        if (Source.VertexCount == 0 || indices.Length < 3)
        {
            _chunks = [];
            return;
        }

        if (Source.VertexCount <= MaxChunkVertices)
        {
            _chunks = [Build(indices, 0, indices.Length / 3, null)];
            return;
        }

        var chunks = new List<Raylib_cs.Mesh>();
        // Maps a source vertex to its place in the current chunk, with -1 for one not yet in it.
        var remap = new int[Source.VertexCount];
        Array.Fill(remap, -1);
        int triangle = 0;
        int total = indices.Length / 3;
        while (triangle < total)
        {
            // take triangles until the chunk would pass the 16-bit vertex limit
            var used = new List<int>();
            int first = triangle;
            while (triangle < total)
            {
                // Counts the corners this triangle would add; vertices shared with earlier
                // triangles of the chunk cost nothing.
                int fresh = 0;
                for (int k = 0; k < 3; k++)
                {
                    fresh += remap[indices[triangle * 3 + k]] < 0 ? 1 : 0;
                }

                // With 65534 vertices used, a triangle bringing 2 new ones would make 65536, so it
                // opens the next chunk. An empty chunk has room for any triangle, so each pass of
                // the outer loop advances.
                if (used.Count + fresh > MaxChunkVertices)
                {
                    break;
                }

                for (int k = 0; k < 3; k++)
                {
                    int v = indices[triangle * 3 + k];
                    if (remap[v] < 0)
                    {
                        remap[v] = used.Count;
                        used.Add(v);
                    }
                }

                triangle++;
            }

            chunks.Add(Build(indices, first, triangle - first, (used, remap)));
            // Only the entries this chunk touched are reset, which avoids refilling the whole
            // table per chunk. A vertex on the border is then copied again into the next chunk.
            foreach (int v in used)
            {
                remap[v] = -1;
            }
        }

        _chunks = [.. chunks];
    }

    /// <summary>
    /// With a map, Used gives the source vertex for each chunk slot and Remap the reverse for the
    /// indices; null means the source order is kept. The caller must not have reset Remap yet.
    /// </summary>
    private Raylib_cs.Mesh Build(int[] indices, int firstTriangle, int triangles, (List<int> Used, int[] Remap)? map)
    {
        int vertexCount = map?.Used.Count ?? Source.VertexCount;
        var mesh = new Raylib_cs.Mesh(vertexCount, triangles);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocIndices();
        Span<Vector3> pos = mesh.VerticesAs<Vector3>();
        Span<Vector3> nor = mesh.NormalsAs<Vector3>();
        Span<Vector2> uv = mesh.TexCoordsAs<Vector2>();
        Span<Color> col = mesh.ColorsAs<Color>();
        Span<ushort> idx = mesh.IndicesAs<ushort>();
        for (int i = 0; i < vertexCount; i++)
        {
            int v = map is null ? i : map.Value.Used[i];
            WriteVertex(v, i, pos, nor, uv, col);
        }

        for (int t = 0; t < triangles * 3; t++)
        {
            int v = indices[firstTriangle * 3 + t];
            // The cast loses nothing for valid indices, since a chunk holds at most 65535 vertices
            // and its highest index is 65534.
            idx[t] = (ushort)(map is null ? v : map.Value.Remap[v]);
        }

        Raylib.UploadMesh(ref mesh, Source.IsDynamic);
        return mesh;
    }

    /// <summary>
    /// Normals, texture coordinates and colours may be shorter than the positions; missing entries
    /// become straight up, zero and white.
    /// </summary>
    private void WriteVertex(int from, int to, Span<Vector3> pos, Span<Vector3> nor, Span<Vector2> uv, Span<Color> col)
    {
        pos[to] = Source.Positions[from];
        nor[to] = from < Source.Normals.Length ? Source.Normals[from] : Vector3.UnitY;
        uv[to] = from < Source.Uvs.Length ? Source.Uvs[from] : Vector2.Zero;
        var c = from < Source.Colors.Length ? Source.Colors[from] : Furrow.Engine.Rendering.Color32.White;
        col[to] = new Color(c.R, c.G, c.B, c.A);
    }

    /// <summary>
    /// TriangleCount needs no update, as Refresh comes here only when the counts are unchanged.
    /// </summary>
    private void UpdateInPlace()
    {
        Version = Source.Version;
        // This copies the struct but not its arrays: the spans below write into the chunk's own
        // native memory.
        Raylib_cs.Mesh mesh = _chunks[0];
        Span<Vector3> pos = mesh.VerticesAs<Vector3>();
        Span<Vector3> nor = mesh.NormalsAs<Vector3>();
        Span<Vector2> uv = mesh.TexCoordsAs<Vector2>();
        Span<Color> col = mesh.ColorsAs<Color>();
        Span<ushort> idx = mesh.IndicesAs<ushort>();
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            WriteVertex(i, i, pos, nor, uv, col);
        }

        int[] indices = Source.Indices;
        for (int t = 0; t < indices.Length; t++)
        {
            idx[t] = (ushort)indices[t];
        }

        // Sizes are in bytes per element: 12 for three floats, 8 for two, 4 for a colour and 2 for
        // an index. 100 vertices send 1200 bytes of positions.
        Raylib.UpdateMeshBuffer(mesh, Raylib_cs.Mesh.VboIdIndexVertices, mesh.Vertices, mesh.VertexCount * 12, 0);
        Raylib.UpdateMeshBuffer(mesh, Raylib_cs.Mesh.VboIdIndexTexCoords, mesh.TexCoords, mesh.VertexCount * 8, 0);
        Raylib.UpdateMeshBuffer(mesh, Raylib_cs.Mesh.VboIdIndexNormals, mesh.Normals, mesh.VertexCount * 12, 0);
        Raylib.UpdateMeshBuffer(mesh, Raylib_cs.Mesh.VboIdIndexColors, mesh.Colors, mesh.VertexCount * 4, 0);
        Raylib.UpdateMeshBuffer(mesh, Raylib_cs.Mesh.VboIdIndexIndices, mesh.Indices, indices.Length * 2, 0);
    }
}
