using System.Numerics;
using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Game.Tests.Cameras;

/// <summary>
/// A headless run with physics and input over one empty scene, which <paramref name="author"/> fills as scene data
/// would (hooks held back until it is built). Frames at 60 a second. Clears the game's statics before and after.
/// </summary>
public sealed class RigWorld : TestRun
{
    public RigWorld(Action<Scene>? author = null)
        : base(new SceneCatalog(), device: new FakeDevice().CreateServices())
    {
        Host.Scenes.Catalog.Add(new SceneDefinition("Rig", s => author?.Invoke(s)));
        Host.Scenes.LoadScene(0);
        Step();
    }

    public void Step(int frames = 1) => Driver.Step(frames);

    public void Run(double seconds) => Driver.RunSeconds(seconds);

    /// <summary>Drags the pointer across the screen centre by that many pixels (+Y down), over some frames, and lets go.</summary>
    public void Drag(Vector2 pixels, int frames = 10)
    {
        var centre = new Vector2(960f, 540f);
        Driver.Drag(centre, centre + pixels, frames);
    }

    public void Scroll(float notches) => Driver.Scroll(new Vector2(960f, 540f), notches);

    /// <summary>A still box collider, something for the camera probes to meet.</summary>
    public SceneObject Wall(Vector3 at, Vector3 size)
    {
        SceneObject wall = Scene.CreateObject("Wall");
        wall.Transform.Position = at;
        wall.AddComponent<BoxCollider>().Size = size;
        return wall;
    }

    public static SceneObject Marker(Scene scene, string name, Vector3 at, float yaw = 0f)
    {
        SceneObject marker = scene.CreateObject(name);
        marker.Transform.SetPositionAndRotation(at, EulerMath.FromEuler(0f, yaw, 0f));
        return marker;
    }
}
