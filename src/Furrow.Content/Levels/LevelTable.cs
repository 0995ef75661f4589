using Furrow.Content.Levels.Sites;
using Furrow.Game.Core;

namespace Furrow.Content.Levels;

/// <summary>
/// One farm's list of levels: the plans laid on its site. The level builder, the rig and the bot take a table, so
/// every farm scene runs the same code over its own places.
/// </summary>
internal sealed class LevelTable(string scene, FarmSite site, Func<IReadOnlyList<LevelPlan>> plans)
{
    public const int LevelCount = 15;

    private IReadOnlyList<LevelPlan>? _plans;

    /// <summary>The scene the table's levels play in.</summary>
    public string Scene { get; } = scene;

    public FarmSite Site { get; } = site;

    /// <summary>Every planned level, in level order; gathered on first use (the groups live in partial files).</summary>
    public IReadOnlyList<LevelPlan> Plans => _plans ??= [.. plans().OrderBy(p => p.Number)];

    public LevelPlan? Find(int number) => Plans.FirstOrDefault(p => p.Number == number);

    /// <summary>The table of a farm scene: the second farm's for "Env2", the harvest preview's for its own, the first's otherwise.</summary>
    public static LevelTable For(string sceneName) => sceneName switch
    {
        SceneNames.Env2 => Env2Levels.Table,
        Scenes.FarmJobs.HarvestPreview.SceneName => Scenes.FarmJobs.HarvestPreview.Table,
        _ => Env1Levels.Table,
    };
}
