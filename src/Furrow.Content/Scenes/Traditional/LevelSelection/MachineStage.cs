using Furrow.Engine.Objects;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>Shows the card of the machine the picker is on, the others hidden.</summary>
public sealed class MachineStage : Component
{
    public SceneObject[] cards = [];

    protected override void OnUpdate()
    {
        int shown = Level_Manager.vehicle;
        for (int i = 0; i < cards.Length; i++)
        {
            cards[i].SetActive(i == shown);
        }
    }
}
