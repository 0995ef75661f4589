/*
 * Runs the built game as a child process and judges it from outside, by exit code, output, error
 * text and screenshots. The rendering tests save a picture after a few frames and test its pixels
 * against loose colour limits instead of a stored image. The command line tests mostly remove
 * DISPLAY from the child's environment, so an answer that needs no window must come before one is
 * opened.
 */
using System.Globalization;
using Furrow.Desktop.CommandLine;
using Furrow.Desktop.Platform;
using Raylib_cs;

namespace Furrow.Desktop.Tests;

/// <summary>The built game in a real window (under the current display), one child process per test.</summary>
public sealed class WindowTests
{
    private static string ShotPath(string name) =>
        Path.Combine(TestFolder.Create("furrow-shot"), name + ".png");

    [WindowFact]
    public void The_showroom_renders_sky_above_and_ground_below()
    {
        string shot = ShotPath("showroom");

        GameRun run = GameProcess.Run(["--scene", "Showroom", "--windowed", "640x360", "--screenshot", shot, "--frames", "20"]);

        Assert.True(run.ExitCode == 0, run.Describe());
        PngPixels png = PngPixels.Load(shot);
        Assert.Equal((640, 360), (png.Width, png.Height));
        // Checked before single pixels are sampled, so a blank picture is reported as blank and
        // not as a wrong sky.
        Assert.True(png.DistinctColours() > 200, "the picture is nearly blank");
        Color sky = png.At(png.Width / 2, 4);
        Color ground = png.At(png.Width / 2, png.Height - 4);
        Assert.True(sky.B > 170 && sky.B > sky.R + 40, $"top is not sky blue: {sky}");
        Assert.True(ground.G > ground.R + 20 && ground.G > ground.B + 20, $"bottom is not grass green: {ground}");
    }

    [WindowFact]
    public void A_button_label_is_drawn_inside_the_button()
    {
        string shot = ShotPath("ui");

        GameRun run = GameProcess.Run(["--dev", "--scene", "UiProbe", "--screenshot", shot, "--frames", "10"]);

        Assert.True(run.ExitCode == 0, run.Describe());
        // The last report is used in case the rectangle is printed more than once. Its four
        // numbers are left, top, width and height.
        string line = run.Output.Split('\n').Last(l => l.StartsWith("probe button ", StringComparison.Ordinal));
        int[] r = [.. line["probe button ".Length..].Split(' ').Select(v => int.Parse(v, CultureInfo.InvariantCulture))];
        PngPixels png = PngPixels.Load(shot);
        // A fifth of the height is cut from each side to keep the button's edge out of the label
        // count: a 133 by 43 button gives an inset of 8 and leaves 117 by 27.
        int inset = r[3] / 5;
        int white = png.Count(r[0] + inset, r[1] + inset, r[2] - 2 * inset, r[3] - 2 * inset, c => c.R > 235 && c.G > 235 && c.B > 235);
        int green = png.Count(r[0], r[1], r[2], r[3], c => c.G > c.R + 40 && c.G > c.B + 40);
        // An area of the button's size directly to its left. A label drawn too far left would put
        // its white pixels here.
        int whiteAround = png.Count(r[0] - r[2], r[1], r[2], r[3], c => c.R > 235 && c.G > 235 && c.B > 235);
        Assert.True(white > 150, $"only {white} label pixels inside the button at {line}");
        Assert.True(green > r[2] * r[3] / 3, $"the button face is missing at {line}");
        Assert.True(whiteAround < white / 4, "white pixels beside the button: the label is not where the button is");
    }

    [WindowFact]
    public void The_night_effects_scene_shows_lamp_light_on_the_ground()
    {
        string shot = ShotPath("effects");

        GameRun run = GameProcess.Run(["--dev", "--scene", "EffectsProbe", "--windowed", "800x450", "--screenshot", shot, "--frames", "30"]);

        Assert.True(run.ExitCode == 0, run.Describe());
        PngPixels png = PngPixels.Load(shot);
        Color sky = png.At(png.Width / 2, 4);
        Assert.True(sky.B > sky.R && sky.B < 120, $"top is not a night sky: {sky}");
        // Counts only the lower half of the picture, where the ground is, so bright pixels in the
        // sky cannot pass for lamp light.
        int lit = png.Count(0, png.Height / 2, png.Width, png.Height / 2, c => c.G > 90);
        Assert.True(lit > 2000, "no lamp light on the ground");
    }

    [Fact]
    public void An_unknown_flag_exits_2_with_the_usage()
    {
        GameRun run = GameProcess.Run(["--no-such-flag"]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("unknown flag --no-such-flag", run.Errors);
        Assert.Contains("usage:", run.Errors);
        // Stack trace lines start this way, so this shows the flag is refused with a message and
        // not by an unhandled exception.
        Assert.DoesNotContain("   at ", run.Errors);
    }

    /// <summary>
    /// Modes just below and well above the range are tried, and a level of int.MaxValue, which
    /// still parses as an int and so has to be refused by its value.
    /// </summary>
    [Theory]
    [InlineData("--mode", "0")]
    [InlineData("--mode", "4")]
    [InlineData("--mode", "99")]
    [InlineData("--mode", "2", "--level", "2147483647")]
    public void A_mode_or_level_the_game_lacks_exits_2_before_anything_opens_or_is_stored(params string[] args)
    {
        string prefs = Path.Combine(TestFolder.Create("furrow-cli"), "prefs.json");

        // no display: getting past the check would end in the no-display message and exit 1 instead
        GameRun run = GameProcess.Run([.. args, "--prefs", prefs], env => env.Remove("DISPLAY"));

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("usage:", run.Errors);
        Assert.False(File.Exists(prefs), "the refused run stored preferences");
        Directory.Delete(Path.GetDirectoryName(prefs)!, recursive: true);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        // Both variables are removed, so the child cannot find an X or a Wayland display through
        // them.
        GameRun run = GameProcess.Run(["--scene", "Showroom"], env =>
        {
            env.Remove("DISPLAY");
            env.Remove("WAYLAND_DISPLAY");
        });

        Assert.NotEqual(0, run.ExitCode);
        // The whole error text must equal the message, so any extra line, such as a stack trace,
        // fails the test.
        Assert.Equal(DisplayCheck.NoDisplayMessage, run.Errors.Trim());
    }

    [Fact]
    public void Help_and_the_benchmark_list_need_no_window()
    {
        GameRun help = GameProcess.Run(["--help"], env => env.Remove("DISPLAY"));
        GameRun benches = GameProcess.Run(["--bench"], env => env.Remove("DISPLAY"));
        // An unknown scene counts as a usage error with exit code 2, even where no window could
        // open.
        GameRun unknown = GameProcess.Run(["--scene", "Nowhere"], env => env.Remove("DISPLAY"));

        Assert.Equal((0, CommandLineParser.Usage.Trim()), (help.ExitCode, help.Output.Trim()));
        Assert.Equal(0, benches.ExitCode);
        Assert.StartsWith("showroom", benches.Output);
        Assert.Equal(2, unknown.ExitCode);
        Assert.Contains("unknown scene 'Nowhere'", unknown.Errors);
    }
}
