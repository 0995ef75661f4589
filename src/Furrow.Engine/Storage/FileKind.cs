namespace Furrow.Engine.Storage;

/// <summary>What a path names once links are followed.</summary>
internal enum FileKind
{
    Missing,
    Regular,
    Directory,

    /// <summary>A named pipe, device or socket: reading one can block for ever or never end.</summary>
    Special,

    /// <summary>The path could not be examined (no permission on a folder on the way); opening it says why.</summary>
    Unknown,
}
