using Furrow.Engine.Animation;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Tests.Animation;

/// <summary>A small animated tree "Rig/Body/Arm" and "Rig/Body/Lamp" with a recorder of by-name events on the root.</summary>
public sealed class Rig : IDisposable
{
    public Rig(Component animation)
    {
        World = new TestWorld(scene =>
        {
            SceneObject root = scene.CreateObject("Rig");
            SceneObject body = scene.CreateObject("Body", root.Transform);
            scene.CreateObject("Arm", body.Transform);
            scene.CreateObject("Lamp", body.Transform).AddComponent<Gauge>();
            root.AddComponent<EventRecorder>();
            root.AddComponent(animation);
        });
        Root = World.Scene.FindByName("Rig")!;
    }

    public TestWorld World { get; }

    public SceneObject Root { get; }

    public Transform Arm => Root.Transform.Find("Body/Arm")!;

    public SceneObject Lamp => Root.Transform.Find("Body/Lamp")!.SceneObject;

    public List<string> Events => Root.GetComponent<EventRecorder>()!.Calls;

    public void Step(int frames = 1) => World.Driver.Step(frames);

    public void Dispose() => World.Dispose();

    /// <summary>A 1 s clip moving the arm's local X from 0 to 1, with events "Mark" carrying their time.</summary>
    public static AnimationClip Slide(string name = "slide", WrapMode wrap = WrapMode.Once, params float[] eventTimes)
    {
        var clip = new AnimationClip(name, wrap)
            .Add("Body/Arm", AnimatedProperty.LocalPositionX, AnimationCurve.Linear(new(0f, 0f), new(1f, 1f)));
        foreach (float t in eventTimes)
        {
            clip.AddEvent(t, "Mark", t.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture));
        }

        return clip;
    }
}

/// <summary>Receives animation events by name.</summary>
public sealed class EventRecorder : Component
{
    public List<string> Calls { get; } = [];

    public Action? OnMark { get; set; }

    private void Mark(string at)
    {
        Calls.Add(at);
        OnMark?.Invoke();
    }
}

/// <summary>A float property outside the transform, as a widget's fill amount would be.</summary>
public sealed class Gauge : Component
{
    public static readonly AnimatedProperty FillProperty = AnimatedProperty.Custom(
        "Gauge.fill", o => o.GetComponent<Gauge>() is { } g ? new PropertyAccessor(() => g.Fill, v => g.Fill = v) : null);

    public float Fill { get; set; }
}
