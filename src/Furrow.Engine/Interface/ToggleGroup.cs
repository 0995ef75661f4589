/*
 * Holds the toggles that join through Toggle.Group; one turning on calls TurnOffOthers before
 * raising its own event, so the others' off events come first.
 */
using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>Keeps at most one of its toggles on; unless <see cref="AllowSwitchOff"/>, clicking the one that is on keeps it on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>
    /// Checked on a click, not in the IsOn setter, so code can still turn the last toggle off.
    /// </summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public bool AnyTogglesOn => _toggles.Exists(t => t.IsOn);

    public Toggle? ActiveToggle => _toggles.Find(t => t.IsOn);

    public void SetAllTogglesOff()
    {
        // Loops over a copy because a value handler may change group membership meanwhile.
        foreach (Toggle t in _toggles.ToArray())
        {
            t.IsOn = false;
        }
    }

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
        {
            _toggles.Add(toggle);
        }

        // A toggle joining while on wins over the one already on.
        if (toggle.IsOn)
        {
            TurnOffOthers(toggle);
        }
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal void TurnOffOthers(Toggle keep)
    {
        foreach (Toggle t in _toggles.ToArray())
        {
            if (t != keep)
            {
                // Setting false does not re-enter this method; Toggle calls it when turning on.
                t.IsOn = false;
            }
        }
    }
}
