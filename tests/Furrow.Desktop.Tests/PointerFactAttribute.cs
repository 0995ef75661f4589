using System.Runtime.CompilerServices;
namespace Furrow.Desktop.Tests;

/// <summary>
/// A window test that moves the real pointer with xdotool: skipped, saying why, without a display or the tool, except
/// under CI, where either missing fails the test.
/// </summary>
public sealed class PointerFactAttribute : FactAttribute
{
    private static readonly Lazy<bool> ToolThere = new(() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, "xdotool"))));

    public PointerFactAttribute([CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
        : base(sourceFilePath, sourceLineNumber)
    {
        Skip = new WindowFactAttribute().Skip ?? (ToolThere.Value || WindowFactAttribute.UnderCi ? null : "xdotool is not installed");
    }
}
