namespace Furrow.Game.Core;

/// <summary>
/// Every key the game keeps in the preference store, named once. Keys are case-sensitive and some differ only by case
/// ("level" and "Level", "rateus" and "RateUs"), so the members are named for what they mean.
/// </summary>
public static class PrefKeys
{
    // Coins, vehicles and wear.
    public const string Cash = "Cash";
    public const string TruckSelected = "TruckSelected";

    // Progress of the Rododi Zizi level lists and the Drone mode.
    public const string TruckLevelSelection1 = "TruckLevelSelection1";
    public const string TruckLevelSelection2 = "TruckLevelSelection2";
    public const string UnlockedDroneModeLevels = "UnlockedDroneModeLevels";

    // Mode unlocks and menu flow.
    public const string TraditionalMode = "TraditionalMode";
    public const string ModernMode = "ModernMode";
    public const string NewModeUnloked = "NewModeUnloked";
    public const string OpenSecondMode = "OpenSecondMode";
    public const string OpenDroneMode = "OpenDroneMode";
    public const string Mode2Complete = "Mode2Complete";
    public const string Mode2Complete3Level = "Mode2Complete3Level";
    public const string Mode3Complete = "Mode3Complete";
    public const string CurrentSelectedMode = "CurrentSelectedMode";

    // Tutorials.
    public const string TutorialPref = "TutorialPref";
    public const string GasButtonTutorial = "GasButtonTutorial";
    public const string BrakeButtonTutorial = "BrakeButtonTutorial";
    public const string LeftButtonTutorial = "LeftButtonTutorial";
    public const string RightButtonTutorial = "RightButtonTutorial";

    // Traditional mode.
    public const string TraditionalMoney = "money";
    public const string TraditionalUnlockedLevel = "unlockedlevel";
    public const string ControlUsed = "controlUsed";
    public const string SoundStatus = "soundStatus";
    public const string TraditionalRateCounter = "rateus";
    public const string IsRated = "israted";

    /// <summary>Our own key: the Traditional machine the player picked (0 to 3), kept across levels and launches.</summary>
    public const string TraditionalPickedVehicle = "TraditionalPickedVehicle";

    // Outcome, rating and the activity levels.
    public const string RateUs = "RateUs";
    public const string GameCount = "gameCount";
    public const string GameOver = "GameOver";
    public const string ActivityLevel = "level";
    public const string ActivityUnlockedLevel = "UnlockedLevel";
    public const string ActivityTime = "Time";
    public const string TotalEarning = "TotalEarning";
    public const string Earning = "Earning";
    public const string RouteLevel = "Level";
    public const string Truck = "Truck";
    public const string Sound = "Sound";

    // Consent, timers and device settings.
    public const string TermsShown = "TermsShown";
    public const string UserConsent = "userConsent";
    public const string LastChestOpen = "LastChestOpen";
    public const string LastTimerSaved = "LastTimerSaved";
    public const string GotOriginals = "GotOriginals";
    public const string OriginalResolutionWidth = "OriginalResolutionWidth";
    public const string OriginalResolutionHeight = "OriginalResolutionHeight";
    public const string ScreenResolutionWidth = "ScreenResolutionWidth";
    public const string ScreenResolutionHeight = "ScreenResolutionHeight";
    public const string ScreenResolutionCounter = "ScreenResolutionCounter";

    /// <summary>Ownership flag of vehicle 0 to 3 (1 = owned), the vehicle selection's authored list.</summary>
    public static readonly IReadOnlyList<string> TractorOwned = ["TractorOwned1", "TractorOwned2", "TractorOwned3", "TractorOwned4"];

    /// <summary>Wear count of vehicle 0 to 3, by "TruckSelected".</summary>
    public static readonly IReadOnlyList<string> TractorUsed = ["1stTractorUsed", "2ndTractorUsed", "3rdTractorUsed", "4thTractorUsed"];

    /// <summary>Traditional-mode vehicle slots 1 to 4 ("c1".."c4"), 1 = unlocked.</summary>
    public static readonly IReadOnlyList<string> TraditionalVehicle = ["c1", "c2", "c3", "c4"];

    /// <summary>Traditional-mode weapon slots 1 to 4 ("w1".."w4"); nothing unlocks them.</summary>
    public static readonly IReadOnlyList<string> TraditionalWeapon = ["w1", "w2", "w3", "w4"];

    /// <summary>The Rododi Zizi level lists, whose selected-level keys follow from them.</summary>
    public static readonly IReadOnlyList<string> LevelLists = [TruckLevelSelection1, TruckLevelSelection2];

    /// <summary>Key of a level list's last selected level: the list's key written twice in a row.</summary>
    public static string SelectedLevelOf(string levelListKey) => levelListKey + levelListKey;
}
