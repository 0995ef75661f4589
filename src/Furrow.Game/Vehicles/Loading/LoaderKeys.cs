using Furrow.Engine.Input;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>
/// The buttons that work the fork-lifter's fork and the wheel loader's arm and bucket: keys T/G (fork and arm) and
/// U/J (bucket), pad RB/LB and the right and left stick clicks by default, and the on-screen buttons that hold the same
/// names. The player rebinds them on the keys page; the input keeps the rebound keys under these names.
/// </summary>
public static class LoaderKeys
{
    public const string LiftUp = "LiftUp";
    public const string LiftDown = "LiftDown";
    public const string BucketUp = "BucketUp";
    public const string BucketDown = "BucketDown";

    public static readonly ButtonBinding[] Bindings =
    [
        new(LiftUp, [Key.T], GamepadButtons.RightShoulder),
        new(LiftDown, [Key.G], GamepadButtons.LeftShoulder),
        new(BucketUp, [Key.U], GamepadButtons.RightStick),
        new(BucketDown, [Key.J], GamepadButtons.LeftStick),
    ];

    /// <summary>The binding of a button name, for the caption on its on-screen button.</summary>
    public static ButtonBinding Of(string name) => Bindings.First(b => b.Name == name);

    /// <summary>The key and pad button bound now, as the on-screen button shows them ("T / pad RB"); the defaults without an input.</summary>
    public static string Caption(InputManager? input, string name)
    {
        ButtonBinding b = Of(name);
        Key key = input is not null && (input.IsDefined(name) || input.IsRebound(name, pad: false)) ? input.KeyOf(name) : b.Keys[0];
        GamepadButtons pad = input is not null && (input.IsDefined(name) || input.IsRebound(name, pad: true)) ? input.PadButtonOf(name) : b.PadButtons;
        return $"{InputNames.KeyLabel(key)} / pad {InputNames.PadLabel(pad)}";
    }

    /// <summary>Binds the names on the host's input unless something bound them already.</summary>
    public static void Define(InputManager input)
    {
        foreach (ButtonBinding binding in Bindings)
        {
            if (!input.HasButton(binding.Name))
            {
                input.DefineButton(binding);
            }
        }
    }
}
