/*
 * Drives the machine, character and weapon pickers. Browsing may land on a machine the player does
 * not own, so Level_Manager.vehicle holds the one shown while shipIndex holds the last owned one.
 * OnShipSelect refuses a machine that is not owned, going back falls from it to shipIndex, and
 * RestorePickedVehicle reads the saved pick when the menu starts.
 */
using Furrow.Game.Core;

namespace Furrow.Game.Traditional;

public sealed partial class UI_Handler
{
    /// <summary>Steps through the machines, wrapping round, and remembers the last owned one shown.</summary>
    public void NextShip() => StepVehicle(1);

    public void PrevShip() => StepVehicle(-1);

    public void OnShipNavigation() => Swap(StartPanel, VehicleSelection);

    public void OnBack_Character_Clicked()
    {
        // Leaving while a locked machine is shown must not keep it as the pick.
        if (!Owned(UnlockedCharacters, Level_Manager.vehicle))
        {
            Level_Manager.vehicle = shipIndex;
        }

        Swap(VehicleSelection, StartPanel);
    }

    /// <summary>An owned machine becomes the one the levels give the player, kept for later launches; then the level list.</summary>
    public void OnShipSelect()
    {
        if (!Owned(UnlockedCharacters, Level_Manager.vehicle))
        {
            characterLockPanel?.SetActive(true);
            return;
        }

        // A machine that became owned while it was on display has not reached shipIndex through
        // StepVehicle, so it is recorded here.
        shipIndex = Level_Manager.vehicle;
        Prefs.SetInt(PrefKeys.TraditionalPickedVehicle, shipIndex);
        Swap(VehicleSelection, LevelSelection);
    }

    public void OnCharacterSelect()
    {
        if (Owned(UnlockedCharacters, Level_Manager.character))
        {
            Swap(VehicleSelection, WeaponSelection);
            soldierWeapon?.SetActive(true);
        }
        else
        {
            characterLockPanel?.SetActive(true);
            soldierCharacter?.SetActive(false);
        }
    }

    public void OnBack_Weapon_Clicked()
    {
        Swap(WeaponSelection, VehicleSelection);
        soldierCharacter?.SetActive(true);
    }

    public void OnWeaponSelect()
    {
        soldierWeapon?.SetActive(false);
        if (Owned(UnlockedWeapons, Level_Manager.weapons))
        {
            Panel(WeaponSelection)?.SetActive(false);
            LoadLevel();
        }
        else
        {
            weaponlockPanel?.SetActive(true);
        }
    }

    private void StepVehicle(int step)
    {
        int count = UnlockedCharacters.Count;
        // Adding count before the second remainder keeps the index from going negative: with a
        // count of 4, stepping back from 0 gives -1, then 3.
        Level_Manager.vehicle = (((Level_Manager.vehicle + step) % count) + count) % count;
        if (Owned(UnlockedCharacters, Level_Manager.vehicle))
        {
            shipIndex = Level_Manager.vehicle;
        }
    }

    /// <summary>The machine picked last time, if it is still owned; else the first.</summary>
    private void RestorePickedVehicle()
    {
        int picked = Prefs.GetInt(PrefKeys.TraditionalPickedVehicle);
        shipIndex = picked >= 0 && picked < UnlockedCharacters.Count && Owned(UnlockedCharacters, picked) ? picked : 0;
        // Both start out equal, so going back without browsing has an owned machine to return to.
        Level_Manager.vehicle = shipIndex;
    }

    /// <summary>
    /// The range test runs first, so an index outside the list counts as not owned instead of
    /// throwing.
    /// </summary>
    private bool Owned(IReadOnlyList<string> keys, int index) => index >= 0 && index < keys.Count && Prefs.GetInt(keys[index]) == 1;
}
