namespace Furrow.Engine.Input;

/// <summary>
/// A named axis: digital feeds (keys and pad buttons, giving -1, 0 or 1) eased by <see cref="Sensitivity"/> and
/// <see cref="Gravity"/>, an analogue pad axis, a pointer feed, and whatever on-screen widgets set as a virtual value.
/// The axis reads the feed with the largest magnitude.
/// </summary>
public sealed class InputAxis
{
    public InputAxis(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    public Key[] PositiveKeys { get; init; } = [];

    public Key[] NegativeKeys { get; init; } = [];

    public GamepadButtons PositiveButtons { get; init; }

    public GamepadButtons NegativeButtons { get; init; }

    /// <summary>Units per second the eased value moves towards a pressed direction.</summary>
    public float Sensitivity { get; init; } = 3f;

    /// <summary>Units per second the eased value falls back to 0 when nothing is pressed.</summary>
    public float Gravity { get; init; } = 3f;

    /// <summary>Pressing the opposite direction jumps to 0 first instead of easing through it.</summary>
    public bool Snap { get; init; } = true;

    public GamepadAxis PadAxis { get; init; }

    /// <summary>Pad axis values below this magnitude read as 0, the rest rescaled to start at 0; null follows the player's dead zone.</summary>
    public float? PadDeadZone { get; init; }

    public float PadScale { get; init; } = 1f;

    /// <summary>
    /// The analogue pad control a prompt names for the positive direction while it has no pad button, when it is not
    /// <see cref="PadAxis"/> (gas names the right trigger the pedal axis reads, not the stick).
    /// </summary>
    public GamepadAxis PositivePadPrompt { get; init; }

    /// <summary>The same for the negative direction (brake names the left trigger).</summary>
    public GamepadAxis NegativePadPrompt { get; init; }

    public PointerAxis Pointer { get; init; }

    /// <summary>Axis units per pixel of drag, or per wheel notch.</summary>
    public float PointerScale { get; init; } = 0.1f;

    /// <summary>A copy with other keys and pad buttons, for a player's rebinding.</summary>
    internal InputAxis WithFeeds(Key[] positiveKeys, Key[] negativeKeys, GamepadButtons positiveButtons, GamepadButtons negativeButtons) =>
        new(Name)
        {
            PositiveKeys = positiveKeys,
            NegativeKeys = negativeKeys,
            PositiveButtons = positiveButtons,
            NegativeButtons = negativeButtons,
            Sensitivity = Sensitivity,
            Gravity = Gravity,
            Snap = Snap,
            PadAxis = PadAxis,
            PadDeadZone = PadDeadZone,
            PadScale = PadScale,
            PositivePadPrompt = PositivePadPrompt,
            NegativePadPrompt = NegativePadPrompt,
            Pointer = Pointer,
            PointerScale = PointerScale,
        };

    internal bool HasDigitalFeed =>
        PositiveKeys.Length > 0 || NegativeKeys.Length > 0 || PositiveButtons != 0 || NegativeButtons != 0;
}
