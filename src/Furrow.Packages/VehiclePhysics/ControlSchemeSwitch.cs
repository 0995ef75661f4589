using Furrow.Engine.Objects;

namespace Furrow.Packages.VehiclePhysics;

/// <summary>
/// Shows the on-screen controls that go with the host's control scheme and hides the others, now and whenever the
/// scheme changes. Driving itself never depends on it: keys and on-screen buttons always both work.
/// </summary>
public sealed class ControlSchemeSwitch : Component
{
    private VehicleRegistry? _registry;

    /// <summary>Shown for <see cref="VehicleControlScheme.Touch"/>: the gas, brake and steering buttons.</summary>
    public SceneObject? TouchControls { get; set; }

    /// <summary>Shown for <see cref="VehicleControlScheme.Keyboard"/>: key hints, say.</summary>
    public SceneObject? KeyboardControls { get; set; }

    protected override void OnEnable()
    {
        _registry = VehicleRegistry.Of(Host);
        _registry.ControlSchemeChanged += Apply;
        Apply(_registry.ControlScheme);
    }

    protected override void OnDisable()
    {
        if (_registry is not null)
        {
            _registry.ControlSchemeChanged -= Apply;
        }
    }

    private void Apply(VehicleControlScheme scheme)
    {
        TouchControls?.SetActive(scheme == VehicleControlScheme.Touch);
        KeyboardControls?.SetActive(scheme == VehicleControlScheme.Keyboard);
    }
}
