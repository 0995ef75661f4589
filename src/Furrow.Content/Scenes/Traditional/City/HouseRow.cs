using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Models.Town;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// Fills one side of a street with buildings shoulder to shoulder: lots of varied width along a line, each house's
/// front on the building line facing the street, and one solid box round the whole row.
/// </summary>
internal static class HouseRow
{
    /// <param name="from">One end of the building line (the fronts), in world x/z.</param>
    /// <param name="to">The other end.</param>
    /// <param name="facing">The street's side: the unit direction the fronts face.</param>
    public static void Build(MeshBuilder b, List<(Vector3, Vector3)> solids, Random rng, Vector2 from, Vector2 to, Vector2 facing,
        float depth, bool shops)
    {
        float length = Vector2.Distance(from, to);
        if (length < 5f)
        {
            return;
        }

        Vector2 along = (to - from) / length;
        float yaw = MathF.Atan2(facing.X, facing.Y) * 180f / MathF.PI;
        float s = 0f;
        float tallest = 0f;
        while (s < length - 0.5f)
        {
            float width = MathF.Min(7f + (float)rng.NextDouble() * 6f, length - s);
            if (length - s - width < 5f)
            {
                width = length - s;
            }

            HouseLook look = HouseLook.Pick(rng, width, depth - (float)rng.NextDouble() * 1.5f, shops);
            Vector2 c = from + along * (s + width * 0.5f) - facing * (look.Depth * 0.5f);
            using (b.Place(new Vector3(c.X, 0f, c.Y), Euler.Degrees(0f, yaw, 0f)))
            {
                TownHouse.Add(b, look);
            }

            tallest = MathF.Max(tallest, look.Height);
            s += width;
        }

        Vector2 mid = (from + to) * 0.5f - facing * (depth * 0.5f);
        Vector2 size = new Vector2(MathF.Abs(along.X) * length + MathF.Abs(facing.X) * depth, MathF.Abs(along.Y) * length + MathF.Abs(facing.Y) * depth);
        solids.Add((new Vector3(mid.X, tallest * 0.5f, mid.Y), new Vector3(size.X, tallest, size.Y)));
    }
}
