using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Ads;
using Furrow.Game.Core;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

/// <summary>
/// A headless game that plays one Traditional level: the start-up scene holds the ad manager (with both overlays), then
/// "Gameplay" (or "Gameplay_city") is a <see cref="TraditionalScene"/> loaded with <see cref="Level_Manager.levels"/>
/// set as the level list sets it. "Mode1LevelSelection" and "Main Menu" are stand-ins.
/// </summary>
public sealed class TraditionalWorld : IDisposable
{
    public const float DefaultLevelTime = 300f;

    public TraditionalWorld(int level = 0, float[]? levelTimes = null, Action<IPreferenceStore>? prefs = null,
        int memoryMegabytes = 4096, Action<TraditionalScene>? author = null)
    {
        float[] times = levelTimes ?? Enumerable.Repeat(DefaultLevelTime, Level_Manager.Total_Levels).ToArray();
        SceneDefinition Gameplay(string name) => new(name, s =>
        {
            Level = new TraditionalScene(s, times);
            author?.Invoke(Level);
        });

        Game = new GameWorld(
            [
                new SceneDefinition("Boot", s =>
                {
                    AdsManagerWrapper ads = TestScenes.AddAdsManager(s);
                    ads.Loading = s.CreateObject("Loading Ad", ads.Transform);
                    ads.Loading.SetActive(false);
                }),
                Gameplay(SceneNames.Gameplay),
                Gameplay(SceneNames.GameplayCity),
                TestScenes.Empty(SceneNames.Mode1LevelSelection),
                TestScenes.Empty(SceneNames.MainMenu),
            ],
            memoryMegabytes: memoryMegabytes);
        prefs?.Invoke(Game.Prefs);
        Level_Manager.levels = level;
        Game.Host.Scenes.LoadScene(TraditionalScenes.SceneOf(level));
        Game.Step();
    }

    public GameWorld Game { get; }

    public TraditionalScene Level { get; private set; } = null!;

    public IPreferenceStore Prefs => Game.Prefs;

    public string SceneName => Game.SceneName;

    public float TimeScale => Game.Host.Clock.TimeScale;

    public string Clock => Level.Changer.timeText!.Value;

    public SceneObject AdOverlay => AdsManagerWrapper.Instance!.ADLoadingScrren!;

    public void Step(int frames = 1) => Game.Step(frames);

    public void Run(double seconds) => Game.Run(seconds);

    public bool Click(string name) => Game.Click(name);

    /// <summary>Presses OK on the mission panel and runs the first frame of the level.</summary>
    public void Start()
    {
        Assert.True(Click("OK"));
        Step();
    }

    public void PressEscape()
    {
        Game.Input.Press(Engine.Input.Key.Escape);
        Step();
        Game.Input.Release(Engine.Input.Key.Escape);
        Step();
    }

    /// <summary>The level script reports its objectives met; the win panel opens about 5.6 s later.</summary>
    public void Win()
    {
        Level.Manager.LevelEnd(0, true, -1);
        Run(6.5);
    }

    public void Dispose() => Game.Dispose();
}
