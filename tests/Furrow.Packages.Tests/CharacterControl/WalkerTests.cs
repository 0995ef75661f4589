/*
 * Drives a third-person walker through a headless physics scene and checks speed, state, ground
 * contact and position after set stretches of simulated time. Each test builds its own WalkerRig,
 * which lays the ground, adds the test's obstacles and creates the walker, then feeds it axis
 * values or held keys and runs frames. Input stays in force until changed, so the phases within a
 * test build on each other. Positions are read at the walker's transform, which rests at ground
 * height when it stands.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Packages.CharacterControl;
using Furrow.Packages.Controls;

namespace Furrow.Packages.Tests.CharacterControl;

public sealed class WalkerTests
{
    [Fact]
    public void A_full_push_runs_half_a_push_walks_and_the_walker_faces_its_way()
    {
        using var rig = new WalkerRig();
        rig.Scene.Driver.SetAxis(ControlNames.Horizontal, 1f);
        rig.Scene.RunSeconds(2);
        Assert.Equal(rig.Walker.RunSpeed, rig.Walker.Speed, 2);
        Assert.Equal(WalkerState.Run, rig.Walker.State);
        // Both vectors have unit length, so a dot product above 0.99 means the walker faces within
        // about 8 degrees of +X, the way it was pushed.
        Assert.True(Vector3.Dot(rig.Walker.Transform.Forward, Vector3.UnitX) > 0.99f);
        Assert.Equal(0f, rig.Feet.Y, 2);

        // The sideways push has to be cleared first, or the two axes would combine into a diagonal
        // push stronger than the half push under test.
        rig.Scene.Driver.SetAxis(ControlNames.Horizontal, 0f);
        rig.Scene.Driver.SetAxis(ControlNames.Vertical, 0.5f);
        rig.Scene.RunSeconds(2);
        Assert.Equal(rig.Walker.WalkSpeed, rig.Walker.Speed, 2);
        Assert.Equal(WalkerState.Walk, rig.Walker.State);
        Assert.True(rig.Walker.IsGrounded);

        rig.Scene.Driver.SetAxis(ControlNames.Vertical, 0f);
        rig.Scene.RunSeconds(1);
        Assert.Equal(WalkerState.Idle, rig.Walker.State);
    }

    [Fact]
    public void A_wall_stops_the_walker_and_it_slides_along_when_pushed_at_an_angle()
    {
        using var rig = new WalkerRig(s => TestScene.Box(s, "Wall", new Vector3(0f, 1.5f, 5.5f), new Vector3(20f, 3f, 1f)));
        rig.Scene.Source.Press(Key.W);
        rig.Scene.RunSeconds(4);
        // The wall is centred at z 5.5 and 1 deep, so its near face is at z 5. The walker's centre
        // can come no closer than its own radius.
        float wallFace = 5f - rig.Walker.Radius;
        Assert.InRange(rig.Feet.Z, wallFace - 0.05f, wallFace);

        // W is still held, so adding D makes the push diagonal: the part into the wall is blocked
        // and the part along +X remains.
        rig.Scene.Source.Press(Key.D);
        float x = rig.Feet.X;
        rig.Scene.RunSeconds(1);
        Assert.True(rig.Feet.X > x + 1f, "pushing diagonally into the wall should slide along it");
        Assert.InRange(rig.Feet.Z, wallFace - 0.05f, wallFace);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void Steps_up_kerbs_but_not_ledges(float height, bool climbs)
    {
        // Half the height as centre puts the box's underside on the ground and its top at the
        // given height. With depth 40 around z 23, its near face is at z 3.
        using var rig = new WalkerRig(s => TestScene.Box(s, "Kerb", new Vector3(0f, height / 2f, 23f), new Vector3(20f, height, 40f)));
        rig.Scene.Source.Press(Key.W);
        rig.Scene.RunSeconds(4);
        if (climbs)
        {
            // Being past z 5 puts the walker well beyond the edge at z 3, and its height must then
            // match the box top.
            Assert.True(rig.Feet.Z > 5f);
            Assert.Equal(height, rig.Feet.Y, 2);
        }
        else
        {
            // A blocked walker has reached the face at z 3 but stays in front of it, still on the
            // ground.
            Assert.InRange(rig.Feet.Z, 2.5f, 3f);
            Assert.Equal(0f, rig.Feet.Y, 2);
        }

        Assert.True(rig.Walker.IsGrounded);
    }

    [Fact]
    public void Walks_off_a_platform_falls_and_lands()
    {
        // The platform's top is at y 2 and its edges are 2 from the centre, so the walker starts
        // standing in the middle of it.
        using var rig = new WalkerRig(s => TestScene.Box(s, "Platform", new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f)), start: new Vector3(0f, 2f, 0f));
        Assert.Equal(2f, rig.Feet.Y, 2);
        rig.Scene.Driver.SetAxis(ControlNames.Vertical, 1f);
        rig.Scene.RunUntil(() => !rig.Walker.IsGrounded, 2, "the walker to step off the edge");
        Assert.Equal(WalkerState.Fall, rig.Walker.State);
        rig.Scene.RunUntil(() => rig.Walker.IsGrounded, 2, "the walker to land");
        Assert.Equal(0f, rig.Feet.Y, 2);
    }

    [Fact]
    public void Forward_is_where_the_camera_looks()
    {
        using var rig = new WalkerRig();
        OrbitCamera camera = rig.Scene.Scene.CreateObject("Camera").AddComponent<OrbitCamera>();
        camera.SetTarget(rig.Walker.Transform, snap: true);
        // A yaw of 90 degrees turns the camera's view from +Z to +X, so a forward push must move
        // the walker along X and leave Z nearly unchanged.
        camera.Yaw = 90f;
        rig.Scene.Driver.SetAxis(ControlNames.Vertical, 1f);
        rig.Scene.RunSeconds(1);
        Assert.True(rig.Feet.X > 2f && MathF.Abs(rig.Feet.Z) < 0.1f, $"walked to {rig.Feet}");
    }

    [Fact]
    public void The_moved_hook_runs_every_frame_after_the_movement()
    {
        using var rig = new WalkerRig();
        var seen = new List<(Vector2 Input, Vector3 Feet)>();
        rig.Walker.Moved += w => seen.Add((w.MoveInput, w.Transform.Position));
        rig.Scene.Driver.SetAxis(ControlNames.Vertical, 1f);
        rig.Scene.Driver.Step(10);
        Assert.Equal(10, seen.Count);
        Assert.All(seen, s => Assert.Equal(1f, s.Input.Y));
        // Exact equality holds only if the hook sees the frame's final position, so it has to be
        // raised after the move.
        Assert.Equal(rig.Feet, seen[^1].Feet);
        Assert.True(seen[^1].Feet.Z > seen[0].Feet.Z);

        rig.Walker.CanMove = false;
        rig.Scene.Driver.Step();
        // All earlier entries have a Y input of 1, so a zero here also shows that the hook still
        // runs while movement is off.
        Assert.Equal(Vector2.Zero, seen[^1].Input);
    }

    [Fact]
    public void Trigger_volumes_notice_the_walker()
    {
        TriggerCounter? counter = null;
        using var rig = new WalkerRig(s =>
        {
            SceneObject volume = TestScene.Box(s, "Boarding", new Vector3(0f, 1f, 4f), new Vector3(2f, 2f, 2f));
            volume.GetComponent<BoxCollider>()!.IsTrigger = true;
            counter = volume.AddComponent<TriggerCounter>();
        });
        rig.Scene.Driver.SetAxis(ControlNames.Vertical, 1f);
        rig.Scene.RunSeconds(1.5);
        // The volume spans z 3 to 5. A count of exactly one means that staying inside it over many
        // frames doesn't raise the event again.
        Assert.Equal(1, counter!.Entered);
        Assert.Equal(rig.Walker.SceneObject, counter.Last);
    }

    private sealed class TriggerCounter : Component
    {
        public int Entered { get; private set; }

        public SceneObject? Last { get; private set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Entered++;
            Last = other.SceneObject;
        }
    }
}

/// <summary>Flat ground and a walker at the origin (or a given start) facing +Z.</summary>
public sealed class WalkerRig : IDisposable
{
    /// <summary>
    /// The extra objects are built after the ground but before the walker, so the callback can't
    /// look the walker up.
    /// </summary>
    public WalkerRig(Action<Scene>? extra = null, Vector3? start = null)
    {
        ThirdPersonWalker? walker = null;
        Scene = new TestScene(s =>
        {
            TestScene.Ground(s);
            extra?.Invoke(s);
            SceneObject farmer = s.CreateObject("Farmer");
            farmer.Transform.Position = start ?? Vector3.Zero;
            walker = farmer.AddComponent<ThirdPersonWalker>();
        });
        Walker = walker!;
        // Lets physics run briefly so the walker has found its footing before a test reads its
        // state or position.
        Scene.RunSeconds(0.2);
    }

    public TestScene Scene { get; }

    public ThirdPersonWalker Walker { get; }

    public Vector3 Feet => Walker.Transform.Position;

    public void Dispose() => Scene.Dispose();
}
