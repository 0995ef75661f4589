using Furrow.Engine.Input;
using Furrow.Engine.Objects;

namespace Furrow.Content.Templates.Traditional.Hud;

/// <summary>
/// The keys of the Traditional HUD's machine and help buttons, beside the "Mount" key every host has, and the captions the
/// buttons show: always read from the binding itself, so a caption names the key that is bound.
/// </summary>
internal static class MachineKeys
{
    public const string StartMachine = "StartMachine";
    public const string TakeHarvester = "TakeHarvester";
    public const string MissionHelp = "MissionHelp";

    public static readonly ButtonBinding StartMachineBinding = new(StartMachine, [Key.F], GamepadButtons.X);
    public static readonly ButtonBinding TakeHarvesterBinding = new(TakeHarvester, [Key.H], GamepadButtons.RightShoulder);
    public static readonly ButtonBinding MissionHelpBinding = new(MissionHelp, [Key.F1], GamepadButtons.Back);

    public static ButtonBinding Mount { get; } = DefaultInputBindings.Buttons().First(b => b.Name == DefaultInputBindings.Mount);

    /// <summary>The first key of a binding, as printed on the key cap ("E").</summary>
    public static string KeyName(ButtonBinding binding) => binding.Keys.Length > 0 ? InputNames.KeyLabel(binding.Keys[0]) : "";

    /// <summary>The key and the pad button, as a button caption shows them ("F / pad X").</summary>
    public static string Caption(ButtonBinding binding) =>
        binding.PadButtons == GamepadButtons.None ? KeyName(binding) : $"{KeyName(binding)} / pad {InputNames.PadLabel(binding.PadButtons)}";

    /// <summary>Adds the machine buttons' keys to the scene's input when it is built, unless something bound those names already.</summary>
    public sealed class Definer : Component
    {
        protected override void OnCreate()
        {
            if (Host.GetService<InputManager>() is not { } input)
            {
                return;
            }

            foreach (ButtonBinding binding in (ButtonBinding[])[StartMachineBinding, TakeHarvesterBinding, MissionHelpBinding])
            {
                if (!input.HasButton(binding.Name))
                {
                    input.DefineButton(binding);
                }
            }
        }
    }
}
