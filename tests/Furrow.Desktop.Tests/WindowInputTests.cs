/*
 * Drives the built game with real pointer and key events sent by xdotool. GameProcess.Run blocks
 * until the game exits, so each test first starts a task that waits for the window and sends the
 * input while the game runs its 240 frames. The tests then wait for that task and judge the run by
 * its exit code, output and files.
 */
using System.Diagnostics;

namespace Furrow.Desktop.Tests;

/// <summary>What the window system sends reaches the game as a player means it: short clicks, the screenshot key.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowInputTests
{
    // The probe's button in a 640 × 360 window; the run prints its rectangle, checked below.
    private const string ButtonRect = "probe button 253 170 133 43";
    /// <summary>
    /// The middle of the button in whole pixels: 253 + 66 = 319 across and 170 + 21 = 191 down.
    /// </summary>
    private const int X = 253 + (133 / 2);
    private const int Y = 170 + (43 / 2);

    [PointerFact]
    public void A_press_and_release_between_two_frames_is_a_click()
    {
        // xdotool sends the press and the release at once: both land between two frames.
        Task clicking = Task.Run(() =>
        {
            // The search waits until the window exists and may print several ids, one per line;
            // the first is used.
            string window = Xdotool("search", "--sync", "--name", "^Furrow$").Split('\n')[0].Trim();
            Thread.Sleep(1500);
            Xdotool("mousemove", "--window", window, $"{X}", $"{Y}");
            Thread.Sleep(300);
            Xdotool("click", "--window", window, "1");
        });

        GameRun run = GameProcess.Run(["--dev", "--scene", "UiProbe", "--windowed", "640x360", "--frames", "240"]);
        // Waiting also rethrows an exception from the task, so a failed xdotool start is not lost.
        clicking.Wait(TimeSpan.FromSeconds(30));

        Assert.True(run.ExitCode == 0, run.Describe());
        // Ties the click position to the real layout: if the button moves, this fails and shows
        // that the constants are out of date.
        Assert.Contains(ButtonRect, run.Output);
        Assert.Contains("probe clicked", run.Output);
    }

    [PointerFact]
    public void F12_saves_one_picture_in_the_pictures_folder_and_nothing_in_the_working_folder()
    {
        string home = TestFolder.Create("furrow-home");
        string pictures = Directory.CreateDirectory(Path.Combine(home, "Pictures")).FullName;
        string[] strayBefore = Directory.GetFiles(AppContext.BaseDirectory, "screenshot*.png");
        Task pressing = Task.Run(() =>
        {
            string window = Xdotool("search", "--sync", "--name", "^Furrow$").Split('\n')[0].Trim();
            Thread.Sleep(1500);
            Xdotool("keydown", "--window", window, "F12");
            Thread.Sleep(200);
            Xdotool("keyup", "--window", window, "F12");
        });

        GameRun run = GameProcess.Run(["--dev", "--scene", "UiProbe", "--windowed", "640x360", "--frames", "240"], env =>
        {
            // With both XDG variables gone, the pictures folder has to be found from HOME, which
            // points at the temporary folder.
            env["HOME"] = home;
            env.Remove("XDG_PICTURES_DIR");
            env.Remove("XDG_CONFIG_HOME");
        });
        pressing.Wait(TimeSpan.FromSeconds(30));

        Assert.True(run.ExitCode == 0, run.Describe());
        string[] shots = Directory.GetFiles(pictures, "furrow-*.png");
        Assert.True(shots.Length == 1, run.Describe());
        Assert.Contains($"screenshot saved: {shots[0]}", File.ReadAllText(run.DataFile("furrow.log")));
        Assert.Equal(strayBefore, Directory.GetFiles(AppContext.BaseDirectory, "screenshot*.png"));
        // Reached only when the checks pass, so a failed run leaves its folder behind to look at.
        Directory.Delete(home, recursive: true);
    }

    private static string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string a in args)
        {
            start.ArgumentList.Add(a);
        }

        using Process tool = Process.Start(start)!;
        // Read before waiting: a child that fills the output pipe would otherwise block while this
        // process waits for it to exit.
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}
