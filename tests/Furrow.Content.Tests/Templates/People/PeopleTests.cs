/*
 * Checks villagers in small scenes built for each test: one steered by keys, one walking a fixed
 * round, and one standing in a tractor's way. Each test passes FarmJobsRun a callback that builds
 * the people, then advances the run and measures where they ended up. The objects made in the
 * callback are kept in locals, so the checks can read them afterwards.
 */
using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Models;
using Furrow.Content.Templates.People;
using Furrow.Content.Templates.Tractors;
using Furrow.Content.Tests.FarmJobs;
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Animation;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Game.Characters;

namespace Furrow.Content.Tests.Templates.People;

public class PeopleTests
{
    [Fact]
    public void W_walks_the_steered_villager_where_the_camera_looks_and_the_farmhand_trails_him()
    {
        // The callback below fills these in, so it must have run before the first use after the
        // constructor.
        Human_Controller walker = null!;
        PlayerFollowScript hand = null!;
        using var run = new FarmJobsRun(scene =>
        {
            SceneObject camera = scene.CreateObject("Camera");
            // Yaw 90 looks along +X, which is why progress is measured on X. The 20 degrees of
            // pitch must not tip the walker over, as the check on his X angle shows.
            camera.Transform.Rotation = Euler.Degrees(20f, 90f, 0f);
            walker = Villager.Steered(scene, null, "VillagerMiller", camera.Transform);
            hand = Farmhand.Build(scene, scene.CreateObject("People").Transform, new Pose(0f, -3f, 0f));
            hand.Player = walker.SceneObject;
        });

        run.Hold(Key.W, 4);

        // Started walking on the way up to a run, swinging from north to east as the camera looks, upright.
        Assert.Equal("Walk", walker.Person!.GetCurrentStateName());
        Vector3 at = walker.Transform.Position;
        Assert.True(at.X > 8f, $"the miller got to {at}");
        // He starts out facing north (+Z) and turns as he walks, so a small drift in Z is
        // expected.
        Assert.InRange(at.Z, 0f, 2f);
        Assert.Equal(90f, walker.Transform.EulerAngles.Y, 1);
        Assert.Equal(0f, EulerMath.Signed(walker.Transform.EulerAngles.X), 2);

        // With W released the miller stays put, giving the farmhand time to catch up and stop
        // about 5 away.
        run.Run(12);
        Assert.InRange(Vector3.Distance(hand.Transform.Position, walker.Transform.Position), 4.9f, 5.01f);
        Assert.Equal("idle", hand.GetComponent<ClipAnimation>()!.CurrentClipName);
    }

    [Fact]
    public void A_villager_walks_the_round_in_order_and_stands_only_where_it_rests()
    {
        VillagerRound round = null!;
        using var run = new FarmJobsRun(scene =>
            round = VillagerWalk.Build(scene, scene.CreateObject("Village").Transform, "VillagerWoman",
                [new(0f, 0f, 0f), new(3f, 0f, 0f), new(3f, 0f, 3f), new(0f, 0f, 3f)], [0f, 0f, 2f]));
        ClipAnimation clips = round.GetComponent<ClipAnimation>()!;
        var seen = new List<int>();
        double idle = 0;
        // 22 seconds at 60 frames a second, or 1320 frames, enough for the round to start a second
        // time.
        for (int frame = 0; frame < 60 * 22; frame++)
        {
            run.Driver.Step();
            // Only a change of target is recorded, so targets 1, 1, 1, 2, 2 over five frames
            // become 1, 2.
            if (seen.Count == 0 || seen[^1] != round.Next)
            {
                seen.Add(round.Next);
            }

            idle += clips.CurrentClipName == "idle" ? 1.0 / 60 : 0;
        }

        Assert.Equal([1, 2, 3, 0, 1, 2, 3], seen.Take(7));
        // A rest of 2 seconds taken once or twice gives 2 to 4 seconds of idling, with some slack
        // on either side. Standing at the other corners too would push the total over.
        Assert.InRange(idle, 1.9, 4.3);
        Assert.True(round.Transform.Position.Y < 0.01f && round.Transform.Position.Y > -0.01f);
    }

    [Fact]
    public void A_villager_on_the_tractors_line_steps_aside_and_is_never_flung()
    {
        PlayerTractorParts tractor = null!;
        PlayerFollowScript villager = null!;
        using var run = new FarmJobsRun(scene =>
        {
            tractor = PlayerTractor.Build(scene, 0, null);
            tractor.Root.Transform.SetPositionAndRotation(new Vector3(0f, 0.4f, 0f), Euler.Degrees(0f, 0f, 0f));
            tractor.Root.SetActive(true);
            // He stands 16 ahead and 0.3 off the tractor's centre line, facing it, so he is hit
            // unless he moves.
            villager = Farmhand.Build(scene, scene.CreateObject("People").Transform, new Pose(0.3f, 16f, 180f));
        });
        tractor.Controller.RegisterAsPlayer();

        run.Hold(Key.W, 7);

        Vector3 at = villager.Transform.Position;
        // Proves that the tractor went past his starting place at 16; had it stopped short, the
        // checks below would say nothing about stepping aside.
        Assert.True(tractor.Root.Transform.Position.Z > 20f, $"the tractor got to {tractor.Root.Transform.Position.Z}");
        Assert.True(MathF.Abs(at.X) >= StepAside.Clear - 0.3f, $"the villager stood at {at}");
        Assert.Equal(0f, at.Y, 2);
        Assert.Equal(0f, EulerMath.Signed(villager.Transform.EulerAngles.X), 2);
        // A kinematic body is not pushed by collisions, so the tractor cannot throw him.
        Assert.True(villager.GetComponent<Engine.Physics.Rigidbody>()!.IsKinematic);
    }
}
