/*
 * Checks how a Rigidbody moves under gravity, drag, forces and contact by stepping small scenes
 * and comparing the body's state with values that can be worked out by hand. A test describes its
 * scene in a callback that the PhysicsScene constructor loads, so locals such as body start as
 * null! and are usable only after construction. Steps advances a number of physics steps and
 * Driver.RunSeconds a span of time, at 0.02 s per step unless a test passes another length. The
 * collision tests gather callbacks through TriggerLog and CollisionSpeed.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Engine.Tests.Physics;

public class BodyTests
{
    [Fact]
    public void Kinematic_switch_freezes_a_moving_body_where_it_is_and_releases_it_from_rest()
    {
        Rigidbody body = null!;
        using var scene = new PhysicsScene(s =>
        {
            body = PhysicsScene.Box(s, "Crate", new Vector3(0, 10, 0), Vector3.One).AddComponent<Rigidbody>();
            body.Velocity = new Vector3(5, 0, 0);
        });
        scene.Steps(10);

        body.IsKinematic = true;
        // One step passes before the pose is sampled, so the 50 steps that follow compare against
        // a body that is already kinematic.
        scene.Steps(1);
        Vector3 frozen = body.Position;
        scene.Steps(50);

        Assert.Equal(frozen, body.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);

        body.IsKinematic = false;
        scene.Steps(25);

        // Had the old 5 m/s survived, X would have drifted 2.5 m in these 25 steps. A fall from
        // rest for 0.5 s covers about 1.23 m, inside the 0.5 to 2 range.
        Assert.Equal(frozen.X, body.Position.X, 3);
        Assert.InRange(frozen.Y - body.Position.Y, 0.5f, 2f);
    }

    /// <summary>
    /// The run lasts 1 s (50 steps of 0.02 s) from 10 m/s. Exponential decay at 0.01 per second
    /// leaves about 9.9 m/s, while 10 per second leaves almost nothing.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 0.2f)]
    [InlineData(0.01f, 9.8f, 10f)]
    public void Drag_per_second_sets_how_fast_a_body_loses_speed(float drag, float minSpeed, float maxSpeed)
    {
        Rigidbody body = null!;
        using var scene = new PhysicsScene(s =>
        {
            body = PhysicsScene.Box(s, "Puck", Vector3.Zero, Vector3.One).AddComponent<Rigidbody>();
            body.UseGravity = false;
            body.Velocity = new Vector3(10, 0, 0);
            body.Drag = drag;
        });

        scene.Steps(50);

        Assert.InRange(body.Velocity.Length(), minSpeed, maxSpeed);
    }

    [Fact]
    public void Drag_acts_per_second_whatever_the_step_length()
    {
        float SpeedAfterOneSecond(float step)
        {
            Rigidbody body = null!;
            using var scene = new PhysicsScene(
                s =>
                {
                    body = PhysicsScene.Box(s, "Puck", Vector3.Zero, Vector3.One).AddComponent<Rigidbody>();
                    body.UseGravity = false;
                    body.Velocity = new Vector3(10, 0, 0);
                    body.Drag = 1f;
                },
                step);
            // Rounding gives 50 steps at 0.02 s and 30 at 0.0334 s (29.94 rounded up), so both
            // runs cover about one second.
            scene.Steps((int)MathF.Round(1f / step));
            return body.Velocity.Length();
        }

        // The float third argument is an absolute tolerance, unlike the int overload used
        // elsewhere, which counts decimal places.
        Assert.Equal(SpeedAfterOneSecond(0.02f), SpeedAfterOneSecond(0.0334f), 0.3f);
    }

    [Fact]
    public void A_dropped_body_lands_on_the_ground_and_rests_there()
    {
        Rigidbody body = null!;
        using var scene = new PhysicsScene(s =>
        {
            PhysicsScene.Ground(s);
            body = PhysicsScene.Box(s, "Crate", new Vector3(0, 3, 0), Vector3.One).AddComponent<Rigidbody>();
            body.Mass = 40;
        });

        scene.Driver.RunSeconds(3);

        // The ground's top face is at y = 0, so a 1 m box at rest has its centre at 0.5.
        Assert.Equal(0.5f, body.Position.Y, 1);
        Assert.True(body.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void Colliders_on_children_form_one_body_with_its_centre_of_mass_between_them()
    {
        Rigidbody body = null!;
        using var scene = new PhysicsScene(s =>
        {
            SceneObject root = s.CreateObject("Cart");
            body = root.AddComponent<Rigidbody>();
            body.UseGravity = false;
            foreach (float x in new[] { -1f, 3f })
            {
                SceneObject part = s.CreateObject("Part", root.Transform);
                part.Transform.LocalPosition = new Vector3(x, 0, 0);
                part.AddComponent<BoxCollider>();
            }
        });
        scene.Steps(1);

        // Two equal boxes at x = -1 and x = 3 average to x = 1.
        Assert.Equal(new Vector3(1, 0, 0), body.CenterOfMass);

        // A force through the centre of mass has no lever arm, so it must speed the body up along
        // Z without spinning it.
        body.AddForceAt(new Vector3(0, 0, 10), body.WorldCenterOfMass);
        scene.Steps(10);

        Assert.True(body.AngularVelocity.Length() < 1e-4f);
        Assert.True(body.Velocity.Z > 0f);
    }

    [Fact]
    public void A_falling_body_reports_the_collision_with_the_ground_on_both_sides_with_the_impact_speed()
    {
        var journal = new List<string>();
        var speeds = new List<float>();
        using var scene = new PhysicsScene(s =>
        {
            PhysicsScene.Ground(s).AddComponent<TriggerLog>().Entries = journal;
            SceneObject ball = s.CreateObject("Ball");
            ball.Transform.Position = new Vector3(0, 5.5f, 0);
            ball.AddComponent<SphereCollider>();
            ball.AddComponent<Rigidbody>();
            ball.AddComponent<TriggerLog>().Entries = journal;
            ball.AddComponent<CollisionSpeed>().Speeds = speeds;
        });

        scene.Driver.RunSeconds(3);

        // Sorting and reversing puts Ground before Ball whichever side was called first. Nothing
        // follows the "@" because StepSource is not set.
        Assert.Equal(["Ground:Hit:Ball@", "Ball:Hit:Ground@"], journal.Order().Reverse());
        // The centre falls 5 m, from 5.5 to 0.5, giving sqrt(2 * 9.81 * 5), about 9.9 m/s.
        // Assert.Single also fails if the ball enters the collision twice.
        Assert.Equal(MathF.Sqrt(2 * 9.81f * 5f), Assert.Single(speeds), 0.4f);
    }

    [Fact]
    public void A_kinematic_body_touching_static_colliders_reports_no_collision()
    {
        var journal = new List<string>();
        using var scene = new PhysicsScene(s =>
        {
            PhysicsScene.Ground(s).AddComponent<TriggerLog>().Entries = journal;
            // The box's underside is at y = -0.1, so it overlaps the ground throughout its 3 m of
            // travel.
            SceneObject box = PhysicsScene.Box(s, "Box", new Vector3(-3, 0.4f, 0), Vector3.One);
            box.AddComponent<Rigidbody>().IsKinematic = true;
            box.AddComponent<StepMover>().PerStep = new Vector3(0.1f, 0, 0);
            box.AddComponent<TriggerLog>().Entries = journal;
        });

        scene.Steps(30);

        Assert.Empty(journal);
    }

    private sealed class CollisionSpeed : Component
    {
        public List<float> Speeds { get; set; } = [];

        protected internal override void OnCollisionEnter(Collision collision) => Speeds.Add(collision.RelativeVelocity.Length());
    }
}
