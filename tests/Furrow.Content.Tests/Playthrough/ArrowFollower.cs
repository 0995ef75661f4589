using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Game.Navigation;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>
/// A first-time player at the keyboard who only watches the guidance arrow: W to go, A or D while the arrow points off
/// to a side, the lit button when a lesson stops the world, OK on every tip, E at a tool. Keys go through the scripted
/// input source, as the window's keyboard would; nothing of the bot's routes is used.
/// </summary>
internal sealed class ArrowFollower(FarmRun run)
{
    /// <summary>Degrees off the arrow before the player steers.</summary>
    private const float Slack = 8f;

    /// <summary>Whether the player presses OK on a tip as soon as it shows.</summary>
    public bool DismissTips { get; init; } = true;

    private ScriptedInputSource Keys => (ScriptedInputSource)run.Pointer.Inner;

    /// <summary>Plays one frame: reads the screen, sets the keys, steps.</summary>
    public void Frame(float topSpeed)
    {
        Keys.ReleaseAll();
        LevelManager m = run.Manager;
        if (DismissTips && Game_Controller.Instance.ref_TutorialScreen is { PanelUp: true })
        {
            run.Click("OK");
            return;
        }

        if (run.Host.Clock.TimeScale == 0f)
        {
            Key lesson = run.Shows(m.leftBtnArrow) ? Key.A : run.Shows(m.rightBtnArrow) ? Key.D : Key.S;
            Keys.Press(lesson);
            run.Step();
            return;
        }

        if (run.Shows(m.attachTool) || run.Shows(m.attachToolBtn))
        {
            Keys.Press(Key.E);
            run.Step();
            return;
        }

        Steer(topSpeed);
        run.Step();
    }

    private void Steer(float topSpeed)
    {
        Transform? arrow = run.Host.Scenes.ActiveScene.FindFirst<ArrowPointerTarget>()?.Transform;
        if (arrow is null)
        {
            return;
        }

        // Driving, the tractor's nose is the reference; on foot, the orbit camera's view, which W walks along.
        Vector3 ahead = Furrow.Packages.VehiclePhysics.VehicleRegistry.Of(run.Host).PlayerVehicle is { SceneObject.ActiveInHierarchy: true } v
            ? v.Transform.Forward
            : run.Host.Scenes.FindAll<Camera>().Where(c => c.Enabled && c.SceneObject.ActiveInHierarchy).MaxBy(c => c.Depth)?.Transform.Forward ?? Vector3.UnitZ;
        float off = SignedDegrees(ahead, arrow.Forward);
        if (off > Slack)
        {
            Keys.Press(Key.D);
        }
        else if (off < -Slack)
        {
            Keys.Press(Key.A);
        }

        float speed = Furrow.Packages.VehiclePhysics.VehicleRegistry.Of(run.Host).PlayerVehicle?.Speed ?? 0f;
        if (speed < topSpeed * (MathF.Abs(off) > 45f ? 0.5f : 1f))
        {
            Keys.Press(Key.W);
        }
    }

    /// <summary>How far right of <paramref name="from"/> (positive) <paramref name="to"/> points on the ground.</summary>
    public static float SignedDegrees(Vector3 from, Vector3 to) =>
        MathF.Atan2((from.Z * to.X) - (from.X * to.Z), (from.X * to.X) + (from.Z * to.Z)) * 180f / MathF.PI;

    /// <summary>Records what the tractor body bumps into.</summary>
    public sealed class Bumps : Component
    {
        public List<string> Hit { get; } = [];

        protected override void OnCollisionEnter(Collision collision) => Hit.Add(collision.Collider.SceneObject.Path);
    }
}
