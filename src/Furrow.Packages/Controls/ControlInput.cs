using Furrow.Engine.Hosting;
using Furrow.Engine.Input;

namespace Furrow.Packages.Controls;

/// <summary>
/// Finds the input the packages read on a host: one set on the host, else the host's <see cref="InputManager"/>
/// (adapted once and kept), else nothing pressed.
/// </summary>
public static class ControlInput
{
    public static IControlInput Of(GameHost host)
    {
        if (host.GetService<IControlInput>() is { } input)
        {
            return input;
        }

        if (host.GetService<InputManager>() is { } manager)
        {
            var adapter = new InputManagerControls(manager);
            host.SetService<IControlInput>(adapter);
            return adapter;
        }

        return NoControlInput.Instance;
    }

    /// <summary>Makes the host's packages read this input instead.</summary>
    public static void Use(GameHost host, IControlInput input) => host.SetService(input);
}
