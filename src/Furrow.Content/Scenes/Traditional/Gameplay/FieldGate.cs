using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Models.Buildings;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// The field gate: the gate model with an animator whose bool "open" swings both leaves open into the field (the
/// tutorial waits for it), solid bars across the way while it is shut, and a <see cref="GateOpener"/> volume on the
/// track before it.
/// </summary>
internal static class FieldGate
{
    private static readonly Lazy<Model> Shape = new(FieldGateModel.Build);
    private static readonly Lazy<AnimatorController> Swing = new(Controller);

    /// <summary>The leaves' open turn about Y: both swing into the field, off the track and clear of the parked machines.</summary>
    private const float OpenSwing = 100f;

    private static readonly string[] Leaves = ["Leaf", "LeafRight"];

    /// <param name="hinge">The left post's foot, seen from the track; the gate spans +X from it, facing +Z.</param>
    public static SceneObject Build(Scene scene, Transform? parent, Vector3 hinge)
    {
        SceneObject gate = ModelSpawner.Spawn(scene, Shape.Value, parent);
        gate.Name = "Field Gate";
        gate.Transform.Position = hinge;
        gate.AddComponent<Animator>().Controller = Swing.Value;
        foreach (string leaf in Leaves)
        {
            SceneObject bars = scene.CreateObject("Bar", gate.Transform.Find(leaf));
            var bar = bars.AddComponent<BoxCollider>();
            bar.Center = new Vector3(FieldGateModel.Width * 0.25f, 0.8f, 0f);
            bar.Size = new Vector3(FieldGateModel.Width * 0.5f, 1.4f, 0.3f);
        }

        SceneObject volume = scene.CreateObject("Gate Opener", gate.Transform);
        volume.Layer = Layers.Trigger;
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(FieldGateModel.Width * 0.5f, 1.5f, 7f);
        box.Size = new Vector3(FieldGateModel.Width + 9f, 3f, 12f);
        volume.AddComponent<GateOpener>().Gate = gate.GetComponent<Animator>();
        return gate;
    }

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("Field Gate");
        controller.AddBool("open");
        AnimatorLayer layer = controller.AddLayer("Base");
        var shut = new AnimationClip("Gate Shut", WrapMode.Once);
        var open = new AnimationClip("Gate Open", WrapMode.Once);
        foreach ((string leaf, float rest, float swing) in (ReadOnlySpan<(string, float, float)>)[("Leaf", 0f, OpenSwing), ("LeafRight", 180f, -OpenSwing)])
        {
            var resting = new Vector3(0f, rest, 0f);
            shut.AddLocalEuler(leaf, CurveInterpolation.Linear, (0f, resting), (1f, resting));
            open.AddLocalEuler(leaf, CurveInterpolation.Linear, (0f, resting), (1f, resting + new Vector3(0f, swing, 0f)));

            // Open, a leaf stands aside and stops nothing.
            open.AddActive(leaf + "/Bar", (0f, false));
        }

        AnimatorState closed = layer.AddState("Shut", shut);
        AnimatorState opened = layer.AddState("Open", open);
        closed.AddTransition(opened).When("open").Over(0.1f);
        return controller;
    }
}
