using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Game.Farming;

/// <summary>One mountable tool on a machine: the tool as shown mounted, and its working part.</summary>
public sealed class MachineryEquipment
{
    public SceneObject? MainObject;
    public SceneObject? InteractingObject;

    /// <summary>Shows the tool mounted, not working.</summary>
    public void Enable()
    {
        MainObject?.SetActive(true);
        InteractingObject?.SetActive(false);
    }

    public void Disable()
    {
        MainObject?.SetActive(false);
        InteractingObject?.SetActive(false);
    }

    /// <summary>
    /// Starts or stops the working part; only a tool shown mounted works, and only in the Traditional mode.
    /// Returns whether the tool now works.
    /// </summary>
    public bool ToggleInteractingObject(bool _isReady)
    {
        if (MainObject is not { ActiveInHierarchy: true } || MainMenuScript.CurrentSelectedMode != GameModes.Traditional)
        {
            return false;
        }

        InteractingObject?.SetActive(_isReady);
        return _isReady;
    }
}
