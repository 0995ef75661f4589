/*
 * Runs one timing test over both MakingChild and SetParent, which hang their object under Parent
 * two seconds into the scene.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Tests.Missions;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Tests.Vehicles;

public class ReparentTests
{
    [Theory]
    [InlineData(nameof(MakingChild))]
    [InlineData(nameof(SetParent))]
    public void Two_seconds_in_the_object_hangs_under_its_parent_where_it_stood(string kind)
    {
        SceneObject child = null!;
        Transform parent = null!;
        using var world = new MissionWorld(9, farm =>
        {
            parent = farm.Scene.CreateObject("Trolley").Transform;
            // The parent stands away from the origin and is turned, so a child that kept its local
            // pose instead of its world pose would move and fail the distance check.
            parent.SetPositionAndRotation(new Vector3(5f, 0f, 5f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f));
            child = farm.Scene.CreateObject("Sack");
            child.Transform.Position = new Vector3(1f, 2f, 3f);
            if (kind == nameof(MakingChild))
            {
                child.AddComponent<MakingChild>().Parent = parent;
            }
            else
            {
                child.AddComponent<SetParent>().Parent = parent;
            }
        });

        // Looking at 1.9 and then 2.1 seconds brackets the two-second mark.
        world.Run(1.9);
        Assert.Null(child.Transform.Parent);
        world.Run(0.2);
        Assert.Same(parent, child.Transform.Parent);
        Assert.True(Vector3.Distance(new Vector3(1f, 2f, 3f), child.Transform.Position) < 1e-4f);
    }
}
