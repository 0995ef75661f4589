/*
 * Checks that the drone level buttons show the right locks for the progress saved in preferences.
 * Each test writes its values before starting the main menu world, then activates the "Drones"
 * panel and reads the state of the slots.
 */
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Storage;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.UI;

public class DroneButtonTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(4, false)]
    public void The_third_drone_level_is_locked_until_two_drone_levels_were_won(int unlocked, bool locked)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("UnlockedDroneModeLevels", unlocked);
        using GameWorld world = MainMenuWorld.Start(prefs);
        world.Object("Drones").SetActive(true);
        // Slots are numbered from zero, so slot 2 is the third level; it opens once the saved
        // count reaches 2.
        LevelButtonsControl third = world.Object("Drone slot 2").GetComponent<LevelButtonsControl>()!;

        Assert.Equal(locked, third.Lock!.SceneObject.ActiveSelf);
        Assert.Equal(!locked, third.Buttonn!.Interactable);
        // The first slot must be open in every row, even with a saved count of 0.
        Assert.False(world.Object("Drone slot 0").GetComponent<LevelButtonsControl>()!.Lock!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void The_drone_mode_lock_image_shows_until_rododi_zizi_level_3_was_won(int mode2Complete3Level, bool shown)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("Mode2Complete3Level", mode2Complete3Level);
        using GameWorld world = MainMenuWorld.Start(prefs);
        SceneObject drones = world.Object("Drones");
        LevelButtonsControl first = world.Object("Drone slot 0").GetComponent<LevelButtonsControl>()!;
        first.Mode3UnlockImage = UiObjects.CreateStretched(drones.Transform, "Drone mode lock").SceneObject.AddComponent<Image>();
        // Added and hidden before the panel is activated, so an image that is visible afterwards
        // was shown by the button script.
        first.Mode3UnlockImage.SceneObject.SetActive(false);

        drones.SetActive(true);

        Assert.Equal(shown, first.Mode3UnlockImage.SceneObject.ActiveSelf);
        // The shared instance ends up as slot 4, although the image was given to slot 0.
        Assert.Same(world.Object("Drone slot 4").GetComponent<LevelButtonsControl>(), LevelButtonsControl.Instance);
    }
}
