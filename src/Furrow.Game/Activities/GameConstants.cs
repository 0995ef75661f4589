using Furrow.Engine.Objects;

namespace Furrow.Game.Activities;

/// <summary>The values the activity levels share: the current tool, the levelled sand, the outcome screens shown.</summary>
public sealed class GameConstants : Component
{
    /// <summary>Outcome screens shown since the last rate prompt.</summary>
    public static int gamePlayCount { get => S.GamePlayCount; set => S.GamePlayCount = value; }

    /// <summary>The tool of the current level object; 4 holds the activity back.</summary>
    public static int toolno { get => S.ToolNo; set => S.ToolNo = value; }

    public static bool activity_complete { get => S.ActivityComplete; set => S.ActivityComplete = value; }

    public static bool planer_complete { get => S.PlanerComplete; set => S.PlanerComplete = value; }

    /// <summary>Set once enough sand piles are flattened.</summary>
    public static bool isAreaPlained { get => S.IsAreaPlained; set => S.IsAreaPlained = value; }

    public static bool attach { get => S.Attach; set => S.Attach = value; }

    /// <summary>Sand piles flattened so far.</summary>
    public static int SandCount { get => S.SandCount; set => S.SandCount = value; }

    public static int planecount { get => S.PlaneCount; set => S.PlaneCount = value; }

    private static ActivityState S => ActivityState.Current;
}
