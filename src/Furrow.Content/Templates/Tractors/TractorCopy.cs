using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Tools;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;

namespace Furrow.Content.Templates.Tractors;

/// <summary>
/// The animated copy of a tractor for the tool cut-scene. Spawned on the spot in front of a tool, it waits; its clip
/// ("Hitch Up", played by the attach or detach button) backs it (or drives it forward, for a front tool) until its
/// hitch meets the tool <see cref="Reach"/> metres away, carrying its collider, tagged "TractorAnim" two levels below
/// the root, into the tool's volume. The wheels roll as it goes.
/// </summary>
internal static class TractorCopy
{
    /// <summary>Distance from the spot (the copy's origin) to the hitch of the tool it couples to.</summary>
    public const float Reach = 5.5f;

    public const float MoveStart = 0.6f;
    public const float MoveEnd = 3.8f;

    public static Template Template(int index, bool backing) =>
        new($"Tractor {index + 1} {(backing ? "Back" : "Front")} Copy", scene => Build(scene, index, backing));

    private static SceneObject Build(Scene scene, int index, bool backing)
    {
        TractorFit fit = TractorFit.Of(index);
        SceneObject root = scene.CreateObject($"Tractor {index + 1} Copy");
        SceneObject body = scene.CreateObject("Body", root.Transform);
        SceneObject model = ModelSpawner.Spawn(scene, fit.ModelName, body.Transform);
        model.Name = "Model";

        var tools = new SceneObject?[ToolKinds.Count];
        for (int t = 0; t < ToolKinds.Count; t++)
        {
            bool front = ToolKinds.IsFront(t);
            SceneObject tool = ToolRig.Standing(scene, t, body.Transform, front ? fit.FrontHitch : fit.RearHitch,
                front ? Euler.Degrees(0f, 180f, 0f) : Quaternion.Identity);
            tool.SetActive(false);
            tools[t] = tool;
        }

        Vector3 hitch = backing ? fit.RearHitch : fit.FrontHitch;
        SceneObject col = scene.CreateObject("TractorAnim Col", body.Transform);
        col.Tag = "TractorAnim";
        col.Transform.LocalPosition = hitch with { Y = 0.8f };
        var rb = col.AddComponent<Rigidbody>();
        rb.IsKinematic = true;
        rb.UseGravity = false;
        var box = col.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1f, 1.2f, 0.8f);

        var view = root.AddComponent<CutSceneView>();
        if (!backing)
        {
            // Driving forward, the tool lies ahead: the camera looks on from behind the copy's shoulder.
            view.Eye = new Vector3(4.5f, 3.8f, -4.5f);
            view.Focus = new Vector3(0f, 1f, 2.75f);
        }

        var show = root.AddComponent<ShowToolToDettach>();
        show.tractorTools = tools;
        var anim = root.AddComponent<ClipAnimation>();
        anim.PlayAutomatically = false;
        anim.DefaultClip = Clip(fit, backing, model);
        return root;
    }

    private static AnimationClip Clip(TractorFit fit, bool backing, SceneObject model)
    {
        float hitchZ = backing ? fit.RearHitch.Z : fit.FrontHitch.Z;
        float travel = Reach - MathF.Abs(hitchZ);
        float end = backing ? -travel : travel;
        var clip = new AnimationClip("Hitch Up");
        clip.Add("Body", AnimatedProperty.LocalPositionZ,
            new AnimationCurve(CurveInterpolation.Smooth, new Keyframe(0f, 0f), new Keyframe(MoveStart, 0f), new Keyframe(MoveEnd, end), new Keyframe(MoveEnd + 2.5f, end)));
        foreach (string wheel in (string[])["FrontWheelLeft", "FrontWheelRight", "RearWheelLeft", "RearWheelRight"])
        {
            if (model.Transform.Find(wheel) is not { } part)
            {
                continue;
            }

            float radius = MathF.Max(0.2f, part.LocalPosition.Y);
            float turn = end / radius * 180f / MathF.PI;
            clip.Add("Body/Model/" + wheel, AnimatedProperty.LocalEulerX,
                new AnimationCurve(CurveInterpolation.Smooth, new Keyframe(0f, 0f), new Keyframe(MoveStart, 0f), new Keyframe(MoveEnd, turn), new Keyframe(MoveEnd + 2.5f, turn)));
        }

        return clip;
    }
}
