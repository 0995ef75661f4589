/*
 * Follows the animal levels from the first walked animal to the win screen, and from the last
 * level's win on into the main menu. Progress is read from LevelMeta.NoOfAnimlsDrop, which rises
 * with each delivery, and from what is shown on the trolley. Delays are tested by looking just
 * before and just after the moment something is due. The roaming animals are tested without the
 * bot, by moving the walked cow directly.
 */
using Furrow.Content.Levels;
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;
using Furrow.Game.Characters;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Game.UI;
using Furrow.Game.Vehicles;
using Furrow.Packages.CharacterControl;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>
/// The animal levels of the Env1 farm: the bot walks the animals into the trolley through the input layer; the roaming
/// animals mind the walked one; winning the last level completes the list and the menu opens the drone list.
/// </summary>
public class Env1AnimalLevelTests
{
    [Theory]
    [InlineData(13, 4, false)]
    [InlineData(15, 1, true)]
    public void Each_animal_walked_in_shows_loaded_the_next_takes_over_and_the_last_wins_five_seconds_later(int level, int animals, bool waters)
    {
        using FarmRun run = FarmRun.Level(level);
        LoadAnimalsOnTrollyScript trolley = run.Manager.ref_Level[level - 1]!.GetComponentInChildren<LoadAnimalsOnTrollyScript>(includeInactive: true)!;
        SceneObject?[] walked = run.Manager.ref_Level[level - 1]!.GetComponent<LevelAnimals>()!.Animals;
        run.RunUntil(() => run.Shows(walked[0]), 5, "the first animal");
        // The manager must hold the very array of the level, not an equal copy.
        Assert.Same(walked, run.Manager.TPAnimalsController);
        Assert.Equal(animals, walked.Length);
        OrbitCamera camera = run.Host.Scenes.ActiveScene.FindFirst<OrbitCamera>()!;
        run.RunUntil(() => camera.Target == walked[0]!.Transform, 5, "the camera on the first animal");

        // This loop covers the deliveries after which another animal takes over; with a single
        // animal it does not run at all.
        for (int i = 1; i < animals; i++)
        {
            int delivered = i;
            run.RunUntil(() => LevelMeta.NoOfAnimlsDrop == delivered, 120, $"delivery {delivered}");
            Assert.True(run.Shows(walked[i]) && !run.Shows(walked[i - 1]) && run.Shows(trolley.LoadedObjects[i - 1]));
            // The next animal is shown at once, but the camera stays on the delivered one for
            // three seconds: it is checked at 2.9 and again at 3.1.
            run.Run(2.9);
            Assert.Equal(walked[i - 1]!.Transform, camera.Target);
            run.Run(0.2);
            Assert.Equal(walked[i]!.Transform, camera.Target);
        }

        run.RunUntil(() => LevelMeta.NoOfAnimlsDrop == animals, 120, "the last delivery");
        Transform? lastFollowed = camera.Target;
        // All is true for an empty array, so the length is tested too; without that, a trolley
        // with no watering objects would seem to water.
        Assert.Equal(waters, trolley.wateringObjects.Length > 0 && trolley.wateringObjects.All(run.Shows));
        // The checks at 4.9 and 5.1 seconds after the last delivery enclose the five-second delay
        // of the win screen.
        run.Run(4.9);
        Assert.False(run.Shows(run.Manager.gameWinScreen));
        run.Run(0.2);

        Assert.True(run.Shows(run.Manager.gameWinScreen));
        Assert.All(trolley.LoadedObjects, loaded => Assert.True(run.Shows(loaded)));
        Assert.All(walked, animal => Assert.False(run.Shows(animal)));
        // No animal is left to take over, so the camera must still follow the one it had at the
        // last delivery.
        Assert.Equal(lastFollowed, camera.Target);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(13, false)]
    [InlineData(15, false)]
    public void The_mount_button_shows_on_foot_but_not_while_an_animal_is_walked(int level, bool shown)
    {
        using FarmRun run = FarmRun.Level(level);
        MountOnlyWhereUseful keeper = run.Manager.tpControl!.GetComponent<MountOnlyWhereUseful>()!;
        run.RunUntil(() => run.Shows(keeper.SceneObject), 5, "the on-foot controls");
        run.Run(0.2);

        Assert.Equal(shown, run.Shows(keeper.mount));
    }

    [Fact]
    public void Winning_the_last_level_from_a_fresh_store_completes_the_list_and_the_menu_opens_the_drone_levels()
    {
        using FarmRun run = FarmRun.Level(Env1Levels.LevelCount);
        run.PlayToWin();
        GamewinScreen win = run.Manager.gameWinScreen!.GetComponentInChildren<GamewinScreen>()!;
        run.RunUntil(() => run.Shows(win.lvlCompletePanel), 10, "the results");

        Assert.True(run.Shows(win.ModeCompleteText));
        Assert.False(run.Shows(win.nextBtn));
        Assert.True(run.Shows(win.AchivementPanel));
        Assert.Equal(Env1Levels.Find(Env1Levels.LevelCount)!.Reward, run.Prefs.GetInt(PrefKeys.Cash));
        // Winning leaves this flag for the main menu, which opens the drone list because of it and
        // sets it back to 0, as checked at the end.
        Assert.Equal(1, run.Prefs.GetInt(PrefKeys.OpenDroneMode));
        Assert.Equal(2, run.Prefs.GetInt(PrefKeys.Mode2Complete));
        Assert.Equal(0, run.Prefs.GetInt(PrefKeys.Mode2Complete3Level));

        // The achievement message does not have to be up; if it is, it is closed before the main
        // menu button is clicked.
        if (run.Shows(run.Driver.FindWidgetObject("AchievementOK")))
        {
            Assert.True(run.Click("AchievementOK"));
        }

        Assert.True(run.Click("WinMainMenu"));
        run.RunUntil(() => run.SceneName == SceneNames.MainMenu && run.Host.Scenes.ActiveScene.FindFirst<MainMenuScript>() is not null, 10, "the main menu");
        run.Step(3);

        MainMenuScript menu = run.Host.Scenes.ActiveScene.FindFirst<MainMenuScript>()!;
        Assert.True(run.Shows(menu.Mode3_Level_Selection));
        Assert.False(run.Shows(menu.Mode2_Level_Selection));
        Assert.False(run.Shows(menu.mainMenuPanel));
        Assert.Equal(GameModes.Drone, MainMenuScript.CurrentSelectedMode);
        Assert.Equal(0, run.Prefs.GetInt(PrefKeys.OpenDroneMode));
        Assert.Equal(2, run.Prefs.GetInt(PrefKeys.Mode2Complete));
    }

    [Fact]
    public void Roaming_animals_flee_the_walked_animal_at_the_alert_distance_and_calm_down_five_seconds_later()
    {
        using FarmRun run = FarmRun.Level(13, bot: false);
        Animal_AI[] roamers = run.Manager.ref_Level[12]!.GetComponentsInChildren<Animal_AI>(includeInactive: true).ToArray();
        SceneObject cow = run.Manager.ref_Level[12]!.GetComponent<LevelAnimals>()!.Animals[0]!;
        run.RunUntil(() => run.Shows(cow), 5, "the first animal");

        // Past the first second the distance counts; the cow waits in its pen, far from the meadow.
        run.Run(1.5);
        run.RunUntil(() => roamers.All(a => a.ref_enemyMode == enemyMode.happy && a.ref_enemyStatus == enemyStatus.petroling), 8, "the roamers calm");

        // The cow walks up to one of them, on the side away from the rest.
        Animal_AI near = roamers[0];
        // The average position of the other roamers tells where the rest of the herd is. The cow
        // is put 6 units from the chosen animal on the opposite side, to disturb the others as
        // little as possible.
        System.Numerics.Vector3 others = roamers.Skip(1).Aggregate(System.Numerics.Vector3.Zero, (sum, a) => sum + a.Transform.Position) / (roamers.Length - 1);
        System.Numerics.Vector3 away = others - near.Transform.Position;
        // Height is dropped so that the 6 units are measured along the ground.
        away.Y = 0f;
        cow.Transform.Position = near.Transform.Position - (System.Numerics.Vector3.Normalize(away) * 6f);
        run.Step(3);

        Assert.Equal((enemyMode.aggressive, enemyStatus.fake_petroling), (near.ref_enemyMode, near.ref_enemyStatus));
        // Animals within 1 unit of their alert distance are left out, since a small movement there
        // could tip the result either way.
        foreach (Animal_AI other in roamers.Skip(1).Where(a => MathF.Abs(a.dist - a.alert_Threshold) > 1f))
        {
            Assert.Equal(other.dist <= other.alert_Threshold, other.ref_enemyMode == enemyMode.aggressive);
        }

        // The cow goes back to the level's start position, and 5.1 seconds is just past the time
        // the animal needs to calm down.
        cow.Transform.Position = run.Manager.ref_Level[12]!.GetComponent<LevelMeta>()!.tpPos!.Position;
        run.Run(5.1);
        Assert.Equal((enemyMode.happy, enemyStatus.petroling), (near.ref_enemyMode, near.ref_enemyStatus));
    }

    private static float Distance(Animal_AI a, Animal_AI b) => System.Numerics.Vector3.Distance(a.Transform.Position, b.Transform.Position);
}
