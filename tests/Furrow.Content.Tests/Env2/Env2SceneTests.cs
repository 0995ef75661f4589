/*
 * Loads Env2 levels with the bot off and compares the built scene with the plans and the farm's
 * layout. The first test goes over the level objects and the tools in the shed; the second runs
 * once for each plan with a WorkField and measures its patches against the work area, on the
 * ground plane and in height. Level numbers count from 1, while ref_Level is indexed from 0.
 */
using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Scenes.Env2;
using Furrow.Content.Tests.Playthrough;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Content.Tests.Env2;

/// <summary>What the hillside farm's scene authors from its plans: the level objects, the tools in the stone shed, the patches on their fields.</summary>
public class Env2SceneTests
{
    public static TheoryData<int> PlannedLevels => [.. Env2Levels.Plans.Select(p => p.Number)];

    [Fact]
    public void The_farm_has_fifteen_levels_the_unplanned_ones_saying_so_and_the_tools_stand_in_the_stone_sheds_bays()
    {
        using FarmRun run = FarmRun.Level(1, bot: false, scene: SceneNames.Env2);
        LevelManager m = run.Manager;

        Assert.Equal(LevelTable.LevelCount, m.ref_Level.Length);
        for (int level = 1; level <= LevelTable.LevelCount; level++)
        {
            bool planned = Env2Levels.Find(level) is not null;
            // The two checks together give every level object exactly one of the components:
            // LevelMeta if a plan exists for its number, LevelNotBuilt if not.
            Assert.Equal(planned, m.ref_Level[level - 1]!.GetComponent<LevelMeta>() is not null);
            Assert.Equal(!planned, m.ref_Level[level - 1]!.GetComponent<LevelNotBuilt>() is not null);
        }

        Assert.Equal(4, m.allTractor.Length);
        ToolBehaviour tools = run.Host.Scenes.ActiveScene.FindFirst<ToolBehaviour>()!;
        for (int tool = 0; tool < tools.tractorEquipment.Length; tool++)
        {
            Vector3 hitch = Env2Layout.ToolHitch(tool);
            // Only X and Z are compared with the hitch point; the tool's height is left open.
            Assert.Equal(hitch.X, tools.tractorEquipment[tool]!.Transform.Position.X, 0.01f);
            Assert.Equal(hitch.Z, tools.tractorEquipment[tool]!.Transform.Position.Z, 0.01f);
        }
    }

    /// <summary>The planned levels that work a field with a tool.</summary>
    public static TheoryData<int> WorkedLevels => [.. Env2Levels.Plans.Where(p => p.Step<WorkField>() is not null).Select(p => p.Number)];

    /// <summary>
    /// The data holds only levels whose plan has a WorkField, which is why the step can be read
    /// below without a null check.
    /// </summary>
    [Theory]
    [MemberData(nameof(WorkedLevels))]
    public void The_patches_of_a_level_tile_its_worked_field_on_the_fields_own_ground(int level)
    {
        using FarmRun run = FarmRun.Level(level, bot: false, scene: SceneNames.Env2);
        LevelPlan plan = Env2Levels.Find(level)!;
        WorkField work = plan.Step<WorkField>()!;
        var area = Env2Levels.Table.Site.WorkArea(work);
        LevelProgreass task = run.Manager.ref_Level[level - 1]!.GetComponentInChildren<LevelProgreass>(includeInactive: true)!;
        float covered = 0f;
        foreach (Transform patch in task.boxContainer!.Transform.Children)
        {
            Assert.True(area.Contains(new Vector2(patch.Position.X, patch.Position.Z)), $"{patch.SceneObject.Name} lies outside the field");
            BoxCollider box = patch.SceneObject.GetComponent<BoxCollider>()!;
            // The collider's underside is the patch's height plus the centre offset less half the
            // box: at 4, with offset 0.5 and size 2, it is 3.5. On ground at 4 the allowed range
            // is 3 to 4.1, so a patch may sink into the ground but hardly float above it.
            float bottom = patch.Position.Y + box.Center.Y - (box.Size.Y * 0.5f);
            Assert.InRange(bottom, area.Height - 1f, area.Height + 0.1f);
            covered += box.Size.X * box.Size.Z;
        }

        Assert.Equal(work.Columns * work.Rows, task.boxContainer.Transform.ChildCount);
        // Count and area go together: the right number of patches could still leave gaps, and the
        // right area could come from the wrong grid.
        Assert.Equal(area.Size.X * area.Size.Y, covered, 0.5f);
        Assert.Equal(plan.Steps.Count(s => s.Marked), LevelMeta.instance!.positionParticle.Length);
        // Single throws unless exactly one marker bears this name, so the line also checks that
        // the field is marked once, at the height of its own ground.
        Assert.Equal(area.Height, LevelMeta.instance.positionParticle.Single(p => p!.Name == "Field Marker")!.Transform.Position.Y, 0.01f);
    }
}
