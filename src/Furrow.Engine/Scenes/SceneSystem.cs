using Furrow.Engine.Objects;

namespace Furrow.Engine.Scenes;

/// <summary>
/// An engine system with one instance per scene (physics world, navigation). Registered on the host as a factory;
/// it learns about components as they begin and stop running, so new systems plug in without changes to the core.
/// </summary>
public abstract class SceneSystem : IDisposable
{
    protected SceneSystem(Scene scene)
    {
        Scene = scene;
    }

    public Scene Scene { get; }

    /// <summary>A component of this scene began running (just before its enable hook).</summary>
    public virtual void ComponentStarted(Component component)
    {
    }

    /// <summary>A component stopped running: disabled, its object no longer live, or removed (after its disable hook).</summary>
    public virtual void ComponentStopped(Component component)
    {
    }

    /// <summary>The world step of one physics step, after the physics-step updates; deliver callbacks here.</summary>
    public virtual void PhysicsStep(float stepSeconds)
    {
    }

    /// <summary>End of the frame, after removals.</summary>
    public virtual void FrameEnd()
    {
    }

    /// <summary>The scene was unloaded.</summary>
    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
    }
}
