using Furrow.Engine.Objects;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>On the settings panel: when it opens, its steering choice shows the stored one.</summary>
public sealed class StoredSteeringShown : Component
{
    public UI_Handler? handler;

    protected override void OnEnable()
    {
        if (Prefs.GetInt(UI_Handler.controlUsed) == 1)
        {
            handler?.ToggleTilt();
        }
        else
        {
            handler?.ToggleDrag();
        }
    }
}
