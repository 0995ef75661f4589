namespace Furrow.Desktop.Tests;

/// <summary>The window keeps the size the command line gave it, whatever an earlier slow run left in the preferences.</summary>
public sealed class WindowSizeTests
{
    // What a slow run leaves behind on a 1280 × 720 window: three quality steps down to 70 %.
    private const string SlowRunPrefs = """
        {
          "version": 1,
          "values": {
            "GotOriginals": { "int": 1 },
            "OriginalResolutionWidth": { "int": 1280 },
            "OriginalResolutionHeight": { "int": 720 },
            "ScreenResolutionWidth": { "int": 896 },
            "ScreenResolutionHeight": { "int": 504 },
            "ScreenResolutionCounter": { "int": 2 }
          }
        }
        """;

    [WindowFact]
    public void The_windowed_flag_wins_over_a_stored_size_in_gameplay_and_in_the_menu()
    {
        (string[] Start, string Name)[] runs = [(["--mode", "2", "--level", "1"], "farm"), (["--scene", "Main Menu"], "menu")];
        foreach ((string[] start, string name) in runs)
        {
            string folder = TestFolder.Create("furrow-size");
            string prefs = Path.Combine(folder, "prefs.json");
            File.WriteAllText(prefs, SlowRunPrefs);
            string shot = Path.Combine(folder, name + ".png");

            GameRun run = GameProcess.Run([.. start, "--prefs", prefs, "--windowed", "640x360", "--screenshot", shot, "--frames", "30"]);

            Assert.True(run.ExitCode == 0, run.Describe());
            PngPixels png = PngPixels.Load(shot);
            Assert.True((png.Width, png.Height) == (640, 360), $"the {name} opened at {png.Width}x{png.Height}");
        }
    }
}
