/*
 * Builds goal markers whose arrows hang on a child named "Pulse", so the root stays at the goal
 * while the child moves. Build drives that child with a shared animator controller and keeps it at
 * zero scale until "ScaleInOut" is set; Plain uses a MarkerPulse and starts as an inactive object.
 * Make defines the clips, which find the child by its name, so renaming it means changing the
 * clips too.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Props;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// A tutorial step's highlight: a glowing arrow bobbing over a goal, hidden until the level script sets the
/// animator's "ScaleInOut" (through its <see cref="CutsceneActivity"/>), then growing in and pulsing.
/// </summary>
internal static class GoalMarker
{
    private static readonly Lazy<AnimatorController> Controller = new(Make);

    public static SceneObject Build(Scene scene, Transform parent, string name, Vector3 over)
    {
        SceneObject marker = scene.CreateObject(name, parent);
        marker.Transform.Position = over;
        marker.AddComponent<Animator>().Controller = Controller.Value;
        marker.AddComponent<CutsceneActivity>().Animation_Name = ["Hidden"];
        SceneObject pulse = scene.CreateObject("Pulse", marker.Transform);
        // Starts at zero scale so the arrows do not show at full size before the animator has
        // applied its hidden state.
        pulse.Transform.LocalScale = Vector3.Zero;
        Arrows(scene, pulse.Transform);

        return marker;
    }

    /// <summary>A marker that simply bobs while it is shown, for the scripts that switch markers on and off.</summary>
    public static SceneObject Plain(Scene scene, Transform parent, string name, Vector3 over)
    {
        SceneObject marker = scene.CreateObject(name, parent);
        marker.Transform.Position = over;
        SceneObject pulse = scene.CreateObject("Pulse", marker.Transform);
        pulse.AddComponent<MarkerPulse>().Amount = 0.12f;
        Arrows(scene, pulse.Transform);
        marker.SetActive(false);
        return marker;
    }

    private static void Arrows(Scene scene, Transform parent)
    {
        foreach (float yaw in (ReadOnlySpan<float>)[0f, 90f])
        {
            SceneObject arrow = ModelSpawner.Spawn(scene, "GuidanceArrow", parent);
            // The right-hand turn applies first: 90 degrees about X takes the Z axis to vertical,
            // then the yaw spins it about that vertical. With the order swapped, the 90-degree
            // copy would lie level instead.
            arrow.Transform.LocalRotation = Euler.Degrees(0f, yaw, 0f) * Euler.Degrees(90f, 0f, 0f);
            arrow.Transform.LocalScale = new Vector3(1.6f);
        }
    }

    private static AnimatorController Make()
    {
        var controller = new AnimatorController("Goal Marker");
        controller.AddBool("ScaleInOut");
        AnimatorLayer layer = controller.AddLayer("Base");
        var hidden = new AnimationClip("Marker Hidden", WrapMode.Once);
        // Both keys are zero, so this clip holds the scale down; the 0.3 second blend into the
        // shown state is what makes the marker grow.
        hidden.AddLocalScale("Pulse", CurveInterpolation.Linear, (0f, Vector3.Zero), (0.3f, Vector3.Zero));
        var shown = new AnimationClip("Marker Shown", WrapMode.Loop);
        shown.AddLocalScale("Pulse", CurveInterpolation.Linear, (0f, Vector3.One), (0.5f, new Vector3(1.15f)), (1f, Vector3.One));
        shown.AddLocalPosition("Pulse", CurveInterpolation.Linear, (0f, Vector3.Zero), (0.5f, new Vector3(0f, 0.6f, 0f)), (1f, Vector3.Zero));
        AnimatorState off = layer.AddState("Hidden", hidden);
        AnimatorState on = layer.AddState("Shown", shown);
        off.AddTransition(on).When("ScaleInOut").Over(0.3f);
        on.AddTransition(off).WhenNot("ScaleInOut").Over(0.3f);
        return controller;
    }
}
