using Furrow.Content.Levels;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;

namespace Furrow.Content.Scenes.Env1.Steps;

/// <summary>
/// What a step's builder works on: the level object and its meta, the plan and its site, the scene's shared pieces,
/// the markers laid so far (in checkpoint order), and where the level stands after the steps before (the vehicle's
/// start, the hitched tool).
/// </summary>
internal sealed class StepBuild(Scene scene, SceneObject level, LevelMeta meta, LevelPlan plan, FarmSite site, LevelContext context)
{
    public Scene Scene { get; } = scene;

    public SceneObject Level { get; } = level;

    public Transform Root => Level.Transform;

    public LevelMeta Meta { get; } = meta;

    public LevelPlan Plan { get; } = plan;

    public FarmSite Site { get; } = site;

    public LevelContext Context { get; } = context;

    public List<SceneObject?> Markers { get; } = [];

    /// <summary>The guide line of each marker, in the same order.</summary>
    public List<string> Guides { get; } = [];

    /// <summary>Where the vehicle starts (or stands parked for boarding).</summary>
    public Pose Start { get; set; }

    /// <summary>The animals the player walks, in delivery order, with the kit's kind of each.</summary>
    public List<(SceneObject Animal, string Kind)> Animals { get; } = [];

    /// <summary>The tool the last attach step hitched; -1 before one.</summary>
    public int Tool { get; set; } = -1;

    /// <summary>Lays the step's marker as the next checkpoint, with the step's guide line.</summary>
    public void Mark(SceneObject marker, Levels.Steps.LevelStep step)
    {
        Markers.Add(marker);
        Guides.Add(step.Guide);
    }

    /// <summary>A pose object under the level, as the meta's pose fields hold them.</summary>
    public Transform PoseObject(string name, Pose pose)
    {
        SceneObject obj = Scene.CreateObject(name, Root);
        obj.Transform.Position = pose.Position;
        obj.Transform.Rotation = Euler.Degrees(0f, pose.Yaw, 0f);
        return obj.Transform;
    }
}
