/*
 * Turns physics callbacks into text entries that tests can count and compare. Several logs can be
 * given the same Entries list, which then holds their callbacks in the order of delivery. Trigger
 * callbacks are written as Enter, Stay and Exit, collisions as Hit and Part.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Engine.Tests.Physics;

/// <summary>Writes every trigger and collision callback as "Receiver:Kind:OtherObject@step" into a shared list.</summary>
public sealed class TriggerLog : Component
{
    public List<string> Entries { get; set; } = [];

    public Func<long>? StepSource { get; set; }

    public Action<Collider>? OnEnter { get; set; }

    /// <summary>
    /// Counts by the second field across the whole list, including entries from other logs that
    /// share it.
    /// </summary>
    public int Count(string kind) => Entries.Count(e => e.Split(':')[1] == kind);

    protected internal override void OnTriggerEnter(Collider other)
    {
        Write("Enter", other.SceneObject);
        OnEnter?.Invoke(other);
    }

    protected internal override void OnTriggerStay(Collider other) => Write("Stay", other.SceneObject);

    protected internal override void OnTriggerExit(Collider other) => Write("Exit", other.SceneObject);

    protected internal override void OnCollisionEnter(Collision collision) => Write("Hit", collision.Collider.SceneObject);

    protected internal override void OnCollisionExit(Collision collision) => Write("Part", collision.Collider.SceneObject);

    /// <summary>
    /// Without a StepSource the entry simply ends in "@", since a null value formats as empty text.
    /// </summary>
    private void Write(string kind, SceneObject other) => Entries.Add($"{SceneObject.Name}:{kind}:{other.Name}@{StepSource?.Invoke()}");
}
