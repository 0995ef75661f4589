using System.Globalization;

namespace Furrow.Game.Settings;

/// <summary>
/// One player setting: its preference key (our own, never the Parts'), where it shows, the values it may take and
/// how each reads. A stored value that is not one of <see cref="Choices"/> (or of the wrong kind) reads as the default.
/// </summary>
public sealed record Setting(string Key, string Label, SettingsPage Page, float Default, float[] Choices, Func<float, string> Format)
{
    /// <summary>Whole-number settings are stored as ints (switches, modes, sizes), the rest as floats.</summary>
    public bool Whole { get; init; } = true;

    /// <summary>True when choosing a quality preset sets it, so changing it by hand makes the preset Custom.</summary>
    public bool InPreset { get; init; }

    public int IndexOf(float value)
    {
        for (int i = 0; i < Choices.Length; i++)
        {
            if (MathF.Abs(Choices[i] - value) < 1e-3f)
            {
                return i;
            }
        }

        return -1;
    }

    public static string OnOff(float v) => v != 0f ? "On" : "Off";

    public static string Percent(float v) => (v * 100f).ToString("0", CultureInfo.InvariantCulture) + " %";

    public static string Times(float v) => v.ToString("0.##", CultureInfo.InvariantCulture) + "x";

    public static string Plain(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    public static float[] Steps(float from, float to, float step) =>
        [.. Enumerable.Range(0, (int)MathF.Round((to - from) / step) + 1).Select(i => MathF.Round((from + i * step) * 1000f) / 1000f)];
}
