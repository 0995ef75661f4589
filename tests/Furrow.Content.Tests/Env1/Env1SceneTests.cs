/*
 * Loads Env1 levels with the bot off and compares the built scene with what the level manager and
 * the level plans ask for. One test walks the manager's fields by reflection, one measures the
 * field patches against the plan's work area, and one plays the cut-scene copies to their last
 * frame. The first and last use level 1, while the patch test loads each of levels 1 to 6 and
 * reads LevelMeta.instance for the level just loaded.
 */
using System.Numerics;
using System.Reflection;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Tractors;
using Furrow.Content.Tests.Playthrough;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Missions;

namespace Furrow.Content.Tests.Env1;

/// <summary>What the Env1 scene authors: the level manager's references, the levels' fields, markers and the cut-scene copies.</summary>
public class Env1SceneTests
{
    /// <summary>Fields the level manager declares but no code reads.</summary>
    private static readonly HashSet<string> Unused =
    [
        nameof(LevelManager.TutorialPanel), nameof(LevelManager.Tutorial_Text), nameof(LevelManager.SpeedBoostFillBar),
        nameof(LevelManager.SpeedBoostImage), nameof(LevelManager.PowerBoostImage), nameof(LevelManager.WaterEffect),
        nameof(LevelManager.activeLevel),
    ];

    [Fact]
    public void Every_reference_the_level_manager_uses_is_set_and_every_list_filled()
    {
        using FarmRun run = FarmRun.Level(1, bot: false);
        LevelManager m = run.Manager;
        // Reflection brings a newly added public field under this check by itself; a field that
        // may stay empty has to be named in Unused.
        foreach (FieldInfo field in typeof(LevelManager).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // A boxed value type can't be null, so checking one would tell nothing; strings are
            // passed over too.
            if (Unused.Contains(field.Name) || field.FieldType.IsValueType || field.FieldType == typeof(string))
            {
                continue;
            }

            object? value = field.GetValue(m);
            Assert.True(value is not null, $"LevelManager.{field.Name} is not set");
            // The five arrays named here may be empty or have gaps, but the assertion above still
            // requires the arrays themselves to exist.
            if (value is Array list && field.Name is not (nameof(LevelManager.DroneModeLevels) or nameof(LevelManager.TPAnimalsController)
                    or nameof(LevelManager.LevelPropsExtra) or nameof(LevelManager.AttachDroneTools) or nameof(LevelManager.DummyDroneTools)))
            {
                Assert.True(list.Length > 0 && list.Cast<object?>().All(e => e is not null), $"LevelManager.{field.Name} has gaps");
            }
        }

        Assert.Equal(15, m.ref_Level.Length);
        Assert.Equal(4, m.allTractor.Length);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_patches_of_a_level_tile_its_worked_field_and_its_markers_follow_the_steps(int level)
    {
        using FarmRun run = FarmRun.Level(level, bot: false);
        LevelPlan plan = Env1Levels.Find(level)!;
        // Levels count from 1 and the array from 0; inactive children are searched because a
        // level's parts may be switched off when it loads.
        LevelProgreass task = run.Manager.ref_Level[level - 1]!.GetComponentInChildren<LevelProgreass>(includeInactive: true)!;
        SceneObject patches = task.boxContainer!;
        var area = Env1Levels.WorkArea(plan);
        float covered = 0f;
        foreach (Transform patch in patches.Transform.Children)
        {
            BoxCollider box = patch.SceneObject.GetComponent<BoxCollider>()!;
            Assert.True(box.IsTrigger);
            Assert.NotNull(patch.SceneObject.GetComponent<Detector>());
            Vector2 at = new(patch.Position.X, patch.Position.Z);
            Assert.True(area.Contains(at), $"{patch.SceneObject.Name} lies outside the field");
            // Adds the collider's own X and Z sizes, so a scaled patch would count at its unscaled
            // size.
            covered += box.Size.X * box.Size.Z;
        }

        WorkField work = plan.Step<WorkField>()!;
        Assert.Equal(work.Columns * work.Rows, patches.Transform.ChildCount);
        // The total area catches gaps or oversized patches that the count alone would miss: a 40
        // by 20 field must add up to 800, give or take 0.5.
        Assert.Equal(area.Size.X * area.Size.Y, covered, 0.5f);
        // Markers belong to marked steps only, so their number can be smaller than the plan's step
        // count.
        Assert.Equal(plan.Steps.Count(s => s.Marked), LevelMeta.instance!.positionParticle.Length);
        Assert.Equal(plan.Reward, LevelMeta.instance.levelReward);
    }

    [Fact]
    public void Every_cut_scene_copy_carries_its_hitch_collider_two_levels_down_to_the_tool()
    {
        using FarmRun run = FarmRun.Level(1, bot: false);
        // Each template is paired with the way its clip should travel: true for the backing
        // copies, which end at minus Reach on Z, false for the front ones, which end at plus
        // Reach.
        foreach ((Template? template, bool backing) in run.Manager.tractorBackAnim.Select(t => (t, true)).Concat(run.Manager.tractorFrontAnim.Select(t => (t, false))))
        {
            // Spawning at the origin without rotation lets the world Z checked below be read
            // directly as the distance travelled.
            SceneObject copy = template!.Spawn(run.Host.Scenes.ActiveScene, Vector3.Zero, Quaternion.Identity);
            SceneObject col = run.Host.Scenes.ActiveScene.FindByTag("TractorAnim")!;
            Assert.Same(copy, col.Transform.Parent!.Parent!.SceneObject);
            Assert.True(col.GetComponent<BoxCollider>()!.IsTrigger);
            ClipAnimation clip = copy.GetComponent<ClipAnimation>()!;
            Assert.False(clip.PlayAutomatically);
            clip.Play();
            // Setting the time to the clip's length and sampling puts the copy in its final pose
            // at once, without stepping through the animation.
            clip.ClipTime = clip.DefaultClip!.Length;
            clip.Sample();

            Assert.Equal(backing ? -TractorCopy.Reach : TractorCopy.Reach, col.Transform.Position.Z, 0.05f);
            // The tag search covers the whole scene, so this copy must be gone before the next
            // pass; the step after Destroy lets the removal take effect.
            copy.Destroy();
            run.Step();
        }
    }
}
