namespace Furrow.Engine.Device;

/// <summary>Finds the absolute path of a program before it is started, so the system never searches for it itself.</summary>
public interface IProgramLocator
{
    /// <summary>The absolute path of <paramref name="program"/>, or null when there is none to trust.</summary>
    string? Locate(string program);
}
