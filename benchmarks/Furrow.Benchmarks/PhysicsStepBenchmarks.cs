/*
 * Lets BenchmarkDotNet compare the two farms, each call running one Frame and one Step. Both
 * worlds live through the whole run, so each call continues from the state the last one left.
 */
using BenchmarkDotNet.Attributes;

namespace Furrow.Benchmarks;

/// <summary>BenchmarkDotNet view of the same farm: one frame of gameplay plus one step, ours and bare.</summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmarks
{
    private EngineFarm? _engine;
    private BareFarm? _bare;

    [GlobalSetup]
    public void Setup()
    {
        _engine = new EngineFarm();
        _bare = new BareFarm();
        // Six simulated seconds for each world before measuring starts.
        for (int i = 0; i < 300; i++)
        {
            EngineFrameAndStep();
            BareFrameAndStep();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _engine?.Dispose();
        _bare?.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void BareFrameAndStep()
    {
        _bare!.Frame();
        _bare.Step();
    }

    [Benchmark]
    public void EngineFrameAndStep()
    {
        _engine!.Frame();
        _engine.Step();
    }
}
