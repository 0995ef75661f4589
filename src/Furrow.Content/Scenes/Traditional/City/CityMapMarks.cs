/*
 * Draws the town on the map as plain road rectangles taken from CityLayout, so the map follows the
 * layout when its numbers change. Build walks the avenues, the streets and the farm road through
 * Span, then adds the yard directly, as it is already a centre and a size.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Navigation;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>Puts the town's avenues and streets, the farm road and the trolley yard on the map.</summary>
internal static class CityMapMarks
{
    public static void Build(Scene scene, Transform parent)
    {
        Transform marks = scene.CreateObject("Map Marks", parent).Transform;
        float across = CityLayout.Carriageway;
        foreach (float x in CityLayout.AvenuesX)
        {
            Span(marks, new Vector2(x, CityLayout.South), new Vector2(x, CityLayout.North), across);
        }

        foreach (float z in CityLayout.StreetsZ)
        {
            Span(marks, new Vector2(CityLayout.West, z), new Vector2(CityLayout.East, z), across);
        }

        // Starts on the centre line of the easternmost avenue, so the farm road joins the grid
        // without a break.
        Span(marks, new Vector2(CityLayout.East, CityLayout.FarmRoadZ), new Vector2(CityLayout.FarmRoadEnd, CityLayout.FarmRoadZ), CityLayout.FarmRoadWidth);
        MapMark.Add(marks, new MapFeature(MapMarkKind.Road, CityLayout.YardCentre, CityLayout.YardSize, 0f));
    }

    /// <summary>
    /// Turns a centre line into a midpoint, a width-by-length size and a heading. The avenue at x =
    /// 80 runs from z = -140 to 70 and becomes centre (80, -35), size (9, 210).
    /// </summary>
    private static void Span(Transform parent, Vector2 from, Vector2 to, float width) =>
        MapMark.Add(parent, new MapFeature(MapMarkKind.Road, (from + to) * 0.5f, new Vector2(width, Vector2.Distance(from, to)),
            MapSurvey.Heading(new Vector3(to.X - from.X, 0f, to.Y - from.Y))));
}
