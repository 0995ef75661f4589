using System.Numerics;
using Furrow.Content.Scenes.Env1;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>The chase camera on the farm keeps out of the yard's solid props.</summary>
public class Env1CameraTests
{
    // A tractor parked nine metres in front of the lamp by the barn, facing away: the chase view's spot, four metres
    // up, is in the lamp's post.
    [Fact]
    public void The_chase_view_never_sits_inside_a_lamp_post()
    {
        using FarmRun run = FarmRun.Level(2, bot: false);
        run.RunUntil(() => run.Shows(run.Manager.allTractor[0]), 5, "the tractor");
        var post = new Vector3(9f, 0f, -40f);
        run.Tractor.Transform.SetPositionAndRotation(post + new Vector3(0f, 0.3f, 9f), Quaternion.Identity);
        run.Step();
        ChaseCamera camera = run.Host.Scenes.ActiveScene.FindFirst<ChaseCamera>()!;
        camera.View = ChaseCameraView.Chase;
        camera.OrbitAngle = 0f;
        camera.SnapToTarget();
        run.Run(1);

        Vector3 at = camera.Transform.Position;
        float fromPost = new Vector2(at.X - post.X, at.Z - post.Z).Length();
        Assert.True(at.Z > post.Z + 0.3f || fromPost > 0.4f, $"the camera stands in the post at {at}");
    }

    // Backed up to the tool shed between two bays, the chase view's spot is in the front post there.
    [Fact]
    public void The_chase_view_never_sits_inside_a_tool_shed_post()
    {
        using FarmRun run = FarmRun.Level(2, bot: false);
        run.RunUntil(() => run.Shows(run.Manager.allTractor[0]), 5, "the tractor");
        var post = new Vector3(FarmLayout.ShedWest + (3 * FarmLayout.BayWidth), 0f, FarmLayout.ShedFrontZ + 0.13f);
        run.Tractor.Transform.SetPositionAndRotation(new Vector3(post.X, 0.3f, post.Z - 9f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        run.Step();
        ChaseCamera camera = run.Host.Scenes.ActiveScene.FindFirst<ChaseCamera>()!;
        camera.View = ChaseCameraView.Chase;
        camera.OrbitAngle = 0f;
        camera.SnapToTarget();
        run.Run(1);

        Vector3 at = camera.Transform.Position;
        float fromPost = new Vector2(at.X - post.X, at.Z - post.Z).Length();
        Assert.True(at.Z < post.Z - 0.3f || fromPost > 0.3f, $"the camera stands in the post at {at}");
    }
}
