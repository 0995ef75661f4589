/*
 * Builds the scene the animal tests share and hands out its parts. The constructor passes a
 * callback to MissionWorld, which creates vehicle and animal while the farm is being set up, and
 * the captured objects become properties once it returns. Time and disposal are passed on to the
 * MissionWorld, so a test should dispose this object to end the run.
 */
using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Audio;
using Furrow.Engine.Navigation;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Characters;
using Furrow.Game.Missions;
using Furrow.Game.Tests.Missions;

namespace Furrow.Game.Tests.Characters;

/// <summary>
/// The test farm at level 13 with one animal at the origin (a path agent, its five clips, a voice) and the vehicle it
/// reacts to, a kinematic box the test moves. The navigation grid covers 160 m around the origin.
/// </summary>
public sealed class AnimalWorld : IDisposable
{
    public AnimalWorld(enemyType type, Vector3 vehicleAt, Action<Animal_AI>? author = null)
    {
        // Filled by the callback during the MissionWorld constructor. The compiler cannot see
        // that, hence the starting nulls.
        Animal_AI made = null!;
        SceneObject vehicle = null!;
        World = new MissionWorld(13, farm =>
        {
            farm.Scene.GetSystem<NavigationSystem>()!.Settings.Area = new Bounds(new Vector3(-80f, -1f, -80f), new Vector3(80f, 3f, 80f));
            farm.Meta(13).controlType = LevelMeta.ControlType.Nothing;
            vehicle = farm.Scene.CreateObject("Vehicle");
            vehicle.Transform.Position = vehicleAt;
            SceneObject animal = farm.Scene.CreateObject("Bull", farm.Level(13).Transform);
            animal.AddComponent<NavAgent>();
            var clips = animal.AddComponent<ClipAnimation>();
            // Without automatic play, a clip found playing was started by the animal's own code,
            // which is what the tests ask about.
            clips.PlayAutomatically = false;
            foreach (string name in (string[])["walk", "run", "attack", "hit", "death"])
            {
                var clip = new AnimationClip(name, name == "death" || name == "hit" ? WrapMode.Once : WrapMode.Loop);
                // The curve holds the scale at 1 for a second, so the clip has a length and a play
                // state but changes nothing visible.
                clip.Add("", AnimatedProperty.LocalScaleY, new AnimationCurve(CurveInterpolation.Linear, new Keyframe(0f, 1f), new Keyframe(1f, 1f)));
                clips.AddClip(clip);
            }

            animal.AddComponent<AudioSource>().PlayOnEnable = false;
            made = animal.AddComponent<Animal_AI>();
            made.ref_enemyType = type;
            made.player = vehicle;
            made.effect_camera = farm.Inactive("Death camera");
            // Runs last, so a test's values win over those set above.
            author?.Invoke(made);
        });
        Animal = made;
        Vehicle = vehicle;
    }

    public MissionWorld World { get; }

    public Animal_AI Animal { get; }

    public SceneObject Vehicle { get; }

    /// <summary>
    /// Looked up on the animal at every read rather than stored.
    /// </summary>
    public ClipAnimation Clips => Animal.GetComponent<ClipAnimation>()!;

    public float Distance => Vector3.Distance(Animal.Transform.Position, Vehicle.Transform.Position);

    public void Step(int frames = 1) => World.Step(frames);

    public void Run(double seconds) => World.Run(seconds);

    public void RunUntil(Func<bool> condition, double limitSeconds, string what) => World.RunUntil(condition, limitSeconds, what);

    public void Dispose() => World.Dispose();
}
