using System.Reflection;

namespace Furrow.Engine.Device;

/// <summary>The game's version string, as the loading screen shows it, and its package identifier.</summary>
public sealed record ApplicationInfo(string Version, string Identifier)
{
    public const string DefaultIdentifier = "org.example.furrow";

    /// <summary>
    /// The informational version of <paramref name="assembly"/> without the build metadata the SDK appends
    /// after '+', else its assembly version; the identifier is <see cref="DefaultIdentifier"/>.
    /// </summary>
    public static ApplicationInfo FromAssembly(Assembly assembly)
    {
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        var version = string.IsNullOrWhiteSpace(informational)
            ? assembly.GetName().Version?.ToString(3) ?? "0.0.0"
            : informational.Split('+')[0];
        return new ApplicationInfo(version, DefaultIdentifier);
    }
}
