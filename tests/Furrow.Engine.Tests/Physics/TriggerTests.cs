/*
 * Follows one mover through a static trigger volume and checks which Enter, Stay and Exit
 * callbacks both sides get, including when the mover is switched off or destroyed halfway. Build
 * sets up the scene for a named scenario and hooks the mid-way action into StepMover.BeforeMove.
 * The logs stamp entries with the world's step count, which lets tests check timing as well as
 * numbers. Separate tests cover a stopped clock and a sleeping body.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// The action runs before the move of this step, when the mover is at x = -3 + 14 * 0.2 = -0.2,
    /// near the volume's centre.
    /// </summary>
    private const int ActionStep = 15;

    /// <summary>
    /// A 0.5 m box moves through a 2 m static trigger volume at 0.2 m per step (inside from about step 10 to 21);
    /// at step 15, deep inside, the scenario does something to it.
    /// </summary>
    [Theory]
    [InlineData("pass through", 1, 1, 1, 1)]
    [InlineData("disable collider inside", 1, 0, 1, 0)]
    [InlineData("re-enable collider inside", 2, 1, 2, 1)]
    [InlineData("deactivate object inside", 1, 0, 1, 0)]
    [InlineData("destroy object inside", 1, 0, 1, 0)]
    [InlineData("no body on either side", 0, 0, 0, 0)]
    [InlineData("dynamic body", 1, 1, 1, 1)]
    public void Volume_and_mover_see_enter_and_exit(
        string scenario, int volumeEnters, int volumeExits, int moverEnters, int moverExits)
    {
        var journal = new List<string>();
        using var scene = new PhysicsScene(s => Build(s, scenario, journal));
        scene.Steps(45);

        // A collider that vanishes inside the volume gives no Exit on either side, while one
        // switched off and on again gives a second Enter and then the one normal Exit. Two
        // colliders without a body give nothing.
        Assert.Equal(volumeEnters, Count(journal, "Volume:Enter:Mover"));
        Assert.Equal(volumeExits, Count(journal, "Volume:Exit:Mover"));
        Assert.Equal(moverEnters, Count(journal, "Mover:Enter:Volume"));
        Assert.Equal(moverExits, Count(journal, "Mover:Exit:Volume"));
    }

    [Fact]
    public void Enter_once_then_stay_on_every_later_step_then_exit_on_the_first_step_outside()
    {
        var journal = new List<string>();
        using var scene = new PhysicsScene(s => Build(s, "pass through", journal));
        scene.Steps(40);

        // Reads the step number after the "@", so it depends on Log having set StepSource.
        List<long> Steps(string kind) => journal.Where(e => e.StartsWith($"Volume:{kind}:")).Select(e => long.Parse(e.Split('@')[1])).ToList();
        long enter = Assert.Single(Steps("Enter"));
        long exit = Assert.Single(Steps("Exit"));
        // Stay must fill each step strictly between the two: with Enter at 9 and Exit at 22, it is
        // expected at 10 to 21, which is 22 - 9 - 1 = 12 entries.
        Assert.Equal(Enumerable.Range((int)enter + 1, (int)(exit - enter - 1)).Select(i => (long)i), Steps("Stay"));
        // The boxes overlap while the mover's centre is within 1.25 of the origin, a 2.5 m stretch
        // or about 12.5 steps.
        Assert.InRange(exit - enter, 10, 14);
    }

    [Fact]
    public void Nothing_is_delivered_at_time_scale_zero_and_events_resume_with_the_steps()
    {
        var journal = new List<string>();
        using var scene = new PhysicsScene(s => Build(s, "pass through", journal));
        scene.Host.Clock.TimeScale = 0f;
        // Time is used here rather than Steps, which waits for the step count to rise and so
        // cannot finish while the clock stands still.
        scene.Driver.RunSeconds(2);
        Assert.Empty(journal);

        scene.Host.Clock.TimeScale = 1f;
        scene.Steps(40);
        Assert.Equal(1, Count(journal, "Volume:Enter:Mover"));
    }

    [Fact]
    public void A_body_asleep_inside_a_volume_gets_no_false_exit()
    {
        var journal = new List<string>();
        using var scene = new PhysicsScene(s =>
        {
            PhysicsScene.Ground(s);
            // The volume spans y = 0 to 2, so the crate drops in from above and comes to rest
            // inside it with its centre at 0.5.
            Log(PhysicsScene.Box(s, "Volume", new Vector3(0, 1, 0), new Vector3(3, 2, 3), trigger: true), journal, s);
            SceneObject crate = PhysicsScene.Box(s, "Crate", new Vector3(0, 3, 0), Vector3.One);
            crate.AddComponent<Rigidbody>().Mass = 20;
        });

        scene.Driver.RunSeconds(6);

        Assert.True(scene.Find("Crate").GetComponent<Rigidbody>()!.IsAsleep);
        Assert.Equal(1, Count(journal, "Volume:Enter:Crate"));
        Assert.Equal(0, Count(journal, "Volume:Exit:Crate"));
        // Six seconds are 300 steps and the crate enters after about 16, so more than 200 entries
        // means Stay was delivered for most of the run.
        Assert.True(Count(journal, "Volume:Stay:Crate") > 200);
    }

    private static int Count(List<string> journal, string prefix) => journal.Count(e => e.StartsWith(prefix + "@"));

    private static TriggerLog Log(SceneObject obj, List<string> journal, Scene scene)
    {
        var log = obj.AddComponent<TriggerLog>();
        log.Entries = journal;
        // The lambda looks up the step count whenever an entry is written, not once during setup.
        log.StepSource = () => scene.GetSystem<PhysicsWorld>()!.StepCount;
        return log;
    }

    private static void Build(Scene s, string scenario, List<string> journal)
    {
        Log(PhysicsScene.Box(s, "Volume", new Vector3(0, 1, 0), new Vector3(2, 2, 2), trigger: true), journal, s);
        SceneObject mover = PhysicsScene.Box(s, "Mover", new Vector3(-3, 1, 0), new Vector3(0.5f, 0.5f, 0.5f));
        Log(mover, journal, s);
        if (scenario == "dynamic body")
        {
            var body = mover.AddComponent<Rigidbody>();
            body.UseGravity = false;
            // 10 m/s at 0.02 s per step is the same 0.2 m per step as the kinematic mover. The
            // early return leaves out StepMover, so only velocity moves this body.
            body.Velocity = new Vector3(10f, 0, 0);
            return;
        }

        // Without a body, StepMover shifts the transform instead, so the boxes still overlap but
        // neither side has a Rigidbody.
        if (scenario != "no body on either side")
        {
            mover.AddComponent<Rigidbody>().IsKinematic = true;
        }

        var collider = mover.GetComponent<BoxCollider>()!;
        var step = mover.AddComponent<StepMover>();
        step.PerStep = new Vector3(0.2f, 0, 0);
        step.BeforeMove = n =>
        {
            // The names must match the InlineData strings exactly. One without a case here, such
            // as "pass through", just keeps moving.
            switch (scenario)
            {
                case "disable collider inside" when n == ActionStep:
                    collider.Enabled = false;
                    break;
                // Switching off one step earlier leaves a full physics step with the collider
                // disabled before it returns, which is what makes the second Enter possible.
                case "re-enable collider inside" when n == ActionStep - 1:
                    collider.Enabled = false;
                    break;
                case "re-enable collider inside" when n == ActionStep:
                    collider.Enabled = true;
                    break;
                case "deactivate object inside" when n == ActionStep:
                    mover.SetActive(false);
                    break;
                case "destroy object inside" when n == ActionStep:
                    mover.Destroy();
                    break;
            }
        };
    }
}
