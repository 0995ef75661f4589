/*
 * Gives tests a component that logs its life-cycle hooks, so they can assert which ones the engine
 * called and in what order. Each hook adds its entry under the probe's label, and the per-frame
 * and physics hooks also keep counts. Create, start and update then run an optional action, which
 * lets a test act from inside the hook.
 */
using Furrow.Engine.Objects;

namespace Furrow.Engine.Tests;

/// <summary>Records every hook it gets into a shared journal as "name:Hook".</summary>
public class Probe : Component
{
    /// <summary>
    /// A probe starts with a list of its own; give several probes one list to get a single ordered
    /// record.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "p";

    public Action<Probe>? OnCreateAction { get; set; }

    public Action<Probe>? OnUpdateAction { get; set; }

    public Action<Probe>? OnStartAction { get; set; }

    public int Updates { get; private set; }

    public int PhysicsSteps { get; private set; }

    public int LateUpdates { get; private set; }

    protected internal override void OnCreate()
    {
        Journal.Add($"{Label}:Create");
        // Runs after the entry is added, so whatever the action triggers is logged behind it.
        OnCreateAction?.Invoke(this);
    }

    protected internal override void OnEnable() => Journal.Add($"{Label}:Enable");

    protected internal override void OnStart()
    {
        Journal.Add($"{Label}:Start");
        OnStartAction?.Invoke(this);
    }

    protected internal override void OnUpdate()
    {
        Updates++;
        Journal.Add($"{Label}:Update");
        OnUpdateAction?.Invoke(this);
    }

    protected internal override void OnPhysicsStep()
    {
        PhysicsSteps++;
        Journal.Add($"{Label}:Physics");
    }

    protected internal override void OnLateUpdate()
    {
        LateUpdates++;
        Journal.Add($"{Label}:Late");
    }

    protected internal override void OnDisable() => Journal.Add($"{Label}:Disable");

    protected internal override void OnDestroyed() => Journal.Add($"{Label}:Destroy");
}
