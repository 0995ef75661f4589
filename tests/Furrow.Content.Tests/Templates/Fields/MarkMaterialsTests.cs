/*
 * Builds the mark materials for a scene's whole level table and checks by name the one for a given
 * level. Levels with the same kind of tool share a name, as levels 1 and 7 of Env1 do.
 */
using Furrow.Content.Levels;
using Furrow.Content.Templates.Fields;
using Furrow.Game.Core;

namespace Furrow.Content.Tests.Templates.Fields;

/// <summary>The marks a level's tool leaves are that tool's, whichever farm and level number it is.</summary>
public sealed class MarkMaterialsTests
{
    [Theory]
    [InlineData(SceneNames.Env1, 1, "Marks Plough")]
    [InlineData(SceneNames.Env1, 2, "Marks Planer")]
    [InlineData(SceneNames.Env1, 6, "Marks Cut")]
    [InlineData(SceneNames.Env1, 7, "Marks Plough")]
    [InlineData(SceneNames.Env1, 11, "Marks Planer")]
    [InlineData(SceneNames.Env2, 2, "Marks Seeder")]
    [InlineData(SceneNames.Env2, 3, "Marks Planer")]
    [InlineData(SceneNames.Env2, 4, "Marks Spray")]
    public void A_level_lays_the_marks_of_the_tool_it_hitches_and_furrows_without_one(string scene, int level, string marks)
    {
        // Levels count from 1 and the list from 0, so level 6 reads index 5.
        Assert.Equal(marks, MarkMaterials.ForLevels(LevelTable.For(scene))[level - 1].Name);
    }
}
