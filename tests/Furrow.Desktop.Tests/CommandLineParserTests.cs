/*
 * Pins down the command line's grammar with two tables, one of lines that parse and one of lines
 * that are refused. A row of the first pairs the arguments with a check on the resulting options;
 * a row of the second pairs them with a piece of the error text. Both go through
 * CommandLineParser.Parse, whose result carries either options or an error. A new flag or a
 * changed message belongs in these tables too.
 */
using Furrow.Desktop.CommandLine;

namespace Furrow.Desktop.Tests;

public sealed class CommandLineParserTests
{
    /// <summary>
    /// Values may follow a flag as the next argument or after an equals sign, where they may hold
    /// spaces. The empty line must equal a default options object, which needs comparison by value.
    /// --bench is the flag whose value is optional: alone, or with another flag after it as in
    /// --bench --dev, it asks for the list, while --bench showroom names one bench. --model without
    /// --scene also sets the scene to Showroom, and --mode without --level leaves the level null.
    /// </summary>
    public static TheoryData<string[], Func<CommandLineOptions, bool>> Accepted => new()
    {
        { [], o => o == new CommandLineOptions() },
        { ["--scene", "Showroom"], o => o.Scene == "Showroom" },
        { ["--scene=Main Menu"], o => o.Scene == "Main Menu" },
        { ["--prefs", "/tmp/p.json", "--dev"], o => o.PrefsPath == "/tmp/p.json" && o.Dev },
        { ["--windowed", "1024x600"], o => o.Windowed == new WindowSize(1024, 600) && !o.FullScreen },
        { ["--fullscreen"], o => o.FullScreen && o.Windowed is null },
        { ["--screenshot", "a.png", "--frames", "12"], o => o.ScreenshotPath == "a.png" && o.Frames == 12 },
        { ["--bench"], o => o.ListBenches },
        { ["--bench", "--dev"], o => o.ListBenches && o.Dev },
        { ["--bench", "showroom"], o => o.Bench == "showroom" && !o.ListBenches },
        { ["--bench", "farm-level-1", "--gpu-finish"], o => o.Bench == "farm-level-1" && o.GpuFinish },
        { ["--mode", "2", "--level", "7", "--autoplay", "--offline"], o => o.Mode == 2 && o.Level == 7 && o.Autoplay && o.Offline },
        { ["--mode", "1", "--level", "7"], o => o.Mode == 1 && o.Level == 7 },
        { ["--mode", "3", "--level", "5"], o => o.Mode == 3 && o.Level == 5 },
        { ["--mode", "2"], o => o.Mode == 2 && o.Level is null },
        { ["--record", "bug.rec", "--mode", "2"], o => o.RecordPath == "bug.rec" && o.ReplayPath is null },
        { ["--replay=bug.rec"], o => o.ReplayPath == "bug.rec" },
        { ["--soak", "30", "--autoplay"], o => o.SoakMinutes == 30 && o.Autoplay },
        { ["--fuzz", "15", "--record", "runs"], o => o.FuzzMinutes == 15 && o.RecordPath == "runs" },
        { ["--help"], o => o.Help },
        { ["--activity", "1"], o => o.Activity == 1 && o.Mode is null },
        { ["--activity=10", "--autoplay"], o => o.Activity == 10 && o.Autoplay },
        { ["--model", "TractorRed"], o => o.Model == "TractorRed" && o.Scene == "Showroom" },
        { ["--model=Cow", "--scene", "Showroom"], o => o.Model == "Cow" && o.Scene == "Showroom" },
    };

    /// <summary>
    /// The text is a fragment, so it may stop mid-message, as the list of known models does.
    /// Several rows fix which complaint wins: --level 0 without a mode reports the missing mode,
    /// not the range, and --mode 99 --level 1 reports the mode. 2147483647 still fits an int and
    /// fails on the range of 1 to 15, while 2147483648 fails as a number. -3 after --frames is read
    /// as a bad value, not as a missing one. Model names are case-sensitive, and 100x100 is refused
    /// although it has the right form.
    /// </summary>
    public static TheoryData<string[], string> Refused => new()
    {
        { ["--bogus"], "unknown flag --bogus" },
        { ["Showroom"], "unexpected argument 'Showroom'" },
        { ["--scene"], "--scene needs a value" },
        { ["--scene", "--dev"], "--scene needs a value" },
        { ["--scene="], "--scene needs a value" },
        { ["--windowed", "big"], "--windowed needs WIDTHxHEIGHT" },
        { ["--windowed", "100x100"], "--windowed needs WIDTHxHEIGHT" },
        { ["--windowed", "1280x720x3"], "--windowed needs WIDTHxHEIGHT" },
        { ["--frames", "0"], "--frames needs a whole number of at least 1" },
        { ["--frames", "-3"], "--frames needs a whole number" },
        { ["--mode", "two"], "--mode needs a whole number" },
        { ["--windowed", "800x600", "--fullscreen"], "contradict" },
        { ["--dev", "--dev"], "--dev given twice" },
        { ["--dev=yes"], "--dev takes no value" },
        { ["--gpu-finish=1"], "--gpu-finish takes no value" },
        { ["--model", "Unicorn"], "unknown model 'Unicorn' (known: TractorRed, " },
        { ["--model", "tractorred"], "unknown model 'tractorred'" },
        { ["--model"], "--model needs a value" },
        { ["--model", "Cow", "--scene", "Main Menu"], "contradicts --scene Main Menu" },
        { ["--level", "0"], "--level needs --mode" },
        { ["--level", "3"], "--level needs --mode" },
        { ["--mode", "0"], "--mode 0 is not a mode" },
        { ["--mode", "4"], "--mode 4 is not a mode" },
        { ["--mode", "99", "--level", "1"], "--mode 99 is not a mode" },
        { ["--mode", "2", "--level", "2147483647"], "--level of mode 2 runs from 1 to 15, not 2147483647" },
        { ["--mode", "2", "--level", "2147483648"], "--level needs a whole number" },
        { ["--mode", "1", "--level", "8"], "runs from 1 to 7" },
        { ["--mode", "3", "--level", "6"], "runs from 1 to 5" },
        { ["--mode", "2", "--level", "0"], "runs from 1 to 15, not 0" },
        { ["--record", "a.rec", "--replay", "b.rec"], "--record and --replay contradict" },
        { ["--replay", "a.rec", "--autoplay"], "contradicts --autoplay" },
        { ["--record"], "--record needs a value" },
        { ["--record", "a.rec", "--autoplay"], "--record keeps the player's input, so it contradicts --autoplay" },
        { ["--soak", "0"], "--soak needs a whole number of at least 1" },
        { ["--fuzz"], "--fuzz needs a value" },
        { ["--activity", "0"], "--activity needs a whole number of at least 1" },
        { ["--activity", "11"], "--activity runs from 1 to 10, not 11" },
        { ["--activity", "3", "--mode", "2"], "--activity starts an activity level on its own" },
        { ["--activity", "3", "--level", "2"], "--activity starts an activity level on its own" },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Good_command_lines_give_their_options(string[] args, Func<CommandLineOptions, bool> expected)
    {
        CommandLineResult result = CommandLineParser.Parse(args);

        // Checked before Options is read, and it shows the parser's own error when a good line is
        // refused.
        Assert.True(result.IsValid, result.Error);
        // The check is a delegate and says nothing when it fails, so the arguments are given as
        // the message.
        Assert.True(expected(result.Options!), string.Join(' ', args));
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void Bad_command_lines_are_refused_with_a_reason(string[] args, string reason)
    {
        CommandLineResult result = CommandLineParser.Parse(args);

        Assert.False(result.IsValid);
        // The match is case-sensitive and may lie anywhere in the error, so rewording a message
        // can break a row.
        Assert.Contains(reason, result.Error);
    }
}
