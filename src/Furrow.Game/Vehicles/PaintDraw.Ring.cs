/*
 * Turns successive ground points into a strip of quads held in a fixed ring. Each call either
 * rejects the point or fills the slot at markIndex, links it to the section passed in as
 * lastIndex, and rewrites that slot's share of the mesh arrays. The returned slot has to be passed
 * back on the next call, as OnLateUpdate does through lastSkid, or the band breaks. The arrays are
 * allocated in OnStart, and a changed quad only raises meshUpdated, which OnLateUpdate reads to
 * mark the mesh changed.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Vehicles;

public sealed partial class PaintDraw
{
    /// <summary>
    /// Lays a section joined to <paramref name="lastIndex"/> and returns its slot; a point too close to the last
    /// section returns <paramref name="lastIndex"/> and a clear colour -1, laying nothing.
    /// </summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, Color32 colour, int lastIndex)
    {
        if (colour.A == 0 || skidmarks.Length == 0)
        {
            return -1;
        }

        pos += normal * GROUND_OFFSET;
        MarkSection? previous = null;
        Vector3 d = Vector3.Zero;
        if (lastIndex != -1)
        {
            d = pos - skidmarks[lastIndex].Pos;
            float sqr = d.LengthSquared();
            if (sqr < MIN_SQR_DISTANCE)
            {
                return lastIndex;
            }

            // Squared distances from 0.0625 to 0.625 join, about 0.25 to 0.79 units: a step of 0.5
            // gives 0.25 and joins, a step of 1 gives 1 and starts a new band.
            if (sqr <= NewBandSqrDistance)
            {
                previous = skidmarks[lastIndex];
            }

            if (isShowDust && dustParticles is { Transform.ChildCount: > 0 })
            {
                dustParticles.Transform.GetChild(0).SceneObject.SetActive(true);
            }
        }

        MarkSection current = skidmarks[markIndex];
        current.Pos = pos;
        current.Normal = normal;
        current.Colour = colour;
        current.LastIndex = previous is null ? -1 : lastIndex;
        if (previous is not null)
        {
            // Perpendicular to both travel and ground normal, so the band lies flat on slopes; a
            // width of 1 puts each edge 0.5 from the centre.
            Vector3 side = Vector3.Normalize(Vector3.Cross(d, normal));
            current.Posl = pos + (side * MARK_WIDTH * 0.5f);
            current.Posr = pos - (side * MARK_WIDTH * 0.5f);
            current.Tangent = new Vector4(side, 1f);
            if (previous.LastIndex == -1)
            {
                // The first quad of a band has no length: visible marks start with the second.
                previous.Tangent = current.Tangent;
                previous.Posl = current.Posl;
                previous.Posr = current.Posr;
            }
        }

        UpdateSkidmarksMesh(markIndex);
        int written = markIndex;
        markIndex = (markIndex + 1) % MAX_MARKS;
        return written;
    }

    private void UpdateSkidmarksMesh(int k)
    {
        MarkSection current = skidmarks[k];
        if (current.LastIndex == -1)
        {
            return;
        }

        MarkSection last = skidmarks[current.LastIndex];
        // Each slot owns four vertices and six indices, so slot 3 writes vertices 12 to 15 and
        // indices 18 to 23. Copying the previous section's edge instead of sharing its vertices
        // lets a slot be overwritten alone.
        int v = k * 4;
        SetVertex(v, last.Posl, last, new Vector2(0f, 0f));
        SetVertex(v + 1, last.Posr, last, new Vector2(1f, 0f));
        SetVertex(v + 2, current.Posl, current, new Vector2(0f, 1f));
        SetVertex(v + 3, current.Posr, current, new Vector2(1f, 1f));
        int t = k * 6;
        triangles[t] = v;
        triangles[t + 1] = v + 2;
        triangles[t + 2] = v + 1;
        triangles[t + 3] = v + 2;
        triangles[t + 4] = v + 3;
        triangles[t + 5] = v + 1;
        meshUpdated = true;
    }

    private void SetVertex(int i, Vector3 position, MarkSection of, Vector2 uv)
    {
        vertices[i] = position;
        normals[i] = of.Normal;
        colors[i] = of.Colour;
        uvs[i] = uv;
    }
}
