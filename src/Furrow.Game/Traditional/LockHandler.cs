/*
 * Refreshes a selection screen's locks from Prefs on every update and handles the purchase of the
 * item on show. In the level list it compares each position with the unlocked count. For machines,
 * ShowVehicle records the item's key, index and lock state in Prefvalue, index and check, and
 * BuyItem relies on those fields. A purchase changes only Prefs; the next update reads the new
 * value and removes the lock.
 */
using System.Globalization;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>
/// Shows what is still locked: the level covers and labels from "unlockedlevel", or the lock, price and Buy button of
/// the machine on show; Buy pays for it from "money".
/// </summary>
public sealed class LockHandler : Component
{
    public UI_Type type;

    /// <summary>Prices by item index.</summary>
    public int[] value = [];
    public Button? Buy;
    public Button? Select;
    public Text? price;
    public SceneObject?[] Locks = [];
    public SceneObject?[] LevelsText = [];
    public SceneObject? NotEnoughMoney;
    public int index;
    public bool check;
    public string Prefvalue = "";

    public enum UI_Type
    {
        Level_Selection = 0,
        Character_Selection = 1,
        Weapon_Selection = 2,
    }

    public void BuyItem()
    {
        int money = Prefs.GetInt(Level_Manager.money);
        // An index without a price costs int.MaxValue, so any balance below that falls through to
        // the branches for too little money.
        int cost = index >= 0 && index < value.Length ? value[index] : int.MaxValue;
        if (money >= cost)
        {
            Prefs.SetInt(Level_Manager.money, money - cost);
            Prefs.SetInt(Prefvalue, 1);
            Prefs.Flush();
        }
        else if (type == UI_Type.Weapon_Selection)
        {
            UI_Handler.instance?.OnWeaponSelect();
        }
        else if (type == UI_Type.Character_Selection)
        {
            NotEnoughMoney?.SetActive(true);
        }
    }

    protected override void OnEnable() => UI_Handler.instance?.Onlevel_click(Level_Manager.levels);

    protected override void OnUpdate()
    {
        switch (type)
        {
            case UI_Type.Level_Selection:
                int unlocked = Prefs.GetInt(UI_Handler.UnlockedLevels);
                for (int i = 0; i < Locks.Length; i++)
                {
                    // The stored number is a count: with 3 unlocked, covers 0 to 2 are hidden and
                    // those from 3 on are shown. The labels below follow the opposite test.
                    Locks[i]?.SetActive(i >= unlocked);
                }

                for (int i = 0; i < LevelsText.Length; i++)
                {
                    LevelsText[i]?.SetActive(i < unlocked);
                }

                break;
            case UI_Type.Character_Selection:
                ShowVehicle(Level_Manager.vehicle);
                break;
        }

        if (Select is not null && Buy is not null)
        {
            Buy.SceneObject.SetActive(check);
        }
    }

    private void ShowVehicle(int vehicle)
    {
        IReadOnlyList<string> keys = UI_Handler.UnlockedCharacters;
        Prefvalue = vehicle >= 0 && vehicle < keys.Count ? keys[vehicle] : "";
        // An index outside the key list leaves Prefvalue empty, which counts as not locked, so
        // neither lock nor price appears.
        check = Prefvalue.Length > 0 && Prefs.GetInt(Prefvalue) == 0;
        if (Locks.Length > 0)
        {
            Locks[0]?.SetActive(check);
        }

        if (price is not null)
        {
            // A true check already implies that the index is not negative, so only the upper bound
            // of the price list needs testing.
            price.Value = check && vehicle < value.Length ? "Price : $ " + value[vehicle].ToString(CultureInfo.InvariantCulture) : "";
        }

        index = vehicle;
    }
}
