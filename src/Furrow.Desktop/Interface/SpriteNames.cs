namespace Furrow.Desktop.Interface;

/// <summary>
/// The sprites the desktop draws in code, by the name an image asks for. "panel" (or no name) is a plain rounded
/// panel in the image's colour, "button" a raised button face; the icon names draw the icons of <see cref="IconKind"/>.
/// </summary>
internal static class SpriteNames
{
    private static readonly Dictionary<string, IconKind> IconsByName = new(StringComparer.OrdinalIgnoreCase)
    {
        ["icon_gas"] = IconKind.GasPedal,
        ["icon_brake"] = IconKind.Brake,
        ["icon_left"] = IconKind.ArrowLeft,
        ["icon_right"] = IconKind.ArrowRight,
        ["icon_up"] = IconKind.ArrowUp,
        ["icon_down"] = IconKind.ArrowDown,
        ["icon_pause"] = IconKind.Pause,
        ["icon_coin"] = IconKind.Coin,
        ["icon_lock"] = IconKind.Lock,
        ["icon_fuel"] = IconKind.Fuel,
        ["icon_health"] = IconKind.Health,
        ["icon_star"] = IconKind.Star,
        ["icon_gear"] = IconKind.Gear,
        ["icon_sound_on"] = IconKind.SoundOn,
        ["icon_sound_off"] = IconKind.SoundOff,
        ["icon_camera"] = IconKind.Camera,
    };

    public static IEnumerable<string> Icons => IconsByName.Keys;

    public static bool TryIcon(string? name, out IconKind kind)
    {
        kind = default;
        return name is not null && IconsByName.TryGetValue(name, out kind);
    }
}
