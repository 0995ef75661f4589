using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Models.Tools;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Effects;

namespace Furrow.Content.Templates.Tools;

/// <summary>
/// A tool model ready to hang from a hitch: an animator with the bool "changeState" (true working, lowered, its
/// moving parts turning; false raised) drives the model's "Lift" pivot, and the working collider carries the tool's
/// tag. The holder object is what the tool arrays list; the model is its first child, as the tool steps expect.
/// </summary>
internal static class ToolRig
{
    private static readonly Lazy<AnimatorController>[] Controllers =
        [.. Enumerable.Range(0, ToolKinds.Count).Select(i => new Lazy<AnimatorController>(() => Controller(i)))];

    /// <summary>A mounted tool under <paramref name="parent"/> at the hitch point, built inactive.</summary>
    public static SceneObject Mounted(Scene scene, int tool, Transform parent, Vector3 hitch)
    {
        SceneObject holder = scene.CreateObject("Tool " + ToolKinds.ModelName(tool), parent);
        holder.Transform.LocalPosition = hitch;

        // Front tools turn round so they reach forward from the nose.
        holder.Transform.LocalRotation = ToolKinds.IsFront(tool) ? Euler.Degrees(0f, 180f, 0f) : Quaternion.Identity;
        SceneObject model = ModelSpawner.Spawn(scene, ToolKinds.ModelName(tool), holder.Transform);
        var animator = model.AddComponent<Animator>();
        animator.Controller = Controllers[tool].Value;
        if (ToolKinds.WorkTag(tool) is { } tag)
        {
            Vector2 area = ToolKinds.WorkArea(tool);
            SceneObject work = scene.CreateObject(tag + " Collider", holder.Transform);
            work.Tag = tag;
            work.Layer = Layers.Tool;
            work.Transform.LocalPosition = new Vector3(0f, ToolKit.Ground + 0.5f, -area.Y * 0.5f - 0.2f);
            var box = work.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(area.X, 0.9f, area.Y);
        }

        // The planer leaves the ground round it freshly levelled.
        if (tool == ToolKinds.Planer)
        {
            holder.AddComponent<ChangeTexture>();
        }

        holder.SetActive(false);
        return holder;
    }

    /// <summary>A tool model on its own in its working pose: the free-standing tools and the copies' tools.</summary>
    public static SceneObject Standing(Scene scene, int tool, Transform parent, Vector3 hitch, Quaternion rotation)
    {
        SceneObject holder = scene.CreateObject("Tool " + ToolKinds.ModelName(tool), parent);
        holder.Transform.LocalPosition = hitch;
        holder.Transform.LocalRotation = rotation;
        SceneObject model = ModelSpawner.Spawn(scene, ToolKinds.ModelName(tool), holder.Transform);
        if (model.Transform.Find("Lift") is { } lift)
        {
            lift.LocalPosition = Vector3.Zero;
            lift.LocalRotation = Quaternion.Identity;
        }

        return holder;
    }

    private static AnimatorController Controller(int tool)
    {
        string name = ToolKinds.ModelName(tool);
        var controller = new AnimatorController(name + " Tool");
        controller.AddBool("changeState", true);
        AnimatorLayer layer = controller.AddLayer("Base");
        const CurveInterpolation Hold = CurveInterpolation.Linear;
        var work = new AnimationClip(name + " Work", WrapMode.Loop);
        work.AddLocalPosition("Lift", Hold, (0f, Vector3.Zero), (1f, Vector3.Zero));
        work.AddLocalEuler("Lift", Hold, (0f, Vector3.Zero), (1f, Vector3.Zero));
        if (tool == ToolKinds.Cutter)
        {
            // The mower's disc spins while it works.
            work.AddLocalEuler("Lift/Disc", Hold, (0f, Vector3.Zero), (1f, new Vector3(0f, 1080f, 0f)));
        }

        var raised = new AnimationClip(name + " Raised", WrapMode.Once);
        raised.AddLocalPosition("Lift", Hold, (0f, ToolKit.RaisedOffset), (1f, ToolKit.RaisedOffset));
        raised.AddLocalEuler("Lift", Hold, (0f, ToolKit.RaisedEuler), (1f, ToolKit.RaisedEuler));
        AnimatorState working = layer.AddState("Work", work);
        AnimatorState lifted = layer.AddState("Raised", raised);
        working.AddTransition(lifted).WhenNot("changeState").Over(0.6f);
        lifted.AddTransition(working).When("changeState").Over(0.6f);
        return controller;
    }
}
