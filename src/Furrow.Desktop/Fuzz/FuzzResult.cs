namespace Furrow.Desktop.Fuzz;

/// <summary>What one fuzz run found: an exception that escaped, error lines logged, and how many frames the way out took (null: none).</summary>
internal sealed record FuzzResult(FuzzTarget Target, int Seed, double Seconds, string? Fault, IReadOnlyList<string> Errors, int? WayOutFrames, byte[] Recording)
{
    public bool Passed => Fault is null && Errors.Count == 0 && (WayOutFrames is not null || !Target.PlayerReachable);

    /// <summary>One paragraph for a failure: the target, the seed and what went wrong.</summary>
    public string Describe() =>
        $"fuzz of {Target.Name} with seed {Seed} ({Seconds:0.#} s): "
        + (Fault is not null ? $"exception {Fault}" : Errors.Count > 0 ? $"{Errors.Count} error lines, first: {Errors[0]}" : "no way back to \"Main Menu\" within 30 s");

    /// <summary>Writes the recording beside the others of failed runs; the path a bug report carries.</summary>
    public string SaveRecording(string folder)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, $"fuzz-{string.Concat(Target.Name.Split(' ', '/'))}-seed{Seed}.rec");
        File.WriteAllBytes(path, Recording);
        return path;
    }
}
