using System.Numerics;
using Furrow.Content.Scenes.Env1;

namespace Furrow.Content.Autoplay;

/// <summary>
/// The lawnmower pattern over a field: straight lanes along the patch columns, up one and down the next, taken in an
/// order that keeps neighbouring lanes two columns apart, so every turn at the headland is a wide, easy one.
/// </summary>
internal static class FieldPattern
{
    private const float Headland = 6f;

    public static List<Waypoint> Lanes(FieldArea field, int columns, Vector2 from)
    {
        float cell = field.Size.X / columns;
        int[] order = [.. Enumerable.Range(0, columns).Where(i => i % 2 == 1), .. Enumerable.Range(0, columns).Where(i => i % 2 == 0)];
        bool north = MathF.Abs(from.Y - field.Min.Y) <= MathF.Abs(from.Y - field.Max.Y);
        var path = new List<Waypoint>();
        float? previousTurn = null;
        foreach (int lane in order)
        {
            float x = field.Min.X + cell * (lane + 0.5f);
            float start = north ? field.Min.Y - 1.5f : field.Max.Y + 1.5f;
            float end = north ? field.Max.Y + 1f : field.Min.Y - 1f;
            float turn = north ? field.Max.Y + Headland : field.Min.Y - Headland;
            if (previousTurn is { } across)
            {
                // Along the headland to the next lane before turning into it.
                path.Add(new Waypoint(x, across, 8f));
            }

            path.Add(new Waypoint(x, start, FarmRoutes.LaneSpeed));
            path.Add(new Waypoint(x, end, FarmRoutes.LaneSpeed));
            path.Add(new Waypoint(x, turn, 8f));
            previousTurn = turn;
            north = !north;
        }

        return path;
    }
}
