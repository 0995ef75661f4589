/*
 * Plays short farm jobs in a headless scene and checks the state they leave behind. Each test
 * creates its actors in the callback handed to FarmJobsRun and keeps them in captured locals,
 * which are filled by the time the constructor returns. It then holds keys or moves objects, lets
 * simulated time pass and asserts on the same locals. Progress such as LevelMeta.NoOfAnimlsDrop is
 * static, so each run must be disposed before another starts, which the using declarations see to.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Animals;
using Furrow.Content.Templates.Station;
using Furrow.Content.Templates.Tractors;
using Furrow.Content.Templates.Trailers;
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Game.Characters;
using Furrow.Game.Missions;
using Furrow.Game.Vehicles;
using Furrow.Packages.CharacterControl;

namespace Furrow.Content.Tests.FarmJobs;

public class FarmJobsTests
{
    [Fact]
    public void A_cow_walked_with_the_keyboard_goes_to_the_trolley_and_is_taken_in()
    {
        SceneObject cow = null!;
        LoadAnimalsOnTrollyScript trolley = null!;
        using var run = new FarmJobsRun(scene =>
        {
            // Starts 14 m behind the trolley at yaw 0, facing it along +Z, so holding W alone
            // brings the cow there.
            cow = FarmAnimal.Walked(scene, null, FarmAnimal.Cow, new Vector3(0f, 0f, -14f), 0f);
            trolley = AnimalTrolley.Build(scene, null, Vector3.Zero, 0f, [(cow, FarmAnimal.Cow)], []);
            var orbit = scene.CreateObject("TP Camera").AddComponent<OrbitCamera>();
            orbit.Target = cow.Transform;
            // Switched on last, after the trolley and the camera that follows it exist.
            cow.SetActive(true);
        });

        run.Input.Press(Key.W);
        // Waits on the counter and not for a fixed time, so the test does not depend on walking
        // speed beyond the ten second limit.
        run.RunUntil(() => LevelMeta.NoOfAnimlsDrop == 1, 10, "the cow to be taken in");
        run.Input.Release(Key.W);

        Assert.True(trolley.LoadedObjects[0]!.ActiveSelf);
        Assert.Equal("Untagged", cow.Tag);
        Assert.True(cow.Transform.Position.Z < -1.4f, "the cow stops at the trolley's tail");
        // Two more seconds of walking input show that a cow already taken in is not counted again.
        run.Hold(Key.W, 2);
        Assert.Equal(1, LevelMeta.NoOfAnimlsDrop);
    }

    [Fact]
    public void Roaming_animals_graze_about_until_a_tractor_comes_near_then_one_charges_and_one_runs()
    {
        Animal_AI cow = null!;
        Animal_AI goat = null!;
        SceneObject tractor = null!;
        using var run = new FarmJobsRun(scene =>
        {
            tractor = scene.CreateObject("Tractor");
            // More than 100 m from both animals, so they are undisturbed for the first six
            // seconds.
            tractor.Transform.Position = new Vector3(80f, 0f, 80f);
            cow = FarmAnimal.Roaming(scene, null, FarmAnimal.Cow, new Vector3(-6f, 0f, 0f), 0f, enemyType.attacking, tractor, 1);
            goat = FarmAnimal.Roaming(scene, null, FarmAnimal.Goat, new Vector3(6f, 0f, 0f), 90f, enemyType.non_attacking, tractor, 2);
        });

        run.Run(6);
        Assert.All([cow, goat], a => Assert.Equal((enemyMode.happy, enemyStatus.petroling), (a.ref_enemyMode, a.ref_enemyStatus)));
        Assert.True(Vector3.Distance(cow.Transform.Position, new Vector3(-6f, 0f, 0f)) > 1f, "the cow wanders");
        Assert.True(cow.GetComponent<Furrow.Engine.Animation.ClipAnimation>()!.IsPlayingClip("walk"));

        // Set midway between the places the animals have wandered to, so it is equally near to
        // both and a single move sets off both reactions.
        tractor.Transform.Position = (cow.Transform.Position + goat.Transform.Position) / 2f;
        run.Run(0.5);

        Assert.Equal(enemyStatus.chasing, cow.ref_enemyStatus);
        // For the goat, fake_petroling is the status of running away, as the run clip below
        // confirms.
        Assert.Equal(enemyStatus.fake_petroling, goat.ref_enemyStatus);
        Assert.True(goat.GetComponent<Furrow.Engine.Animation.ClipAnimation>()!.IsPlayingClip("run"));
    }

    [Fact]
    public void The_seed_trailer_shows_on_the_hitch_a_second_in_and_trails_round_a_bend()
    {
        SceneObject vehicle = null!;
        SeedTrailer.Parts trailer = null!;
        Vector3 hitch = TractorFit.Of(0).RearHitch;
        using var run = new FarmJobsRun(scene =>
        {
            vehicle = scene.CreateObject("Tractor");
            trailer = SeedTrailer.Build(scene, scene.CreateObject("Level").Transform, vehicle.Transform, hitch, null);
        });

        // The run has already stepped one frame, so this shows that the trailer starts hidden;
        // 1.05 s then passes the one second delay with a little to spare.
        Assert.False(trailer.Trailer.ActiveSelf);
        run.Run(1.05);
        Assert.True(trailer.Trailer.ActiveSelf);

        float worst = 0f;
        float turned = 0f;
        for (int frame = 0; frame < 240; frame++)
        {
            // Sweeps a half circle of radius 15 about (15, 0, 0), with the yaw equal to the angle
            // so that the tractor always points along its path. At frame 0 it is at the origin
            // facing +Z, at frame 120 at (15, 0, 15) facing +X.
            float angle = frame * MathF.PI / 240f;
            vehicle.Transform.SetPositionAndRotation(new Vector3(15f * (1f - MathF.Cos(angle)), 0f, 15f * MathF.Sin(angle)),
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle));
            // The tractor is moved before the step, so the trailer has had its update for the new
            // pose when the gap is measured.
            run.Driver.Step();
            Vector3 eye = trailer.Trailer.Transform.TransformPoint(new Vector3(0f, 0.6f, 2.75f));
            // Keeps the largest gap of the whole bend, so a single frame of slip is enough to
            // fail.
            worst = MathF.Max(worst, Vector3.Distance(eye, vehicle.Transform.TransformPoint(hitch)));
            Vector3 f = trailer.Trailer.Transform.Forward;
            turned = MathF.Atan2(f.X, f.Z);
        }

        Assert.True(worst < 0.05f, $"the drawbar eye left the hitch by {worst} m");
        // Only the last frame's heading is left here. The tractor ends at 179.25 degrees and the
        // trailer lags behind it; past 180 the Atan2 result would turn negative and fall out of
        // the range.
        Assert.InRange(turned * 180f / MathF.PI, 120f, 180f);
    }

    [Fact]
    public void A_tractor_on_the_seed_station_is_filled_under_the_close_up_camera_then_the_station_goes_out()
    {
        SeedStation.Parts station = null!;
        PlayerTractorParts tractor = null!;
        using var run = new FarmJobsRun(scene =>
        {
            station = SeedStation.Build(scene, null, new Vector3(20f, 0f, 0f), 90f);
            tractor = PlayerTractor.Build(scene, 0, null);
            tractor.Root.Transform.SetPositionAndRotation(new Vector3(5f, 0.4f, 0f), Euler.Degrees(0f, 90f, 0f));
            tractor.Root.SetActive(true);
        });

        run.Run(1);
        // Puts the tractor about a metre from the station's centre and slightly to one side, so
        // the check below can tell that the station pulled it into place.
        tractor.Root.Transform.Position = new Vector3(19f, 0.4f, 0.3f);
        run.RunUntil(() => station.Camera.ActiveSelf, 1, "the close-up");

        Assert.True(Vector3.Distance(tractor.Root.Transform.Position, new Vector3(20f, 0f, 0f)) < 0.01f);
        Vector3 look = station.Camera.Transform.Forward;
        Assert.True(look.Y < -0.2f, "the close-up looks down at the chute");
        // Counted from the moment the close-up came on. By then the camera and the station object
        // are off, but the seed pile under the root stays on and the tractor's body is handed back
        // to physics.
        run.Run(6.7);
        Assert.False(station.Camera.ActiveSelf);
        Assert.False(station.Station.SceneObject.ActiveSelf);
        Assert.True(station.Root.Transform.Find("Seed Pile")!.SceneObject.ActiveSelf);
        Assert.False(tractor.Root.GetComponent<Furrow.Engine.Physics.Rigidbody>()!.IsKinematic);
    }
}
