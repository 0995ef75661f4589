/*
 * Tells gameplay scenes, which lower the view scale, from menus.
 */
namespace Furrow.Game.UI;

public sealed partial class QualitySettingsAdjusterScript
{
    public enum SceneType
    {
        Mainmenu = 0,
        Gameplay = 1,
    }
}
