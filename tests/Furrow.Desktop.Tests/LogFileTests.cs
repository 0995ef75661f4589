/*
 * Writes logs into real folders and reads back what is left on disk once they are disposed. Three
 * tests use LogFile directly, and the last starts the game as a process and compares its output
 * with the log in its data folder.
 */
using Furrow.Desktop.Platform;

namespace Furrow.Desktop.Tests;

/// <summary>Log lines go to a small log file in the data folder, and to the console only in a development run.</summary>
public sealed class LogFileTests
{
    [Fact]
    public void Each_run_starts_a_new_log_and_keeps_the_one_before()
    {
        string folder = TestFolder.Create("furrow-log");
        using (LogFile first = LogFile.Open(folder))
        {
            first.Write("first run");
        }

        using (LogFile second = LogFile.Open(folder))
        {
            second.Write("second run");
        }

        // The leading space leaves room for a prefix before the message, and Trim drops the line
        // ending.
        Assert.EndsWith(" second run", File.ReadAllText(Path.Combine(folder, LogFile.FileName)).Trim());
        Assert.EndsWith(" first run", File.ReadAllText(Path.Combine(folder, LogFile.PreviousName)).Trim());
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_chatty_run_never_keeps_more_than_two_small_files()
    {
        string folder = TestFolder.Create("furrow-log");
        using (LogFile log = LogFile.Open(folder))
        {
            // 5000 lines of 200 characters come to 1,000,000 characters before any prefix, and
            // exactly two files must remain of them.
            string line = new('x', 200);
            for (int i = 0; i < 5000; i++)
            {
                log.Write(line);
            }
        }

        string[] files = Directory.GetFiles(folder);
        Assert.Equal(2, files.Length);
        // A file may run up to 1024 bytes past MaxBytes, and the lower bound of 1 rejects an empty
        // one.
        Assert.All(files, f => Assert.InRange(new FileInfo(f).Length, 1, LogFile.MaxBytes + 1024));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_log_in_a_folder_that_cannot_be_made_is_dropped_quietly()
    {
        // A folder cannot be made below an existing file, so opening the log has to fail inside
        // LogFile; neither Open nor Write may throw.
        string file = Path.GetTempFileName();
        using LogFile log = LogFile.Open(Path.Combine(file, "inside-a-file"));

        log.Write("nowhere to go");

        File.Delete(file);
    }

    [WindowFact]
    public void A_normal_run_logs_to_the_file_and_a_dev_run_to_the_console_too()
    {
        GameRun normal = GameProcess.Run(["--mode", "2", "--level", "1", "--frames", "20"]);
        GameRun dev = GameProcess.Run(["--dev", "--mode", "2", "--level", "1", "--frames", "20"]);

        Assert.True(normal.ExitCode == 0, normal.Describe());
        Assert.Contains("started: ", File.ReadAllText(normal.DataFile(LogFile.FileName)));
        Assert.DoesNotContain("started: ", normal.Errors + normal.Output);
        Assert.Contains("started: ", dev.Errors);
        Assert.Contains("started: ", File.ReadAllText(dev.DataFile(LogFile.FileName)));
    }
}
