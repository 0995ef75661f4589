/*
 * Turns the argument list into either a filled CommandLineOptions or one error text, and prints
 * nothing itself. Parse walks the arguments once, splits off a value joined by '=', and lets each
 * case replace the options record with a changed copy. The value helpers report trouble through
 * one shared error variable, which is tested at the end of each pass. Rules that span several
 * flags run after the loop, so the order of the flags does not matter to them. Model names are
 * checked here, while scene and benchmark names are left to DesktopHost.
 */
using System.Globalization;
using Furrow.Content.Models;
using Furrow.Content.Scenes;
using Furrow.Game.Activities;
using Furrow.Game.Core;

namespace Furrow.Desktop.CommandLine;

/// <summary>
/// Reads the game's flags. Values follow their flag as the next argument or after '='. A flag given twice, an unknown
/// flag, a missing or malformed value, or flags that contradict each other refuse the whole command line.
/// </summary>
public static class CommandLineParser
{
    /// <summary>
    /// DesktopHost prints this for --help and after a refused command line. Nothing ties the text
    /// to the parser: a new flag needs a line here, a case in Parse, and an entry in TakesValue or
    /// IsKnown.
    /// </summary>
    public const string Usage = """
        usage: Furrow.Desktop [options]
          --scene NAME          start in the named scene
          --model NAME          open the showroom on that model's close-up
          --mode N              start game mode N (as the menus would)
          --level N             start level N of that mode
          --activity N          start activity level N (1 to 10)
          --prefs PATH          keep preferences in PATH instead of the user's data folder
          --windowed WxH        open a window of that size (default 1280x720)
          --fullscreen          start full screen
          --screenshot PATH     render, save a PNG to PATH and exit
          --frames N            frames to run before the screenshot (or before exiting)
          --bench [NAME]        run a benchmark scenario; alone, list them
          --gpu-finish          with --bench: wait for the GPU after each stage, so the split times drawing
          --autoplay            let the game play itself
          --record FILE         write every frame's input to FILE (a bug report)
          --replay FILE         play a recording back instead of the live input; prints the state hash
          --soak MINUTES        run that long, reporting exceptions, hangs and memory every minute
          --fuzz MINUTES        headless: random input over every scene and level that long (--record FOLDER keeps every run)
          --offline             behave as if there were no network
          --dev                 development run: developer shortcuts and test scenes
          --help                show this text
        keys: F3 frame times, F12 screenshot, Alt+Enter full screen
        """;

    /// <summary>
    /// Stops at the first error, and an empty list gives the default options. --help is only noted,
    /// so the rest must still be valid: "--help --level 3" is refused because --level lacks --mode.
    /// </summary>
    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLineOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string flag = arg;
            string? inline = null;
            int eq = arg.IndexOf('=');
            // Only the first '=' splits, so "--prefs=a=b" gives the value "a=b". With eq > 2 the
            // flag has at least one character after the dashes; "--=x" stays whole and ends up as
            // an unknown flag.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                flag = arg[..eq];
                inline = arg[(eq + 1)..];
            }

            // The flag is compared without its value, so "--level=1 --level 2" counts as a repeat.
            // "-h" and "--help" are separate entries and may appear together.
            if (!seen.Add(flag) && IsKnown(flag))
            {
                return Fail($"{flag} given twice");
            }

            string? error = null;
            // Takes the value after '=' if there is one, else the next argument, moving i forward
            // so the loop does not read it again as a flag. Call it at most once per case. An
            // argument starting with "--" is not taken, so "--scene --dev" reports a missing
            // value, but "--frames -5" passes "-5" on for Number to refuse.
            string? Value()
            {
                if (inline is not null)
                {
                    return inline;
                }

                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    return args[++i];
                }

                error = $"{flag} needs a value";
                return null;
            }

            switch (flag)
            {
                case "--scene":
                    options = options with { Scene = Text(Value(), flag, ref error) };
                    break;
                case "--model":
                    string? model = Text(Value(), flag, ref error);
                    // A null model means an error is already set; the test keeps that message from
                    // being replaced.
                    if (model is not null && !ModelCatalog.Contains(model))
                    {
                        error = $"unknown model '{model}' (known: {string.Join(", ", ModelCatalog.Names)})";
                    }

                    options = options with { Model = model };
                    break;
                case "--prefs":
                    options = options with { PrefsPath = Text(Value(), flag, ref error) };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = Text(Value(), flag, ref error) };
                    break;
                case "--windowed":
                    string? size = Value();
                    // Null means Value has already reported the missing size.
                    if (size is not null)
                    {
                        if (WindowSize.TryParse(size, out WindowSize parsed))
                        {
                            options = options with { Windowed = parsed };
                        }
                        else
                        {
                            error = $"--windowed needs WIDTHxHEIGHT of at least {WindowSize.MinWidth}x{WindowSize.MinHeight}, not '{size}'";
                        }
                    }

                    break;
                case "--record":
                    options = options with { RecordPath = Text(Value(), flag, ref error) };
                    break;
                case "--replay":
                    options = options with { ReplayPath = Text(Value(), flag, ref error) };
                    break;
                case "--fuzz":
                    options = options with { FuzzMinutes = Number(Value(), flag, 1, ref error) };
                    break;
                case "--soak":
                    options = options with { SoakMinutes = Number(Value(), flag, 1, ref error) };
                    break;
                case "--frames":
                    options = options with { Frames = Number(Value(), flag, 1, ref error) };
                    break;
                case "--mode":
                    options = options with { Mode = Number(Value(), flag, 0, ref error) };
                    break;
                case "--level":
                    // Zero is let through here so that StartError can answer with the real range
                    // of the chosen mode.
                    options = options with { Level = Number(Value(), flag, 0, ref error) };
                    break;
                case "--activity":
                    options = options with { Activity = Number(Value(), flag, 1, ref error) };
                    break;
                case "--bench":
                    // The name is optional, so this looks ahead with the same test as Value, which
                    // would report an error if nothing followed. A bare --bench stores an empty
                    // name, distinct from the null of an absent flag, while "--bench=" counts as
                    // named and is refused by Text.
                    bool named = inline is not null || (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal));
                    options = options with { Bench = named ? Text(Value(), flag, ref error) : "" };
                    break;
                case "--fullscreen":
                    options = options with { FullScreen = true };
                    break;
                case "--dev":
                    options = options with { Dev = true };
                    break;
                case "--autoplay":
                    options = options with { Autoplay = true };
                    break;
                case "--offline":
                    options = options with { Offline = true };
                    break;
                case "--gpu-finish":
                    options = options with { GpuFinish = true };
                    break;
                case "--help":
                case "-h":
                    options = options with { Help = true };
                    break;
                default:
                    // A flag is reported without its value, so "--foo=1" reads "unknown flag
                    // --foo"; a stray word is quoted whole.
                    error = arg.StartsWith('-') ? $"unknown flag {flag}" : $"unexpected argument '{arg}'";
                    break;
            }

            // Refuses "--dev=1" instead of dropping the value silently. An earlier error wins, so
            // an unknown flag with a value is still reported as unknown.
            if (error is null && inline is not null && !TakesValue(flag))
            {
                error = $"{flag} takes no value";
            }

            // The case may already have stored a null for the bad value; returning here discards
            // those options.
            if (error is not null)
            {
                return Fail(error);
            }
        }

        if (options.FullScreen && options.Windowed is not null)
        {
            return Fail("--windowed and --fullscreen contradict each other");
        }

        if (StartError(options) is { } start)
        {
            return Fail(start);
        }

        // These checks also hold with --fuzz, where --record names a folder instead of a file.
        if (options.RecordPath is not null && options.ReplayPath is not null)
        {
            return Fail("--record and --replay contradict each other");
        }

        if (options.RecordPath is not null && options.Autoplay)
        {
            // the bot's hands reach the game past the input a recording holds
            return Fail("--record keeps the player's input, so it contradicts --autoplay");
        }

        if (options.ReplayPath is not null && options.Autoplay)
        {
            return Fail("--replay plays the recorded input, so it contradicts --autoplay");
        }

        if (options.Model is not null)
        {
            // Naming the showroom explicitly agrees with --model and passes; the comparison is
            // case-sensitive.
            if (options.Scene is not null && options.Scene != ShowroomScene.Name)
            {
                return Fail($"--model opens the showroom, so it contradicts --scene {options.Scene}");
            }

            // --model alone implies the scene, so later code only has to look at Scene.
            options = options with { Scene = ShowroomScene.Name };
        }

        return new CommandLineResult(options, null);
    }

    /// <summary>The mode and level checked against the game's real level lists, before anything opens or is stored.</summary>
    private static string? StartError(CommandLineOptions options)
    {
        // Number has already refused anything below 1, so only the upper end is tested here.
        if (options.Activity is { } activity)
        {
            if (options.Mode is not null || options.Level is not null)
            {
                return "--activity starts an activity level on its own, so it contradicts --mode and --level";
            }

            return activity > ActivityEntry.LevelCount ? $"--activity runs from 1 to {ActivityEntry.LevelCount}, not {activity}" : null;
        }

        // Without a mode there is no level list to check against, so a level alone is refused and
        // neither flag is fine.
        if (options.Mode is not { } mode)
        {
            return options.Level is null ? null : "--level needs --mode (1 Traditional, 2 Rododi Zizi, 3 Drone mode)";
        }

        // A null count is how GameStart marks a number that is not a mode, and zero is judged here
        // too.
        if (GameStart.LevelCount(mode) is not { } count)
        {
            return $"--mode {mode} is not a mode: 1 Traditional, 2 Rododi Zizi, 3 Drone mode";
        }

        // The mode alone is enough; the range is tested only when a level was given.
        return options.Level is { } level && (level < 1 || level > count) ? $"--level of mode {mode} runs from 1 to {count}, not {level}" : null;
    }

    /// <summary>
    /// Must match the cases in Parse that read a value. A flag left out would still work as "--flag
    /// value" but be refused as "--flag=value".
    /// </summary>
    private static bool TakesValue(string flag) =>
        flag is "--scene" or "--model" or "--prefs" or "--screenshot" or "--windowed" or "--frames" or "--mode" or "--level" or "--activity" or "--bench"
            or "--record" or "--replay" or "--soak" or "--fuzz";

    /// <summary>
    /// Feeds the repeat check. A flag with a case in Parse but missing here could be given twice,
    /// and the later one would win.
    /// </summary>
    private static bool IsKnown(string flag) =>
        TakesValue(flag) || flag is "--fullscreen" or "--dev" or "--autoplay" or "--offline" or "--gpu-finish" or "--help" or "-h";

    /// <summary>
    /// Passes null through without touching error, because Value has already set the message.
    /// </summary>
    private static string? Text(string? value, string flag, ref string? error)
    {
        if (value is null)
        {
            return null;
        }

        // Catches values that are present but blank, such as "--prefs=" or a quoted space. Other
        // values are returned untrimmed.
        if (value.Trim().Length == 0)
        {
            error = $"{flag} needs a value";
            return null;
        }

        return value;
    }

    /// <summary>
    /// NumberStyles.None accepts digits only, so "-1", "+5", " 5" and "1,000" all fail. A number
    /// too large for int, such as 3000000000, fails the same way and gets the same message.
    /// </summary>
    private static int? Number(string? value, string flag, int min, ref string? error)
    {
        if (value is null)
        {
            return null;
        }

        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < min)
        {
            error = $"{flag} needs a whole number of at least {min}, not '{value}'";
            return null;
        }

        return n;
    }

    /// <summary>
    /// Null options are what mark the result as refused.
    /// </summary>
    private static CommandLineResult Fail(string error) => new(null, error);
}
