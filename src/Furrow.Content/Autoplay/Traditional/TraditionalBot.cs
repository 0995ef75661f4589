using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Traditional;

namespace Furrow.Content.Autoplay.Traditional;

/// <summary>
/// Plays the running Traditional level the way a player would, through the input layer only: reads the mission panel
/// and taps OK, then runs the level's routine (the farm levels' in <see cref="FarmLevelPlay"/>; other scenes add
/// theirs through <see cref="CityRoutine"/> in a file of their own), and waits for the win panel, tapping Next when
/// asked to play on. <see cref="Step"/> says what it is doing.
/// </summary>
public sealed partial class TraditionalBot : Component
{
    public const string MissionShown = "mission";
    public const string Mounted = "mounted";

    internal BotHands Hands { get; private set; } = null!;

    /// <summary>After a win, tap Next and play the next level too.</summary>
    public bool PlayOn { get; set; }

    /// <summary>Real seconds a panel stays up before the bot taps it away.</summary>
    public float ReadingSeconds { get; set; } = 0.8f;

    public string Step { get; internal set; } = "starting";

    /// <summary>Game seconds from the OK on the mission panel to the win panel; 0 until then.</summary>
    public float LevelSeconds { get; private set; }

    public bool Finished { get; private set; }

    internal Level_Manager Manager { get; private set; } = null!;

    internal Level_Changer Changer { get; private set; } = null!;

    protected override void OnStart()
    {
        Hands = new BotHands(Host);
        StartSequence(Play());
    }

    protected override void OnDestroyed() => Hands?.LetGo();

    /// <summary>The routine for a level played outside the farm scene; null when this build has none.</summary>
    partial void CityRoutine(int level, ref IEnumerator? routine);

    private IEnumerator Play()
    {
        yield return Wait.Until(() => Level_Manager.instance is not null && Level_Changer.instance is not null);
        Manager = Level_Manager.instance!;
        Changer = Level_Changer.instance!;
        int level = Level_Manager.levels;
        IEnumerator? routine = FarmLevelPlay.For(this, level);
        CityRoutine(level, ref routine);
        if (routine is null)
        {
            Step = "no routine for this level";
            yield break;
        }

        yield return Until("the mission panel", () => Panel(4) is { ActiveInHierarchy: true });
        Milestone(MissionShown);
        yield return Wait.ForRealSeconds(ReadingSeconds);
        yield return TapNamed("Mission OK");
        double started = Time.TimeSinceSceneLoad;
        yield return routine;
        yield return Won(started);
    }

    private IEnumerator Won(double started)
    {
        Step = "waiting for the win panel";
        Hands.LetGo();
        yield return Until("the win panel", () => Panel(2) is { ActiveInHierarchy: true });
        LevelSeconds = (float)(Time.TimeSinceSceneLoad - started);
        Step = "won";
        yield return Wait.ForRealSeconds(1.0);
        Milestone(AutoplayMilestones.Win);
        yield return Wait.ForRealSeconds(2.0);
        Finished = true;
        Milestone(AutoplayMilestones.Finished);
        if (!PlayOn)
        {
            yield break;
        }

        if (Changer.Achivement_Panel is { ActiveInHierarchy: true })
        {
            yield return TapNamed("Achievement OK");
            yield return Wait.ForRealSeconds(ReadingSeconds);
        }

        yield return TapNamed("Complete Next");
    }

    internal SceneObject? Panel(int index) => index < Changer.panels.Length ? Changer.panels[index] : null;

    internal void Milestone(string name) => AutoplayMilestones.Of(Host).Raise(name);
}
