namespace Furrow.Engine.Device;

/// <summary>
/// The renderer's quality level, 0 the lowest. Gameplay sets it; the desktop reads it each frame and
/// draws accordingly. Out-of-range levels are clamped.
/// </summary>
public sealed class QualitySettings
{
    private int _level;

    /// <summary>Levels named "Low", "Medium", "High", starting at the highest.</summary>
    public QualitySettings()
        : this(["Low", "Medium", "High"], 2)
    {
    }

    public QualitySettings(IReadOnlyList<string> names, int level)
    {
        ArgumentOutOfRangeException.ThrowIfZero(names.Count);
        Names = names.ToArray();
        Level = level;
    }

    public IReadOnlyList<string> Names { get; }

    public int Count => Names.Count;

    public int Level
    {
        get => _level;
        set => _level = Math.Clamp(value, 0, Count - 1);
    }

    public string LevelName => Names[_level];
}
