namespace Furrow.Engine.Device;

/// <summary>
/// Finds a program in the folders of <c>PATH</c>, in order, taking only absolute folders other than the current
/// one: given a bare name, .NET would look in the game's folder and the folder it was started from first, where
/// anyone could have planted a program of that name.
/// </summary>
public sealed class PathProgramLocator : IProgramLocator
{
    private readonly string? _pathVariable;
    private readonly string? _currentFolder;
    private readonly bool _fixed;

    /// <summary>Searches the process's own <c>PATH</c>, as it is at each search.</summary>
    public PathProgramLocator()
    {
    }

    /// <summary>Searches the given <c>PATH</c> value, skipping <paramref name="currentFolder"/>.</summary>
    public PathProgramLocator(string? pathVariable, string currentFolder)
    {
        _pathVariable = pathVariable;
        _currentFolder = currentFolder;
        _fixed = true;
    }

    public string? Locate(string program)
    {
        var pathVariable = _fixed ? _pathVariable : Environment.GetEnvironmentVariable("PATH");
        var current = Normalise(_fixed ? _currentFolder! : Environment.CurrentDirectory);
        var comparison = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        foreach (var folder in (pathVariable ?? "").Split(Path.PathSeparator))
        {
            if (folder.Length == 0 || !Path.IsPathFullyQualified(folder) || string.Equals(Normalise(folder), current, comparison))
            {
                continue;
            }

            var candidate = Path.Combine(folder, program);
            if (IsExecutableFile(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    private static string Normalise(string folder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    private static bool IsExecutableFile(string path)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        const UnixFileMode anyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        return (File.GetUnixFileMode(path) & anyExecute) != 0;
    }
}
