using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Scenes.Env1.Steps;
using Furrow.Content.Templates.Props;
using Furrow.Content.Templates.Spots;
using Furrow.Content.Templates.Tools;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Scenes.Env1;

/// <summary>
/// Turns a farm's level plans into the level objects <c>ref_Level[0..14]</c>: each planned level gets its
/// <see cref="LevelMeta"/>, then each of its steps in order lays its markers and volumes (so the markers come in
/// checkpoint order), then its lessons and pickups. Levels without a plan are empty and say so.
/// </summary>
internal static class Env1LevelBuilder
{
    public static SceneObject?[] BuildAll(Scene scene, Transform parent, LevelTable table, LevelContext context)
    {
        var levels = new SceneObject?[LevelTable.LevelCount];
        for (int i = 0; i < levels.Length; i++)
        {
            levels[i] = table.Find(i + 1) is { } plan ? Build(scene, parent, plan, table.Site, context) : Empty(scene, parent, i + 1);
        }

        return levels;
    }

    private static SceneObject Build(Scene scene, Transform parent, LevelPlan plan, FarmSite site, LevelContext context)
    {
        SceneObject level = scene.CreateObject("Level " + plan.Number, parent);
        Transform t = level.Transform;
        var meta = level.AddComponent<LevelMeta>();
        meta.controlType = plan.Control;
        meta.levelReward = plan.Reward;
        meta.LevelTime = plan.Seconds;
        meta.dialogues = plan.Dialogues;
        var dust = level.AddComponent<PlayDustParticle>();
        dust.ref_PaintDraw = context.Painter;
        dust.isShowDustParticles = plan.Dust;
        if (plan.Dust)
        {
            // Under the level, so the level's end takes the dust away with it.
            DustEffect.Build(scene, t, context.Painter);
        }

        var build = new StepBuild(scene, level, meta, plan, site, context);
        foreach (LevelStep step in plan.Steps)
        {
            StepBuilders.Build(step, build);
        }

        meta.positionParticle = [.. build.Markers];
        foreach ((Pose at, TutorialTrigger.TutorialType type) in plan.Lessons)
        {
            Lessons.Road(scene, t, at.Position, at.Yaw, type);
        }

        Engine.Audio.AudioSource? jingle = plan.Coins.Count > 0 ? Pickups.Sound(scene, t) : null;
        foreach ((Vector3 from, Vector3 to) in plan.Coins)
        {
            Pickups.CoinRow(scene, t, from, to, 5f, jingle!);
        }

        foreach (Vector3 at in plan.Magnets)
        {
            Pickups.Magnet(scene, t, at);
        }

        if (plan.TrafficCars > 0)
        {
            Templates.Traffic.LevelTraffic.Add(scene, t, SiteTraffic.Graph(site), plan.TrafficCars, plan.Number);
        }

        level.AddComponent<LevelGuide>().Guides = [.. build.Guides];
        level.SetActive(false);
        return level;
    }

    private static SceneObject Empty(Scene scene, Transform parent, int number)
    {
        SceneObject level = scene.CreateObject("Level " + number, parent);
        level.AddComponent<LevelNotBuilt>().LevelNumber = number;
        level.SetActive(false);
        return level;
    }
}
