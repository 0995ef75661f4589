using Furrow.Engine.Objects;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>Shows the machine the picker is on: its model on the turntable and its card, the others hidden.</summary>
public sealed class MachineStage : Component
{
    public SceneObject[] machines = [];
    public SceneObject[] cards = [];

    protected override void OnUpdate()
    {
        int shown = Level_Manager.vehicle;
        for (int i = 0; i < machines.Length; i++)
        {
            machines[i].SetActive(i == shown);
        }

        for (int i = 0; i < cards.Length; i++)
        {
            cards[i].SetActive(i == shown);
        }
    }
}
