using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>
/// One drone level button: locked (lock shown, not interactable) while the stored drone unlock count is below its
/// index. It may also carry the lock image of the Drone mode as a whole, shown until Rododi Zizi level 3 was won.
/// </summary>
public sealed class LevelButtonsControl : Component
{
    public static LevelButtonsControl? Instance { get => GameState.Current.LevelButtons; set => GameState.Current.LevelButtons = value; }

    public int Index;
    public Image? Lock;
    public Button? Buttonn;
    public Image? Mode3UnlockImage;

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => LevelControlFun();

    public void LevelControlFun()
    {
        int unlocked = Prefs.GetInt(PrefKeys.UnlockedDroneModeLevels, 0);
        Lock?.SceneObject.SetActive(unlocked < Index);
        if (unlocked < Index && Buttonn is not null)
        {
            Buttonn.Interactable = false;
        }

        if (Mode3UnlockImage is not null && Prefs.GetInt(PrefKeys.Mode2Complete3Level) != 2)
        {
            Mode3UnlockImage.SceneObject.SetActive(true);
        }
    }
}
