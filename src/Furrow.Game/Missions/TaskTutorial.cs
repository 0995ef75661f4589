/*
 * Steps through Indications with NoOfIndications as the position: OnStart shows entry 0, and each
 * nextIndicationsTask call shows the next or, at the last, the win screen.
 */
using Furrow.Engine.Objects;

namespace Furrow.Game.Missions;

/// <summary>A list of task indications shown one at a time; moving past the last one wins the level.</summary>
public sealed class TaskTutorial : Component
{
    public static TaskTutorial? Instance { get => MissionState.Current.Tasks; set => MissionState.Current.Tasks = value; }

    public SceneObject?[] Indications = [];
    private int NoOfIndications;

    public void nextIndicationsTask()
    {
        // With three entries, two calls reach index 2 and the third wins; the index then stays
        // put. An empty list wins on the first call.
        if (NoOfIndications >= Indications.Length - 1)
        {
            LevelManager.Instance?.gameWinScreen?.SetActive(true);
            return;
        }

        NoOfIndications += 1;
        ShowOnly(NoOfIndications);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        NoOfIndications = 0;
        ShowOnly(0);
    }

    private void ShowOnly(int index)
    {
        for (int i = 0; i < Indications.Length; i++)
        {
            Indications[i]?.SetActive(i == index);
        }
    }
}
