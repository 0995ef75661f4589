using System.Numerics;
using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Packages.Advertising;

namespace Furrow.Testing;

/// <summary>
/// A headless run with physics that starts the "Env1" test farm (<see cref="MissionScene"/>) at a level, set up as
/// the level list would. "Env2" is the same farm; "Main Menu" is empty. Clears the game's statics before and after.
/// </summary>
public sealed class MissionWorld : TestRun
{
    public MissionWorld(int level = 1, Action<MissionScene>? author = null, Action<IPreferenceStore>? prefs = null,
        int mode = 2, string sceneName = SceneNames.Env1, bool development = false)
        : base(new SceneCatalog(), device: new FakeDevice().CreateServices(isDevelopmentRun: development))
    {
        Host.Scenes.Catalog.Add(new SceneDefinition("Boot", s => s.CreateObject("Boot")));
        Host.Scenes.Catalog.Add(new SceneDefinition(SceneNames.MainMenu, s => s.CreateObject("Menu")));
        foreach (string env in (string[])[SceneNames.Env1, SceneNames.Env2])
        {
            Host.Scenes.Catalog.Add(new SceneDefinition(env, s =>
            {
                Farm = new MissionScene(s);
                author?.Invoke(Farm);
            }));
        }

        AdNetwork.Install(Host, new AdNetworkSettings { Units = GameWorld.TestUnits });
        Host.Scenes.LoadScene(0);
        Driver.Step();
        prefs?.Invoke(Prefs);
        Assert.True(GameStart.TryStart(Host, new StartOptions(mode, level, sceneName), out string error), error);
        Driver.Step();
    }

    /// <summary>The farm of the scene loaded last.</summary>
    public MissionScene Farm { get; private set; } = null!;

    public LevelManager Manager => Farm.Manager;

    public float TimeScale => Host.Clock.TimeScale;

    public void Step(int frames = 1) => Driver.Step(frames);

    public void Run(double seconds) => Driver.RunSeconds(seconds);

    public void RunUntil(Func<bool> condition, double limitSeconds, string what) => Driver.RunUntil(condition, limitSeconds, what);

    /// <summary>Clicks a widget through the pointer, as a player would.</summary>
    public void Click(string objectName) => Assert.True(Driver.Click(objectName), $"\"{objectName}\" took no click");

    /// <summary>A kinematic body with one box collider of that tag, which moves only when the test moves it.</summary>
    public SceneObject Probe(string tag, Vector3 at, Vector3? size = null, bool trigger = false)
    {
        SceneObject probe = Scene.CreateObject("Probe " + tag);
        probe.Tag = tag;
        probe.Transform.Position = at;
        probe.AddComponent<Rigidbody>().IsKinematic = true;
        BoxCollider box = probe.AddComponent<BoxCollider>();
        box.Size = size ?? new Vector3(1f, 1f, 1f);
        box.IsTrigger = trigger;
        return probe;
    }

    /// <summary>Puts an object somewhere and runs long enough for a physics step to see it there.</summary>
    public void Put(SceneObject obj, Vector3 at)
    {
        obj.Transform.Position = at;
        Step(3);
    }
}
