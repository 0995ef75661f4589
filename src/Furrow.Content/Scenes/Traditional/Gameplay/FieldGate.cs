using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Models.Buildings;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// The field gate: the gate model with an animator whose bool "open" swings the leaf open (the tutorial waits for
/// it), a solid bar across the way while it is shut, and a <see cref="GateOpener"/> volume on the track before it.
/// </summary>
internal static class FieldGate
{
    private static readonly Lazy<Model> Shape = new(FieldGateModel.Build);
    private static readonly Lazy<AnimatorController> Swing = new(Controller);

    /// <param name="hinge">The left post's foot, seen from the track; the gate spans +X from it, facing +Z.</param>
    public static SceneObject Build(Scene scene, Transform? parent, Vector3 hinge)
    {
        SceneObject gate = ModelSpawner.Spawn(scene, Shape.Value, parent);
        gate.Name = "Field Gate";
        gate.Transform.Position = hinge;
        gate.AddComponent<Animator>().Controller = Swing.Value;
        SceneObject bars = scene.CreateObject("Bar", gate.Transform.Find("Leaf"));
        var bar = bars.AddComponent<BoxCollider>();
        bar.Center = new Vector3(FieldGateModel.Width * 0.5f, 0.8f, 0f);
        bar.Size = new Vector3(FieldGateModel.Width, 1.4f, 0.3f);
        SceneObject volume = scene.CreateObject("Gate Opener", gate.Transform);
        volume.Layer = Layers.Trigger;
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3((FieldGateModel.Width * 0.5f) + 2f, 1.5f, 7f);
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
        shut.AddLocalEuler("Leaf", CurveInterpolation.Linear, (0f, Vector3.Zero), (1f, Vector3.Zero));
        var open = new AnimationClip("Gate Open", WrapMode.Once);
        open.AddLocalEuler("Leaf", CurveInterpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(0f, 100f, 0f)));

        // Open, the leaf stands aside and stops nothing.
        open.AddActive("Leaf/Bar", (0f, false));
        AnimatorState closed = layer.AddState("Shut", shut);
        AnimatorState opened = layer.AddState("Open", open);
        closed.AddTransition(opened).When("open").Over(0.1f);
        return controller;
    }
}
