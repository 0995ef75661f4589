/*
 * Checks which folder PicturesFolder picks for screenshots, how it reads the desktop's user-dirs
 * text and how it names a new shot. The first two work on plain strings and a stubbed existence
 * check, while naming needs a real folder because the name depends on the files already there.
 */
using Furrow.Desktop.Platform;

namespace Furrow.Desktop.Tests;

public sealed class PicturesFolderTests
{
    /// <summary>
    /// An absolute first path wins, and a relative, null or empty one is passed over. Pictures
    /// under the home folder comes next if it exists, then screenshots under the data folder.
    /// </summary>
    [Theory]
    [InlineData("/shots", "/home/u", true, "/shots")]
    [InlineData("relative/shots", "/home/u", true, "/home/u/Pictures")]
    [InlineData(null, "/home/u", true, "/home/u/Pictures")]
    [InlineData(null, "/home/u", false, "/data/screenshots")]
    [InlineData("", "", false, "/data/screenshots")]
    public void Screenshots_go_to_the_pictures_folder_or_beside_the_data(string? xdg, string home, bool picturesExist, string expected)
    {
        string folder = PicturesFolder.Choose(xdg, home, _ => picturesExist, "/data");

        Assert.Equal(expected, folder);
    }

    [Theory]
    [InlineData("XDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"$HOME/Bilder\"\n", "/home/u/Bilder")]
    [InlineData("# written by xdg-user-dirs-update\nXDG_PICTURES_DIR=\"/srv/pics\"", "/srv/pics")]
    [InlineData("XDG_MUSIC_DIR=\"$HOME/Music\"", null)]
    public void The_desktops_own_pictures_folder_is_read_from_its_user_dirs(string text, string? expected)
    {
        Assert.Equal(expected, PicturesFolder.ParseUserDirs(text, "/home/u"));
    }

    [Fact]
    public void A_second_shot_in_the_same_second_gets_its_own_name()
    {
        string folder = TestFolder.Create("furrow-shots");
        var now = new DateTime(2026, 5, 1, 12, 30, 15);
        string first = PicturesFolder.NewShotPath(folder, now);
        // This empty file occupies the first name, which forces the "-2" ending.
        File.WriteAllBytes(first, []);

        string second = PicturesFolder.NewShotPath(folder, now);

        Assert.EndsWith("furrow-20260501-123015.png", first);
        Assert.EndsWith("furrow-20260501-123015-2.png", second);
        Directory.Delete(folder, recursive: true);
    }
}
