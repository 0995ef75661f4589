/*
 * Checks how the place of the preference file is chosen. PreferenceFileLocation.Default works from
 * the XDG data folder or else the home folder, UserHome.Choose picks a home from the variable or
 * the account, and Resolve takes an explicit path. Default and Choose get their inputs as
 * arguments here, while the AccountHome test asks the real system.
 */
using Furrow.Engine.Storage;

namespace Furrow.Engine.Tests.Storage;

public sealed class PreferenceFileLocationTests
{
    /// <summary>
    /// The XDG value counts only when absolute: null, empty and relative ones fall back to
    /// .local/share under home. When it is usable, home may be null.
    /// </summary>
    [Theory]
    [InlineData("/data/xdg", "/home/ann", "/data/xdg/furrow/prefs.json")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/furrow/prefs.json")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/furrow/prefs.json")]
    [InlineData("relative/xdg", "/home/ann", "/home/ann/.local/share/furrow/prefs.json")]
    [InlineData("/data/xdg", null, "/data/xdg/furrow/prefs.json")]
    public void TheDefaultFollowsTheDataHome(string? xdgDataHome, string? home, string expected)
    {
        Assert.Equal(expected, PreferenceFileLocation.Default(xdgDataHome, home));
    }

    /// <summary>
    /// Joining onto "" or "." would give a path that moves with the current folder, so the answer
    /// is null instead.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData(null, "relative/home")]
    [InlineData("relative/xdg", ".")]
    public void WithoutAnAbsoluteFolderThereIsNoDefaultRatherThanOneInTheCurrentFolder(string? xdgDataHome, string home)
    {
        Assert.Null(PreferenceFileLocation.Default(xdgDataHome, home));
    }

    [Theory]
    [InlineData("/home/ann", "/home/bob", "/home/ann")]
    [InlineData("/nonexistent", "/home/bob", "/home/bob")]
    [InlineData("", "/home/bob", "/home/bob")]
    [InlineData(null, "/home/bob", "/home/bob")]
    [InlineData("home/ann", "/home/bob", "/home/bob")]
    [InlineData("/nonexistent", "/gone", null)]
    [InlineData("/nonexistent", null, null)]
    [InlineData("/nonexistent", "relative", null)]
    public void AHomeThatDoesNotExistFallsBackToTheAccountsHome(string? homeVariable, string? accountHome, string? expected)
    {
        // This list answers whether a folder exists. It includes "relative", so the last case
        // shows that existing is not enough: the path must be absolute too.
        string[] existing = ["/home/ann", "/home/bob", "relative"];

        Assert.Equal(expected, UserHome.Choose(homeVariable, existing.Contains, () => accountHome));
    }

    [UnixFact]
    public void TheAccountsHomeComesFromThePasswordDatabase()
    {
        var home = AccountHome.Find();

        Assert.NotNull(home);
        Assert.True(Path.IsPathFullyQualified(home));
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // The Uid line reads label, real, effective, saved and file system id, split by tabs, so
        // index 2 is the effective id.
        var uid = File.ReadAllLines("/proc/self/status").First(l => l.StartsWith("Uid:", StringComparison.Ordinal)).Split('\t')[2];
        // In passwd, field 2 is the user id and field 5 the home folder; the length test keeps
        // short lines from failing on the index.
        var entry = File.ReadAllLines("/etc/passwd").Select(l => l.Split(':')).FirstOrDefault(f => f.Length > 5 && f[2] == uid);
        // An account can come from another source than /etc/passwd, and then there is nothing to
        // compare.
        if (entry is not null)
        {
            Assert.Equal(entry[5], home);
        }
    }

    [Fact]
    public void AnExplicitPathWins()
    {
        Assert.Equal("/tmp/run/my.json", PreferenceFileLocation.Resolve("/tmp/run/my.json"));
        Assert.Equal(Path.GetFullPath("my.json"), PreferenceFileLocation.Resolve("my.json"));
    }
}
