using Furrow.Engine.Physics;

namespace Furrow.Engine.Objects;

public abstract partial class Component
{
    /// <summary>Once, the first time the object is live; runs even when the component is disabled.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Each time the component begins running (right after creation if enabled).</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once in a lifetime, before the first physics-step, frame or late update, at the next start pass.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Every frame while running.</summary>
    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Every physics step while running, before the world step; frame time reads as the step length.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    /// <summary>Every frame after all frame updates, sequences and delayed calls.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>Each time the component stops running, and before <see cref="OnDestroyed"/> if it was running.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Once at removal, only if <see cref="OnCreate"/> ran.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    /// <summary>A collider entered a trigger of this object (or this object's collider entered a trigger).</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Every step after the enter step while the overlap lasts.</summary>
    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>The first step in which the overlap is gone; never sent for a disabled or removed collider.</summary>
    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected internal virtual void OnCollisionExit(Collision collision)
    {
    }
}
