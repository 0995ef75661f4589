using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Tests.FarmJobs;

/// <summary>
/// A headless run of one small scene: flat ground 200 m across with the engine's systems and the keyboard under the
/// test's hands, and whatever farm job the test builds on it. Clears the game's statics before and after.
/// </summary>
public sealed class FarmJobsRun : TestRun
{
    public FarmJobsRun(Action<Scene> build)
        : base(new SceneCatalog())
    {
        Host.Scenes.Catalog.Add(new SceneDefinition("Yard", scene =>
        {
            SceneObject floor = scene.CreateObject("Floor");
            floor.Layer = Layers.Ground;
            floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>().Size = new Vector3(200f, 1f, 200f);
            build(scene);
        }));
        Host.Scenes.LoadScene(0);
        Driver.Step();
    }

    public void Run(double seconds) => Driver.RunSeconds(seconds);

    public void RunUntil(Func<bool> condition, double limitSeconds, string what) => Driver.RunUntil(condition, limitSeconds, what);

    /// <summary>Holds a key for a while, as a player would.</summary>
    public void Hold(Key key, double seconds)
    {
        Input.Press(key);
        Run(seconds);
        Input.Release(key);
    }
}
