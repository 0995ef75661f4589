using System.Numerics;
using Furrow.Content.Levels.Steps;
using Furrow.Game.Missions;

namespace Furrow.Content.Levels;

/// <summary>
/// One Rododi Zizi level as data: its ordered steps, texts, reward and clock. The scene turns a plan into the level
/// object with its <see cref="LevelMeta"/>, building each step's markers and volumes in turn; the bot plays the steps
/// in the same order.
/// </summary>
public sealed record LevelPlan
{
    public required int Number { get; init; }

    public required LevelMeta.ControlType Control { get; init; }

    /// <summary>What the level asks, in order: the first step starts it, the last one wins it.</summary>
    public required IReadOnlyList<LevelStep> Steps { get; init; }

    public required int Reward { get; init; }

    /// <summary>The level clock's start, seconds (the authored <c>LevelTime</c>).</summary>
    public int Seconds { get; init; } = 300;

    /// <summary><c>dialogues</c>: [0] opens the level on the tutorial screen, [1] is shown when the field is done.</summary>
    public required string[] Dialogues { get; init; }

    /// <summary>Road lessons (level 1): where the world stops for the left, right and brake buttons.</summary>
    public IReadOnlyList<(Pose At, TutorialTrigger.TutorialType Type)> Lessons { get; init; } = [];

    /// <summary>Rows of coins, from one point to another.</summary>
    public IReadOnlyList<(Vector3 From, Vector3 To)> Coins { get; init; } = [];

    public IReadOnlyList<Vector3> Magnets { get; init; } = [];

    /// <summary>Cars of the road traffic on the site's roads while the level runs; none by default.</summary>
    public int TrafficCars { get; init; }

    /// <summary>Dust rises behind the tool while it lays its marks: dry ground work.</summary>
    public bool Dust { get; init; }

    public bool OnFootStart => Control == LevelMeta.ControlType.TP_Control;

    /// <summary>The first step of a kind, or null when the plan has none.</summary>
    public T? Step<T>()
        where T : LevelStep => Steps.OfType<T>().FirstOrDefault();

    /// <summary>The step that wins the level.</summary>
    public LevelStep Last => Steps[^1];
}
