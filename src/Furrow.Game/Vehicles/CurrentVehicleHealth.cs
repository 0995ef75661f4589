using System.Collections;
using System.Globalization;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Game.Vehicles;

/// <summary>
/// The repair panel with the health of a vehicle: bar, colour and percentage from its wear, the repair price, and the
/// Repair and Main Menu buttons. Repair takes the coins, resets the selected vehicle's wear and reloads the scene.
/// </summary>
public sealed class CurrentVehicleHealth : Component
{
    public const float ButtonDelay = 0.2f;
    public const float LowCoinSeconds = 2f;

    public static readonly Color32 Green = new(0, 255, 0, 255);
    public static readonly Color32 Yellow = new(255, 235, 4, 255);
    public static readonly Color32 Red = new(255, 0, 0, 255);

    public SceneObject[] vehicleModel = [];
    public Image? HealthBar;
    public Text? HealthPercentage;
    public Text? repairCostText;
    public SceneObject? buttonclick;
    public SceneObject? lowCoinMessage;

    private int RepairCost;
    private SequenceHandle? wait;
    private int vehicleIndex;

    protected override void OnEnable()
    {
        vehicleIndex = Prefs.GetInt(PrefKeys.TruckSelected);
        if (vehicleIndex >= 0 && vehicleIndex < vehicleModel.Length)
        {
            vehicleModel[vehicleIndex].SetActive(true);
        }
    }

    protected override void OnStart()
    {
        RepairCost = Game_Controller.Instance.TractorRepairCost;
        if (repairCostText is not null)
        {
            repairCostText.Value = RepairCost.ToString(CultureInfo.InvariantCulture);
        }

        AllocateHealth();
    }

    /// <summary>The health of the selected vehicle, from the wear in the game controller.</summary>
    public void AllocateHealth() => DrawHealth(Game_Controller.Instance.CurrentTractorUsed);

    /// <summary>The health of vehicle <paramref name="vehicle"/> from its stored wear, for a card that pages through them.</summary>
    public void ShowVehicle(int vehicle)
    {
        if (vehicle >= 0 && vehicle < PrefKeys.TractorUsed.Count)
        {
            DrawHealth(Prefs.GetInt(PrefKeys.TractorUsed[vehicle]));
        }
    }

    /// <summary>"Repair" or "MainMenu"; anything else does nothing.</summary>
    public void ButtonClicked(string input) => StartSequence(Pressed(input));

    public void RepairUsedVehicle()
    {
        int selected = Prefs.GetInt(PrefKeys.TruckSelected);
        if (selected < 0 || selected >= PrefKeys.TractorUsed.Count)
        {
            return;
        }

        string key = PrefKeys.TractorUsed[selected];
        Prefs.SetInt(key, 0);
        Game_Controller.Instance.CurrentTractorUsed = Prefs.GetInt(key, 0);
    }

    // Only the five wear steps have a look; any other ratio shows as itself and leaves the bar as it was.
    private void DrawHealth(int wear)
    {
        float ratio = (float)wear / Game_Controller.Instance.VehicleDamageCount;
        (float percentage, float? fill, Color32? color) = ratio switch
        {
            0f => (100f, 1f, Green),
            0.25f => (80f, 0.8f, Green),
            0.5f => (60f, 0.6f, Yellow),
            0.75f => (40f, 0.4f, Yellow),
            1f => (10f, 0.1f, Red),
            _ => (ratio, (float?)null, (Color32?)null),
        };
        if (HealthBar is not null && fill is { } f && color is { } c)
        {
            HealthBar.FillAmount = f;
            HealthBar.Color = c;
        }

        if (HealthPercentage is not null)
        {
            HealthPercentage.Value = percentage.ToString(CultureInfo.InvariantCulture) + " %";
        }
    }

    private IEnumerator Pressed(string input)
    {
        yield return Wait.ForSeconds(ButtonDelay);
        if (input == "Repair")
        {
            buttonclick.PlayClick();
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
            buttonclick.PlayClick();
            Game_Controller.Instance.backForTractorMaintance = true;
            Scenes.LoadScene(SceneNames.MainMenu);
        }
    }

    private IEnumerator HideLowCoinMessage()
    {
        yield return Wait.ForSeconds(LowCoinSeconds);
        lowCoinMessage?.SetActive(false);
    }
}
