using System.Runtime.CompilerServices;
namespace Furrow.Engine.Tests.Storage;

/// <summary>A test of Unix file behaviour (named pipes, symlinks, file modes): skipped, saying why, on Windows.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute([CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
        : base(sourceFilePath, sourceLineNumber)
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "needs Unix file types and modes";
        }
    }
}
