using System.Numerics;
using Furrow.Engine.Device;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Game.Traditional;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.Traditional;

/// <summary>
/// A headless run with physics of one <see cref="ScriptsLevel"/> scene at a level and game mode. In the Traditional
/// mode (1) the world is started as the mission panel's OK does; in the farm and drone modes the scene has no
/// Traditional managers and the farm's win screen stands ready. Clears the game's statics before and after.
/// </summary>
public sealed class ScriptsWorld : TestRun
{
    public ScriptsWorld(Action<ScriptsLevel> author, int level = 0, int mode = 1)
        : base(new SceneCatalog(), device: new FakeDevice().CreateServices())
    {
        Level_Manager.levels = level;
        MainMenuScript.CurrentSelectedMode = mode;
        Host.Scenes.Catalog.Add(new SceneDefinition("Boot", s => s.CreateObject("Boot")));
        Host.Scenes.Catalog.Add(new SceneDefinition(SceneNames.Gameplay, s =>
        {
            Level = new ScriptsLevel(s, traditional: mode == 1);
            author(Level);
        }));
        Host.Scenes.LoadScene(0);
        Driver.Step();
        if (mode != 1)
        {
            // The farm mission's manager only lends its win screen here.
            SceneObject farm = Game_Controller.Instance.SceneObject.Scene.CreateObject("Farm LevelManager");
            farm.SetActive(false);
            LevelManager manager = farm.AddComponent<LevelManager>();
            manager.gameWinScreen = Game_Controller.Instance.SceneObject.Scene.CreateObject("GameWin");
            manager.gameWinScreen.SetActive(false);
            Game_Controller.Instance.ref_LevelManager = manager;
        }

        Host.Scenes.LoadScene(SceneNames.Gameplay);
        Driver.Step();
        if (mode == 1)
        {
            Level.Changer.OK_run(Level.Changer.panels[4]);
            Host.Clock.TimeScale = 1f;
        }

        Driver.Step();
    }

    public ScriptsLevel Level { get; private set; } = null!;

    public int Cash => Prefs.GetInt("Cash");

    public SceneObject? WinScreen => Game_Controller.Instance.ref_LevelManager?.gameWinScreen;

    /// <summary>The text of a HUD message slot.</summary>
    public string Slot(int index) => Level.Hud.banners[index].msg!.Value;

    public void Step(int frames = 1) => Driver.Step(frames);

    public void Run(double seconds) => Driver.RunSeconds(seconds);

    /// <summary>Puts an object somewhere and runs long enough for a physics step to see it there.</summary>
    public void Put(SceneObject obj, Vector3 at)
    {
        obj.Transform.Position = at;
        Step(3);
    }
}
