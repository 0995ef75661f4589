using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Settings.Screen;

/// <summary>A row that steps one setting through its choices with its arrow buttons and shows the value now.</summary>
public sealed class SettingRow : Component
{
    public SettingsMenu? menu;
    public string settingKey = "";
    public Text? valueText;

    public Setting? Setting => SettingsCatalog.All.FirstOrDefault(s => s.Key == settingKey);

    public void Next() => Step(1);

    public void Previous() => Step(-1);

    public void Refresh()
    {
        if (Setting is { } setting && valueText is not null)
        {
            valueText.Value = setting.Format(PlayerSettings.Of(Host).Get(setting));
        }
    }

    private void Step(int direction)
    {
        if (Setting is { } setting)
        {
            PlayerSettings.Of(Host).Step(setting, direction);
            menu?.Refresh();
        }
    }
}
