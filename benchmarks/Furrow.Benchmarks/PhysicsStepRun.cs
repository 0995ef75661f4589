/*
 * Steps the engine farm and the bare farm in turn on one thread and prints their step times side
 * by side. Each pass runs both Frames first, then times the two Steps with three timestamps, the
 * middle one ending the first span and starting the second. Warm-up passes do the same work but
 * leave no samples.
 */
using System.Diagnostics;

namespace Furrow.Benchmarks;

/// <summary>
/// Times single physics steps of the farm in both worlds, interleaved so that both see the same machine state:
/// gameplay runs between steps and is not timed.
/// </summary>
internal static class PhysicsStepRun
{
    public static void Run(int warmup, int measured)
    {
        using var engine = new EngineFarm();
        using var bare = new BareFarm();
        // Sized up front, so the lists do not grow while steps are being measured.
        var ours = new List<double>(measured);
        var plain = new List<double>(measured);
        long allocated = 0;
        for (int i = 0; i < warmup + measured; i++)
        {
            engine.Frame();
            bare.Frame();
            // Read before the first timestamp, to stay out of the engine's time. It counts this
            // thread's allocations only.
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            engine.Step();
            long t1 = Stopwatch.GetTimestamp();
            if (i >= warmup)
            {
                allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            }

            bare.Step();
            long t2 = Stopwatch.GetTimestamp();
            if (i >= warmup)
            {
                ours.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds);
                plain.Add(Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds);
            }
        }

        StepStatistics a = StepStatistics.Of(ours), b = StepStatistics.Of(plain);
        Console.WriteLine($"Physics step of the farm, {measured} steps of {FarmLayout.Step} s after {warmup} warm-up; {Environment.ProcessorCount} cores");
        Console.WriteLine($"{"",-22}{"mean ms",10}{"p50 ms",10}{"p99 ms",10}{"max ms",10}");
        Print("engine (PhysicsWorld)", a);
        Print("bare Jitter2", b);
        // These are differences between the two worlds' percentiles, not percentiles of per-step
        // differences.
        Console.WriteLine($"{"overhead",-22}{a.Mean - b.Mean,10:0.000}{a.P50 - b.P50,10:0.000}{a.P99 - b.P99,10:0.000}");
        Console.WriteLine($"engine step allocates {allocated / (double)measured:0} bytes on average");
        // Positions and detector entries cover the warm-up steps as well.
        Console.WriteLine($"tractor at {engine.TractorPosition} (bare {bare.TractorPosition}), detector enters {engine.DetectorHits}");
    }

    private static void Print(string name, StepStatistics s) =>
        Console.WriteLine($"{name,-22}{s.Mean,10:0.000}{s.P50,10:0.000}{s.P99,10:0.000}{s.Max,10:0.000}");
}
