using System.Text.Json;
using Furrow.Desktop.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Desktop.Tests;

/// <summary>
/// Every text the interface holds comes from the shipped string table: each scene of the catalog and each built level
/// is built headless and run for a second, and every label on it, shown or waiting to be, must be in the table.
/// </summary>
public sealed class ShownTextTests
{
    public static TheoryData<string> Targets => [.. Starts().Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(Targets))]
    public void Every_text_of_the_scene_is_in_the_string_table(string name)
    {
        StartOptions start = Starts().Single(s => s.Name == name).Start;
        var input = new ScriptedInputSource();
        using HeadlessSession session = HeadlessSession.Start(start, new MemoryPreferenceStore(), input);
        StringTable table = session.Host.RequireService<StringTable>();
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        for (int frame = 0; frame < 60; frame++)
        {
            session.Frame(1f / 60f, input.WindowWidth, input.WindowHeight);
            if (frame % 20 == 0 || frame == 59)
            {
                missing.UnionWith(AllTexts(session.Host.Scenes).Select(Shows).Where(v => !table.Has(v)));
            }
        }

        Assert.True(missing.Count == 0, "texts not in the string table:\n" + string.Join("\n", missing.Select(m => "missing: " + JsonSerializer.Serialize(m))));
    }

    // A label filled from the bindings once it shows holds its template until then.
    private static string Shows(Text text) =>
        text.GetComponent<BoundKeyText>() is { } bound ? BoundKeyText.Format(text.Host.GetService<InputManager>(), bound.template) : text.Value;

    /// <summary>Every label of the loaded scenes, on objects switched off too: they are what the player sees next.</summary>
    internal static IEnumerable<Text> AllTexts(SceneManager scenes)
    {
        static IEnumerable<Text> Under(Transform t) =>
            t.SceneObject.Components.OfType<Text>().Where(c => !c.IsDestroyed).Concat(t.Children.SelectMany(Under));

        return ((Scene[])[scenes.ActiveScene, scenes.KeptScene]).SelectMany(s => s.Roots).SelectMany(r => Under(r.Transform)).ToList();
    }

    private static IEnumerable<(string Name, StartOptions Start)> Starts()
    {
        foreach (string scene in GameCatalog.Create(development: true).Names.Order(StringComparer.Ordinal))
        {
            yield return (scene, new StartOptions(null, null, scene));
        }

        foreach (int mode in (int[])[GameModes.Traditional, GameModes.RododiZizi, GameModes.Drone])
        {
            for (int level = 1; level <= GameStart.LevelCount(mode); level++)
            {
                yield return ($"mode {mode} level {level}", new StartOptions(mode, level));
            }
        }
    }
}
