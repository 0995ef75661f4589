/*
 * Compares how much dressing a farm scene gets under a lower quality preset with what it gets
 * under High. The theory calls Build twice for one game mode, once per preset, and Build runs a
 * headless session, reloads the scene under that preset and counts what it finds. The counts come
 * back as a Dressing record, so the two runs share nothing but the mode and level 1.
 */
using Furrow.Desktop.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.Settings;

namespace Furrow.Desktop.Tests;

/// <summary>The quality presets' vegetation density thins the farms' trees, hedge blossoms and scenery crops as the scene is built.</summary>
public sealed class VegetationDensityTests
{
    [Theory]
    [InlineData(GameModes.RododiZizi, SettingsCatalog.Low, 0.25f)]
    [InlineData(GameModes.RododiZizi, SettingsCatalog.Medium, 0.75f)]
    [InlineData(GameModes.Traditional, SettingsCatalog.Low, 0.25f)]
    [InlineData(GameModes.Traditional, SettingsCatalog.Medium, 0.75f)]
    public void A_preset_below_high_builds_that_share_of_the_dressing(int mode, int preset, float share)
    {
        Dressing full = Build(mode, SettingsCatalog.High);
        Dressing thinned = Build(mode, preset);

        // The count may stray five points either side of the share, rounded outwards: with 42
        // trees at High and a share of 0.25, 8 to 13 pass.
        Assert.InRange(thinned.Trees, (int)(full.Trees * (share - 0.05f)), (int)MathF.Ceiling(full.Trees * (share + 0.05f)));
        if (full.HedgeTriangles > 0)
        {
            Assert.InRange(thinned.HedgeTriangles, 1, full.HedgeTriangles - 1);
        }

        if (full.ScenePlants > 0)
        {
            Assert.InRange(thinned.ScenePlants, (int)(full.ScenePlants * (share - 0.05f)), (int)MathF.Ceiling(full.ScenePlants * (share + 0.05f)));
        }

        // Keeps the test from passing on empty scenes, since the checks above are skipped at zero.
        // Only RododiZizi may lack hedges and scene plants.
        Assert.True(full.Trees > 20 && (mode == GameModes.RododiZizi || (full.HedgeTriangles > 0 && full.ScenePlants > 0)), $"{full}");
    }

    private static Dressing Build(int mode, int preset)
    {
        var prefs = new MemoryPreferenceStore();
        var input = new ScriptedInputSource();
        using HeadlessSession session = HeadlessSession.Start(new StartOptions(mode, 1), prefs, input);
        PlayerSettings.Of(session.Host).Set(SettingsCatalog.Quality, preset);
        session.Frame(1f / 60f, input.WindowWidth, input.WindowHeight);
        // The density takes effect while a scene is built, so the active scene is loaded again
        // after the preset is set.
        session.Host.Scenes.LoadScene(session.Host.Scenes.ActiveSceneName);
        session.Frame(1f / 60f, input.WindowWidth, input.WindowHeight);
        var renderers = session.Host.Scenes.FindAll<MeshRenderer>();
        var instanced = session.Host.Scenes.FindAll<InstancedMeshRenderer>();
        // Scene plants are instances two levels below "Fields" whose mesh is not a "Crop Tile".
        // Comparing with false also drops a renderer without a mesh, because null is not equal to
        // false.
        return new Dressing(
            session.Host.Scenes.FindByName("Dressing")!.Transform.Children.Count(t => t.SceneObject.Name.StartsWith("Tree", StringComparison.Ordinal)),
            renderers.Where(r => r.SceneObject.Name == "Hedge").Sum(r => r.Mesh?.TriangleCount ?? 0),
            instanced.Where(r => r.Transform.Parent?.Parent?.SceneObject.Name == "Fields" && r.Mesh?.Name.StartsWith("Crop Tile", StringComparison.Ordinal) == false).Sum(r => r.Count));
    }

    private readonly record struct Dressing(int Trees, int HedgeTriangles, int ScenePlants);
}
