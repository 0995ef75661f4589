using System.Numerics;
using Furrow.Game.Missions;

namespace Furrow.Content.Levels;

/// <summary>
/// One Rododi Zizi level as data: how it starts, its tool and field, its texts, reward and how it ends. The scene turns
/// a plan into the level object with its <see cref="LevelMeta"/>, markers and volumes.
/// </summary>
public sealed record LevelPlan
{
    public required int Number { get; init; }

    public required LevelMeta.ControlType Control { get; init; }

    /// <summary>Tool number: Hull 0, cutter 1, Planer 2, Seeder 3, Watering 4, SprayMachine 5.</summary>
    public required int Tool { get; init; }

    /// <summary>The field's name in the farm layout ("Field A" .. "Field D").</summary>
    public required string Field { get; init; }

    public required FieldStage Stage { get; init; }

    /// <summary>Patch grid over the field: columns across (x), rows along (z).</summary>
    public int Columns { get; init; } = 6;

    public int Rows { get; init; } = 6;

    public float Threshold { get; init; } = 75f;

    /// <summary>Metres of the field, from its south edge, that the task covers; null: all of it.</summary>
    public float? WorkDepth { get; init; }

    public required int Reward { get; init; }

    /// <summary>The level clock's start, seconds (the authored <c>LevelTime</c>).</summary>
    public int Seconds { get; init; } = 300;

    /// <summary>The vehicle's start (or boarding) pose: <c>truckPos</c>.</summary>
    public required Pose Start { get; init; }

    /// <summary>Where the farmer starts on foot levels: <c>tpPos</c>.</summary>
    public Pose? OnFoot { get; init; }

    /// <summary>Where the field is entered: its marker ring faces this way.</summary>
    public required Pose FieldEntry { get; init; }

    public required LevelEnding Ending { get; init; }

    /// <summary>The finish or parking pose, for <see cref="LevelEnding.Finish"/> and <see cref="LevelEnding.Parking"/>.</summary>
    public Pose? End { get; init; }

    /// <summary><c>dialogues</c>: [0] opens the level on the tutorial screen, [1] is shown when the field is done.</summary>
    public required string[] Dialogues { get; init; }

    /// <summary>The guide line shown at each checkpoint, by checkpoint number.</summary>
    public required string[] Guides { get; init; }

    /// <summary>Road lessons (level 1): where the world stops for the left, right and brake buttons.</summary>
    public IReadOnlyList<(Pose At, TutorialTrigger.TutorialType Type)> Lessons { get; init; } = [];

    /// <summary>Rows of coins, from one point to another.</summary>
    public IReadOnlyList<(Vector3 From, Vector3 To)> Coins { get; init; } = [];

    public IReadOnlyList<Vector3> Magnets { get; init; } = [];

    /// <summary>Dust rises behind the tool while it lays its marks: dry ground work.</summary>
    public bool Dust { get; init; }

    public bool OnFootStart => Control == LevelMeta.ControlType.TP_Control;

    public bool Detaches => Ending != LevelEnding.TaskWins;
}
