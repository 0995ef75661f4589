namespace Furrow.Engine.Storage;

/// <summary>
/// The player's home folder: <c>HOME</c> when it names a folder that exists, else the account's home from the
/// password database, else none. .NET alone gives an empty path for a <c>HOME</c> that does not exist.
/// </summary>
public static class UserHome
{
    public static string? Find() =>
        OperatingSystem.IsWindows()
            ? Choose(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), Directory.Exists, () => null)
            : Choose(Environment.GetEnvironmentVariable("HOME"), Directory.Exists, AccountHome.Find);

    /// <summary>The first of the variable and the account's home that is an absolute, existing folder.</summary>
    public static string? Choose(string? homeVariable, Func<string, bool> folderExists, Func<string?> accountHome)
    {
        if (IsUsable(homeVariable, folderExists))
        {
            return homeVariable;
        }

        var account = accountHome();
        return IsUsable(account, folderExists) ? account : null;
    }

    private static bool IsUsable(string? folder, Func<string, bool> folderExists) =>
        !string.IsNullOrEmpty(folder) && Path.IsPathFullyQualified(folder) && folderExists(folder);
}
