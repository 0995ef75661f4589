using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Scenes.Env1;

namespace Furrow.Content.Tests.Env1;

public class FarmLampTests
{
    /// <summary>A tractor's half width and a little: a post nearer a driven line than this stops the tractor on it.</summary>
    private const float Clear = 2.5f;

    /// <summary>
    /// Levels that park at the barn: from any bay's pad, its mouth on the road or the road in front of it, the straight
    /// line to the finish (the way the arrow points) passes no lamp post, which hides behind the cab when it is close.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void No_lamp_post_stands_on_the_way_from_the_tool_shed_to_the_barn(int level)
    {
        Vector3 end = Env1Levels.Site.Resolve(Env1Levels.Plans[level - 1].Step<FinishAt>()!.At).Position;
        var finish = new Vector2(end.X, end.Z);
        float[] starts = [FarmLayout.PadZ, FarmLayout.YardRoadZ + FarmLayout.RoadWidth * 0.5f, FarmLayout.YardRoadZ];

        foreach (Vector3 lamp in FarmBuildings.Lamps())
        {
            for (int bay = 0; bay < FarmLayout.BayCount; bay++)
            {
                foreach (float z in starts)
                {
                    var from = new Vector2(FarmLayout.BayX(bay), z);
                    Assert.True(Distance(new Vector2(lamp.X, lamp.Z), from, finish) > Clear, $"lamp at {lamp} on the way from bay {bay} at z {z}");
                }
            }
        }
    }

    private static float Distance(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 d = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, d) / d.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + d * t);
    }
}
