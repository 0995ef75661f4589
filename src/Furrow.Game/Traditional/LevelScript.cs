using Furrow.Engine.Objects;
using Furrow.Game.Farming;

namespace Furrow.Game.Traditional;

/// <summary>
/// The shape every level script shares: its objectives are met one after the other, each checked every frame while
/// the world runs, each reacting in the frame it is met; the script reports the win once.
/// </summary>
public abstract partial class LevelScript : Component
{
    public Level_Manager? parent;
    public bool levelComplete;
    public bool[] Objectives = [];
    public SceneObject?[] Activities = [];
    public bool checkWheat;
    public CropStatus _wheatCropStatus;
    public Field_Manager? _wheatField;
    public bool checkCorn;
    public CropStatus _cornCropStatus;
    public Field_Manager? _cornField;
    public string[] Objectives_Text = [];
    public int _score;

    /// <summary>How many objective flags the script keeps.</summary>
    protected abstract int ObjectiveCount { get; }

    /// <summary>The leading objectives that are met strictly in order; the rest the script watches itself.</summary>
    protected virtual int InOrderCount => ObjectiveCount;

    /// <summary>The authored manager, else the scene's.</summary>
    protected Level_Manager? Manager => parent is { IsDestroyed: false } ? parent : Level_Manager.instance;

    protected static int GameMode => UI.MainMenuScript.CurrentSelectedMode;

    protected override void OnCreate()
    {
        // A shorter authored list would leave the later objectives without a flag to keep.
        if (Objectives.Length < ObjectiveCount)
        {
            Array.Resize(ref Objectives, ObjectiveCount);
        }
    }

    protected override void OnUpdate()
    {
        // Behind the mission panel and in pause nothing is checked.
        if (Time.TimeScale <= 0f)
        {
            return;
        }

        WatchEveryFrame();
        int next = Array.IndexOf(Objectives, false, 0, InOrderCount);
        if (next >= 0 && IsMet(next))
        {
            Objectives[next] = true;
            React(next);
        }
    }

    protected abstract bool IsMet(int objective);

    protected abstract void React(int objective);

    /// <summary>Checks that do not wait for the objectives before them.</summary>
    protected virtual void WatchEveryFrame()
    {
    }

    /// <summary>Reports the win to the level manager, once.</summary>
    protected void ReportWin(int score)
    {
        if (levelComplete)
        {
            return;
        }

        levelComplete = true;
        Manager?.LevelEnd(score, true, -1);
    }
}
