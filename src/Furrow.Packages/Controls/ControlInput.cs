using Furrow.Engine.Hosting;

namespace Furrow.Packages.Controls;

/// <summary>Finds the input the packages read on a host: one set on the host as a service, else nothing pressed.</summary>
public static class ControlInput
{
    public static IControlInput Of(GameHost host) => host.GetService<IControlInput>() ?? NoControlInput.Instance;

    /// <summary>Makes the host's packages read this input.</summary>
    public static void Use(GameHost host, IControlInput input) => host.SetService(input);
}
