/*
 * Stores the wall time between StepStarting and StepFinished of the followed physics world, moving
 * its subscriptions whenever another scene is activated.
 */
using System.Diagnostics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Desktop.Bench;

/// <summary>Times every physics step of the active scene's world, from the scene in place now and every one loaded later.</summary>
internal sealed class PhysicsStepTimes : IDisposable
{
    private readonly GameHost _host;
    private readonly FrameTimes _steps;
    private PhysicsWorld? _world;
    private long _start;

    public PhysicsStepTimes(GameHost host, int capacity)
    {
        _host = host;
        // Steps beyond the capacity are dropped by FrameTimes.Add, so it must cover the whole run.
        _steps = new FrameTimes(capacity);
        host.Scenes.SceneActivated += Follow;
        Follow(host.Scenes.ActiveScene);
    }

    public FrameTimes Steps => _steps;

    public void Dispose()
    {
        _host.Scenes.SceneActivated -= Follow;
        // A null scene only detaches, leaving _world null, so a second Dispose does nothing more.
        Follow(null);
    }

    private void Follow(Scene? scene)
    {
        // Detaching first keeps a replaced world from adding times or overwriting the shared
        // _start.
        if (_world is not null)
        {
            _world.StepStarting -= Started;
            _world.StepFinished -= Finished;
        }

        _world = scene?.GetSystem<PhysicsWorld>();
        if (_world is not null)
        {
            _world.StepStarting += Started;
            _world.StepFinished += Finished;
        }
    }

    private void Started() => _start = Stopwatch.GetTimestamp();

    private void Finished() => _steps.Add(Stopwatch.GetElapsedTime(_start).TotalMilliseconds);
}
