/*
 * Runs a GameHost over a preference file in a temporary folder and reads that file through
 * separate stores, so a value counts as saved only once it can be loaded from disk.
 */
using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Engine.Tests.Storage;

namespace Furrow.Engine.Tests.Hosting;

public class HostPersistenceTests
{
    [Fact]
    public void A_change_made_in_a_frame_is_on_disk_when_the_frame_ends_and_survives_a_new_host()
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, "prefs.json");
        var clock = new ManualWallClock();
        var catalog = new SceneCatalog().Add(new SceneDefinition("Test", s => s.CreateObject("a").AddComponent<Probe>()));
        using (var host = new GameHost(catalog, new HostServices { Prefs = new JsonPreferenceStore(path, clock, _ => { }) }))
        {
            var driver = new TestDriver(host);
            driver.Load("Test");
            host.Scenes.FindFirst<Probe>()!.Prefs.SetInt("Cash", 700);
            driver.Step();

            // Opened while the host is still alive, so the write must have come from the frame
            // step and not from disposal.
            using var reader = new JsonPreferenceStore(path, clock, _ => { });
            Assert.Equal(700, reader.GetInt("Cash"));
        }

        using var again = new JsonPreferenceStore(path, clock, _ => { });
        Assert.Equal(700, again.GetInt("Cash"));
        // Keys are case-sensitive: "cash" was not stored, so it reads as 0.
        Assert.Equal(0, again.GetInt("cash"));
    }
}
