namespace Furrow.Desktop.Tests;

/// <summary>
/// Fresh folders for the tests' files and the game runs' data homes, all under one folder of this test run that is
/// removed when the run ends, whatever the tests left in them.
/// </summary>
internal static class TestFolder
{
    private static readonly Lazy<string> Root = new(() =>
    {
        string root = Directory.CreateTempSubdirectory("furrow-desktop-tests-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(root);
        return root;
    });

    public static string Create(string prefix) =>
        Directory.CreateDirectory(Path.Combine(Root.Value, $"{prefix}-{Guid.NewGuid():N}")).FullName;

    private static void Remove(string root)
    {
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException)
        {
            // a game run still closing can hold a file a moment longer; the system's temp cleaning takes the rest
        }
        catch (UnauthorizedAccessException)
        {
            // a test that made a folder read-only on purpose
        }
    }
}
