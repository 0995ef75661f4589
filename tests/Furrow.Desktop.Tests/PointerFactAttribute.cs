namespace Furrow.Desktop.Tests;

/// <summary>A window test that moves the real pointer with xdotool: skipped, saying why, without a display or the tool.</summary>
public sealed class PointerFactAttribute : FactAttribute
{
    private static readonly Lazy<bool> ToolThere = new(() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, "xdotool"))));

    public PointerFactAttribute()
    {
        Skip = new WindowFactAttribute().Skip ?? (ToolThere.Value ? null : "xdotool is not installed");
    }
}
