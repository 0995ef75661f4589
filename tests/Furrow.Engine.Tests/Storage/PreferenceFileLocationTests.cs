using Furrow.Engine.Storage;

namespace Furrow.Engine.Tests.Storage;

public sealed class PreferenceFileLocationTests
{
    [Theory]
    [InlineData("/data/xdg", "/home/ann", "/data/xdg/furrow/prefs.json")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/furrow/prefs.json")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/furrow/prefs.json")]
    [InlineData("relative/xdg", "/home/ann", "/home/ann/.local/share/furrow/prefs.json")]
    public void TheDefaultFollowsTheDataHome(string? xdgDataHome, string home, string expected)
    {
        Assert.Equal(expected, PreferenceFileLocation.Default(xdgDataHome, home));
    }

    [Fact]
    public void AnExplicitPathWins()
    {
        Assert.Equal("/tmp/run/my.json", PreferenceFileLocation.Resolve("/tmp/run/my.json"));
        Assert.Equal(Path.GetFullPath("my.json"), PreferenceFileLocation.Resolve("my.json"));
    }
}
