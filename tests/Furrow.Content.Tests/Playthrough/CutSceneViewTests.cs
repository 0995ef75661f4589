/*
 * Plays a level until the cut-scene copy is active and checks the camera against the eye and focus
 * points that CutSceneView keeps in the copy's local space. ChaseCamera is disabled meanwhile,
 * though its transform still carries the view, and it must be enabled again once play has moved
 * on.
 */
using System.Numerics;
using Furrow.Content.Autoplay;
using Furrow.Content.Templates.Tractors;
using Furrow.Engine.Physics;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>The tool cut-scene is watched from the open side of the spot, whichever way the player drove up.</summary>
public class CutSceneViewTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void The_camera_watches_the_copy_and_its_tool_with_nothing_between_and_chases_again_after(int level)
    {
        using FarmRun run = FarmRun.Level(level);
        CutSceneView? view = null;
        run.RunUntil(() => (view = run.Host.Scenes.ActiveScene.FindFirst<CutSceneView>()) is { SceneObject.ActiveInHierarchy: true }, 600, "the cut-scene copy");
        run.Step(2);
        ChaseCamera chase = run.Host.Scenes.ActiveScene.FindFirst<ChaseCamera>()!;

        Vector3 eye = view!.Transform.TransformPoint(view.Eye), focus = view.Transform.TransformPoint(view.Focus);
        Assert.False(chase.Enabled);
        Assert.True(Vector3.Distance(eye, chase.Transform.Position) < 0.01f);
        Assert.True(Vector3.Dot(chase.Transform.Forward, Vector3.Normalize(focus - eye)) > 0.99f);
        PhysicsWorld world = run.Host.Scenes.ActiveScene.GetSystem<PhysicsWorld>()!;
        // The ray stops 1.5 units short of the focus, so a collider at the watched spot itself
        // does not count as an obstacle.
        Assert.False(world.Raycast(eye, focus - eye, out RayHit hit, Vector3.Distance(eye, focus) - 1.5f), $"{hit.Collider?.SceneObject.Name} stands in the view");

        // Level 6 may also end the wait by its win screen.
        run.RunUntil(() => AutoplayMilestones.Of(run.Host).Seen.Contains(AutoplayMilestones.FieldHalf) || (level == 6 && run.Shows(run.Manager.gameWinScreen)), 600, "the field work");
        Assert.True(chase.Enabled);
    }
}
