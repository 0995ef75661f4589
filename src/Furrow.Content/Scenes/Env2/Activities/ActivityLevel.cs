using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Activities;
using Furrow.Game.Farming;

namespace Furrow.Content.Scenes.Env2.Activities;

/// <summary>
/// One level object of the activity scheme, built inactive under the levels root: its `levels` record (tool number,
/// the light beam over the tractor's tools), the activity set-up, the start pose, the activity with its task objects,
/// the camera markers, the overview camera the start event hands over from, and the animated tractor.
/// </summary>
internal static class ActivityLevel
{
    private static readonly Lazy<Mesh> Beam = new(() =>
    {
        var b = new MeshBuilder(5, 0f);
        b.Cylinder(Vector3.Zero, new Vector3(0f, 14f, 0f), 0.9f, 12, new Color32(255, 236, 140, 90));
        return b.Build("Light Beam");
    });

    public static SceneObject Build(Scene scene, Transform root, ActivityPlan plan, Transform field, FarmAreaManager areas)
    {
        SceneObject level = scene.CreateObject("Level " + plan.Level, root);
        var manager = level.AddComponent<AnimationManager>();
        (manager.RunAnimationForActivity, manager.farmArea) = (plan.Activity, areas);
        SceneObject start = scene.CreateObject("Start", level.Transform);

        SceneObject act = scene.CreateObject("Activity " + plan.Level, level.Transform);
        act.AddComponent<activity>();
        foreach ((ActivityTask task, float from, float to) in ActivityLayout.Stretches(plan))
        {
            ActivityTasks.Lay(scene, act.Transform, field, task, from, to);
            ActivityTasks.Marker(scene, level.Transform, from, to);
        }

        act.SetActive(false);
        DriveScriptForAnimation drive = ActivityTractor.Build(scene, level.Transform, plan, start, manager);
        drive.anim = Overview(scene, level.Transform, ActivityLayout.StopAt(plan));

        var record = level.AddComponent<levels>();
        (record.toolnos, record.activity, record.currenttool) = (plan.ToolNo, act, drive.tractor);
        record.light = LightBeam(scene, level.Transform);
        level.SetActive(false);
        return level;
    }

    /// <summary>A view of the whole lane from its side, in front of the chase camera until the activity starts.</summary>
    private static SceneObject Overview(Scene scene, Transform level, float length)
    {
        SceneObject view = scene.CreateObject("Overview Camera", level);
        view.Transform.LocalPosition = new Vector3(-22f, 14f, length * 0.3f);
        view.Transform.LookAt(level.Position + new Vector3(0f, 0f, length * 0.4f));
        Camera lens = view.AddComponent<Camera>();
        (lens.Depth, lens.FieldOfView, lens.FarClipPlane) = (1f, 55f, 400f);
        return view;
    }

    private static SceneObject LightBeam(Scene scene, Transform level)
    {
        SceneObject beam = scene.CreateObject("Light Beam", level);
        var renderer = beam.AddComponent<MeshRenderer>();
        renderer.Mesh = Beam.Value;
        Material glow = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White).Clone("Light Beam");
        (glow.IsTransparent, glow.Unlit) = (true, true);
        renderer.SharedMaterial = glow;
        return beam;
    }
}
