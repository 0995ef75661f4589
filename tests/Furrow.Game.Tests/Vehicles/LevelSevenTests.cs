/*
 * Starts level 7 with a vehicle_level that is given no vehicle of its own, and checks that the
 * farm's tractor takes the level's pose.
 */
using System.Numerics;
using Furrow.Game.Missions;
using Furrow.Game.Tests.Missions;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Tests.Vehicles;

public class LevelSevenTests
{
    [Fact]
    public void Level_7_is_ploughed_with_the_selected_tractor_which_starts_at_the_level_pose_with_the_hull_on()
    {
        using var world = new MissionWorld(7, farm =>
        {
            farm.Level(7).AddComponent<vehicle_level>();
            farm.Meta(7).controlType = LevelMeta.ControlType.Nothing;
            farm.Meta(7).truckPos!.Position = new Vector3(12f, 0f, 4f);
            farm.Field(7, patches: 4);
        });
        world.Run(0.5);

        Assert.True(world.Farm.Tractor.SceneObject.ActiveSelf);
        // Height is set to zero on the actual side, so only the distance on the ground counts, up
        // to 0.3.
        Assert.Equal(new Vector3(12f, 0f, 4f), world.Farm.Tractor.Transform.Position with { Y = 0f }, new Vector3Tolerance(0.3f));
        Assert.True(world.Farm.Hull.ActiveInHierarchy);
        Assert.True(world.Manager.carCamera!.ActiveSelf);
    }

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must hash alike, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
