namespace Furrow.Desktop.CommandLine;

/// <summary>What the command line asked for; unset values keep the game's defaults.</summary>
public sealed record CommandLineOptions
{
    public string? Scene { get; init; }

    /// <summary>Kit model the showroom opens on in close-up (<c>--model</c>); the scene is then the showroom.</summary>
    public string? Model { get; init; }

    public string? PrefsPath { get; init; }

    /// <summary>Window size from <c>--windowed WxH</c>.</summary>
    public WindowSize? Windowed { get; init; }

    public bool FullScreen { get; init; }

    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to run before exiting (with a screenshot: before saving it).</summary>
    public int? Frames { get; init; }

    /// <summary>Named benchmark scenario; empty when <c>--bench</c> came without a name (list them).</summary>
    public string? Bench { get; init; }

    /// <summary>Benchmarks finish the GPU's work after each stage (<c>--gpu-finish</c>), so a stage's time is its drawing, not its queueing.</summary>
    public bool GpuFinish { get; init; }

    public bool Dev { get; init; }

    public bool Autoplay { get; init; }

    public bool Offline { get; init; }

    public int? Mode { get; init; }

    public int? Level { get; init; }

    /// <summary>Activity level to start in (<c>--activity N</c>), as its list in the main menu would.</summary>
    public int? Activity { get; init; }

    /// <summary>File every frame's outside input is written to (<c>--record</c>).</summary>
    public string? RecordPath { get; init; }

    /// <summary>Recording played back instead of the live input (<c>--replay</c>).</summary>
    public string? ReplayPath { get; init; }

    /// <summary>Minutes of a soak run (<c>--soak</c>): exceptions, hangs and memory are reported as it goes.</summary>
    public int? SoakMinutes { get; init; }

    /// <summary>Minutes of a headless fuzz run over every scene and level (<c>--fuzz</c>).</summary>
    public int? FuzzMinutes { get; init; }

    public bool Help { get; init; }

    public bool ListBenches => Bench is { Length: 0 };
}
