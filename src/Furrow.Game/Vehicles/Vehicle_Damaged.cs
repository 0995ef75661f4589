using System.Collections;
using System.Globalization;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;

namespace Furrow.Game.Vehicles;

/// <summary>
/// The repair panel shown in a level when the selected tractor is worn out: pay for the repair and play the level
/// again, or go back to the main menu. Game time runs while it is up.
/// </summary>
public sealed class Vehicle_Damaged : Component
{
    public Text? repairCostText;
    public SceneObject? buttonclick;
    public SceneObject? lowCoinMessage;
    public int RepairCost;
    public SequenceHandle? wait;

    protected override void OnStart()
    {
        RepairCost = Game_Controller.Instance.TractorRepairCost;
        if (repairCostText is not null)
        {
            repairCostText.Value = RepairCost.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>"Repair" or "MainMenu"; anything else does nothing.</summary>
    public void ButtonClicked(string input) => StartSequence(Pressed(input));

    /// <summary>Clears the selected tractor's stored wear and copies it into the controller.</summary>
    public void RepairUsedVehicle()
    {
        if (VehicleWear.SelectedKey(Prefs) is not { } key)
        {
            return;
        }

        Prefs.SetInt(key, 0);
        Game_Controller.Instance.CurrentTractorUsed = Prefs.GetInt(key, 0);
    }

    private IEnumerator Pressed(string input)
    {
        yield return Wait.ForSeconds(0.2);
        if (input == "Repair")
        {
            Click();
            int cash = Prefs.GetInt(PrefKeys.Cash);
            if (cash < RepairCost)
            {
                wait?.Stop();
                lowCoinMessage?.SetActive(true);
                wait = StartSequence(HideLowCoinMessage());
            }
            else
            {
                Prefs.SetInt(PrefKeys.Cash, cash - RepairCost);
                RepairUsedVehicle();
                Scenes.LoadScene(Scenes.ActiveSceneName);
            }
        }
        else if (input == "MainMenu")
        {
            Click();
            Game_Controller.Instance.backForTractorMaintance = true;
            Scenes.LoadScene(SceneNames.MainMenu);
        }
    }

    private IEnumerator HideLowCoinMessage()
    {
        yield return Wait.ForSeconds(2);
        lowCoinMessage?.SetActive(false);
    }

    private void Click() => buttonclick?.GetComponent<AudioSource>()?.Play();
}
