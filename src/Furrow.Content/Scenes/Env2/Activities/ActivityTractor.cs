/*
 * Assembles a level's tractor from its body, wheels, tools, camera target and route clip, and
 * returns the drive script that ties them together. Build creates the physics body and the model
 * first, since Wheels takes the tyres out of that model and fills the script's wheel arrays. Tools
 * then fits what the plan asks for and leaves it switched off, FollowTarget connects the camera,
 * and the clip goes on last. While playing, the clip writes the script's fields through the three
 * static properties, which hold no tractor of their own and so serve all levels.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Tools;
using Furrow.Content.Templates.Tractors;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Activities;
using Furrow.Game.Farming;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Scenes.Env2.Activities;

/// <summary>
/// The animation-driven tractor of one activity level, "Tractor_01": wheel colliders on a light body, the red
/// tractor's model, the level's tools (cutter in front, a rear tool with its tines), a row of levelling blades under
/// it that sand piles feel one after another, the camera's follow target that it turns at the markers, and the
/// level's route as the clip that drives <c>accelerator</c>, <c>steer</c> and <c>brake</c>. The level's start pose
/// places it as it is switched on; its clip holds still while the objective screen holds the world.
/// </summary>
internal static class ActivityTractor
{
    public const string Name = "Tractor_01";

    public const int Blades = 8;
    /// <summary>
    /// Must stay above the combined depth of a blade and a sand pile's box (0.15 + 0.45 = 0.6 m),
    /// or two blades would be in one pile at the same time.
    /// </summary>
    public const float BladeSpacing = 0.7f;

    private static readonly AnimatedProperty Accelerator = Drive("accelerator", d => d.accelerator, (d, v) => d.accelerator = v);
    private static readonly AnimatedProperty Steer = Drive("steer", d => d.steer, (d, v) => d.steer = v);
    private static readonly AnimatedProperty Brake = Drive("brake", d => d.brake, (d, v) => d.brake = v);

    /// <summary>
    /// The parent doubles as the script's LEVELS object, so it must not be null. The start object
    /// and the manager are only passed on to the components that need them.
    /// </summary>
    public static DriveScriptForAnimation Build(Scene scene, Transform parent, ActivityPlan plan, SceneObject start, AnimationManager manager)
    {
        // Fixed, so all levels drive the same tractor and differ only in tools and route.
        TractorFit fit = TractorFit.Of(0);
        SceneObject root = scene.CreateObject(Name, parent);
        root.Layer = Layers.Vehicle;
        var body = root.AddComponent<Rigidbody>();
        body.Mass = fit.Settings.MassKg;
        body.AngularDrag = 0.3f;
        var box = root.AddComponent<BoxCollider>();
        box.Size = fit.Settings.BodySize;
        box.Center = fit.Settings.BodyCenter;
        // Triggers just over the ground: a flattened pile is too low for the body to reach.
        for (int i = 0; i < Blades; i++)
        {
            var edge = root.AddComponent<BoxCollider>();
            (edge.IsTrigger, edge.Size) = (true, new Vector3(2.4f, 0.15f, 0.15f));
            // Blades run backwards from 0.6 m behind the front hitch. The eighth lies 7 x 0.7 =
            // 4.9 m behind the first, so a pile meets them in index order as the tractor moves
            // forward.
            edge.Center = new Vector3(0f, 0.1f, fit.FrontHitch.Z - 0.6f - (i * BladeSpacing));
        }

        SceneObject model = ModelSpawner.Spawn(scene, fit.ModelName, root.Transform);
        model.Name = "Model";
        var drive = root.AddComponent<DriveScriptForAnimation>();
        Wheels(scene, root, model, fit, drive);
        drive.trctor_transform = start;
        drive.tailLights = TailLights(scene, root, fit);
        drive.centerOfMass_ = fit.Settings.CenterOfMass;
        // A second balance point 0.4 m further forward, stored for the drive script; the body
        // itself starts on the normal one.
        drive.centerOfMass_brake = fit.Settings.CenterOfMass + new Vector3(0f, 0f, 0.4f);
        drive.LEVELS = parent.SceneObject;
        body.CenterOfMass = drive.centerOfMass_;

        // The tools' script goes to two owners: the drive script gets its object, the manager the
        // component.
        FarmTractorScript tools = Tools(scene, root, fit, plan);
        drive.tractor = tools.SceneObject;
        manager.tractor = tools;
        FollowTarget(scene, root, manager);

        var anim = root.AddComponent<ClipAnimation>();
        anim.DefaultClip = ActivityRoute.Clip(plan, Accelerator, Steer, Brake);
        return drive;
    }

    /// <summary>
    /// Creates, for each axle and side, a physics wheel and a separate holder for the visible tyre.
    /// The collider list runs left then right, axle by axle. A steered axle counts as front and any
    /// other as powered, so no wheel is in both lists.
    /// </summary>
    private static void Wheels(Scene scene, SceneObject root, SceneObject model, TractorFit fit, DriveScriptForAnimation drive)
    {
        VehicleSettings settings = fit.Settings;
        var colliders = new List<Transform?>();
        var front = new List<Transform?>();
        var power = new List<Transform?>();
        var visibleFront = new List<Transform?>();
        var visible = new List<Transform?>();
        for (int axle = 0; axle < settings.Axles.Count; axle++)
        {
            AxleSettings a = settings.Axles[axle];
            foreach (bool left in (ReadOnlySpan<bool>)[true, false])
            {
                // The mount is raised by the part of the suspension travel left after sag. With a
                // radius of 0.5, travel of 0.2 and sag of 0.4 it is 0.5 + 0.2 x 0.6 = 0.62.
                float mountY = a.WheelRadius + (settings.SuspensionTravel * (1f - settings.SuspensionSag));
                var at = new Vector3((left ? -0.5f : 0.5f) * a.Track, mountY, a.Z);
                SceneObject wheel = scene.CreateObject($"Wheel {axle} {(left ? "L" : "R")}", root.Transform);
                wheel.Transform.LocalPosition = at;
                var collider = wheel.AddComponent<WheelCollider>();
                VehicleAssembly.Configure(collider, settings, axle);
                colliders.Add(wheel.Transform);
                (a.Steered ? front : power).Add(wheel.Transform);

                SceneObject holder = scene.CreateObject(wheel.Name + " Visual", root.Transform);
                // Takes the suspension share off again, so the holder sits one wheel radius up and
                // the tyre touches the ground at the root's height.
                holder.Transform.LocalPosition = at - new Vector3(0f, mountY - a.WheelRadius, 0f);
                // The part's name follows the axle's index, not its steering, so axle 0 has to be
                // the front one.
                string part = (axle == 0 ? "FrontWheel" : "RearWheel") + (left ? "Left" : "Right");
                // A model without this part still gets its collider and holder, but the list of
                // visible tyres is then shorter and no longer matches the collider list by index.
                if (model.Transform.Find(part) is { } tyre)
                {
                    // Moves the tyre out of the model and drops its old pose, so its centre lands
                    // exactly on the holder.
                    tyre.SetParent(holder.Transform, keepWorldPose: false);
                    tyre.LocalPosition = Vector3.Zero;
                    tyre.LocalRotation = Quaternion.Identity;
                    visible.Add(tyre);
                }

                if (a.Steered)
                {
                    // Lists the holder, while the other list has the tyre inside it, so a steering
                    // turn and a rolling spin can be set on different transforms without
                    // overwriting each other.
                    visibleFront.Add(holder.Transform);
                }
            }
        }

        drive.wheels = [.. colliders];
        drive.frontWheels = [.. front];
        drive.powerWheels = [.. power];
        drive.visibleFrontWheels = [.. visibleFront];
        drive.visibleWheels = [.. visible];
    }

    /// <summary>The level's tools, switched on by the animation's start event; the cutter mows in front, tines work behind.</summary>
    private static FarmTractorScript Tools(Scene scene, SceneObject root, TractorFit fit, ActivityPlan plan)
    {
        SceneObject set = scene.CreateObject("Tools", root.Transform);
        var script = set.AddComponent<FarmTractorScript>();
        // Without a harvest job no cutter is made and the script's field stays unset.
        if (plan.Has(ActivityTask.Harvest))
        {
            SceneObject cutter = ToolRig.Standing(scene, ToolKinds.Cutter, set.Transform, fit.FrontHitch, Euler.Degrees(0f, 180f, 0f));
            cutter.Name = "Cutter";
            SceneObject blade = scene.CreateObject("Cutter Blade", cutter.Transform);
            // The cutter is turned by 180 degrees, so -1 on its own axis is 1 m ahead of the
            // hitch, in front of the body.
            blade.Transform.LocalPosition = new Vector3(0f, 0.6f, -1f);
            var trigger = blade.AddComponent<BoxCollider>();
            (trigger.IsTrigger, trigger.Size) = (true, new Vector3(3.2f, 1.2f, 0.6f));
            blade.AddComponent<CutterScriptAnimation>().particleNode = ActivityTasks.Chaff(scene, blade.Transform);
            script.cutter = cutter;
        }

        // Where the next rear tool attaches. It moves back by each tool's working depth plus 0.6
        // m, so several tools trail in a row: a depth of 1.5 puts the next one 2.1 m further back.
        Vector3 hitch = fit.RearHitch;
        foreach (int rear in plan.RearTools)
        {
            SceneObject tool = ToolRig.Standing(scene, rear, set.Transform, hitch, Quaternion.Identity);
            hitch -= new Vector3(0f, 0f, ToolKinds.WorkArea(rear).Y + 0.6f);
            if (rear == ToolKinds.Planer)
            {
                // A planer gets no tines, as the blades under the body do the levelling. It takes
                // the plower field only if that is free, while a plough below assigns it outright,
                // so the plough wins in either order.
                script.plower ??= tool;
                continue;
            }

            SceneObject tines = scene.CreateObject("Tines", tool.Transform);
            // Subtracting the hitch height puts the tines 0.3 m above the tractor's base whatever
            // the hitch. Their 0.8 m box then reaches from 0.7 m down to 0.1 m below that base and
            // so meets the thin patches.
            tines.Transform.LocalPosition = new Vector3(0f, 0.3f - hitch.Y, -1.2f);
            var trigger = tines.AddComponent<BoxCollider>();
            (trigger.IsTrigger, trigger.Size) = (true, new Vector3(3f, 0.8f, 0.8f));
            bool seeder = rear == ToolKinds.Seeder;
            tines.AddComponent<TinesScriptForAnimation>().destinationTexture = ActivityTasks.WorkedTexture(seeder ? ActivityTask.Seed : ActivityTask.Hull);
            if (seeder)
            {
                script.seedThrower = tool;
            }
            else
            {
                script.plower = tool;
            }
        }

        // Comes after all fields are filled, so the tools are complete whenever they are switched
        // on.
        set.SetActive(false);
        return script;
    }

    /// <summary>
    /// The chase camera follows "Truck"; the tractor turns that target as its body passes the level's markers, which
    /// hang above everything of it but the cab, so a marker is met once.
    /// </summary>
    private static void FollowTarget(Scene scene, SceneObject root, AnimationManager manager)
    {
        // A child of the tractor, so it travels along, yet it can be turned without turning the
        // tractor.
        SceneObject target = scene.CreateObject("Follow Target", root.Transform);
        target.Tag = "Truck";
        target.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var turn = root.AddComponent<ChangeCamreaForActivity>();
        turn.followTarger = target.Transform;
        turn.animationsObject = manager;
    }

    /// <summary>
    /// Both lamps hang under one object, so a single switch lights them. They sit 0.05 m behind the
    /// body and start off.
    /// </summary>
    private static SceneObject TailLights(Scene scene, SceneObject root, TractorFit fit)
    {
        SceneObject lights = scene.CreateObject("Tail Lights", root.Transform);
        foreach (float x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
        {
            SceneObject lamp = scene.CreateObject("Tail Lamp", lights.Transform);
            lamp.Transform.LocalPosition = new Vector3(x, 1.3f, fit.BodyMin.Z - 0.05f);
            var light = lamp.AddComponent<Light>();
            (light.Type, light.Color, light.Intensity, light.Range) = (LightType.Point, new Color32(255, 40, 30), 1.5f, 4f);
        }

        lights.SetActive(false);
        return lights;
    }

    /// <summary>
    /// Looks the drive script up on the animated object and binds the getter and setter to it. An
    /// object without that script yields null in place of an accessor.
    /// </summary>
    private static AnimatedProperty Drive(string name, Func<DriveScriptForAnimation, float> get, Action<DriveScriptForAnimation, float> set) =>
        AnimatedProperty.Custom(name, target => target.GetComponent<DriveScriptForAnimation>() is { } drive
            ? new PropertyAccessor(() => get(drive), v => set(drive, v))
            : null);
}
