namespace Furrow.Desktop.CommandLine;

/// <summary>Either the options or the one-line reason the command line was refused.</summary>
public sealed record CommandLineResult(CommandLineOptions? Options, string? Error)
{
    public bool IsValid => Options is not null;
}
