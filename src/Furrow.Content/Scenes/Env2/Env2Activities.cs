using System.Numerics;
using Furrow.Content.Scenes.Env2.Activities;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Activities;
using Furrow.Game.Cameras;
using Furrow.Game.Farming;

namespace Furrow.Content.Scenes.Env2;

/// <summary>
/// The ten activity levels staged on the second farm's ground: the level objects (only the stored "level"'s is
/// switched on), the screens and the player's controls, and the chase camera behind the animated tractor.
/// </summary>
internal static class Env2Activities
{
    /// <summary>Where every level's lane starts, on the flat ground east of the wheat field; the tractor sets off north.</summary>
    public static readonly Vector3 LaneStart = new(120f, 0f, -8f);

    public static void Build(Scene scene)
    {
        Env2World.Build(scene);
        (Transform field, FarmAreaManager areas) = ActivityStage.Build(scene, LaneStart);
        ActivityHud.Build(scene);
        SceneObject chase = scene.CreateObject("Chase Camera");
        chase.Transform.Position = LaneStart + new Vector3(0f, 5f, -10f);
        Camera lens = chase.AddComponent<Camera>();
        (lens.FieldOfView, lens.FarClipPlane) = (55f, 400f);
        var follow = chase.AddComponent<SimpleSmoothFollow>();
        scene.CreateObject("Camera Control").AddComponent<ActivityCamera>().follow = follow;

        SceneObject root = scene.CreateObject("Levels");
        root.Transform.Position = LaneStart;
        foreach (ActivityPlan plan in ActivityPlans.All)
        {
            ActivityLevel.Build(scene, root.Transform, plan, field, areas);
        }

        root.AddComponent<level_activate>();
    }
}
