using System.Globalization;

namespace Furrow.Desktop.Bench;

/// <summary>
/// The worst frame and the worst physics step of a run's first second (the warm-up, when a level's first frames pay
/// for what was not ready) apart from the worst of the rest, which is what play meets.
/// </summary>
internal static class WarmUpReport
{
    public static void Print(FrameTimes frames, int warmUpFrames, FrameTimes? steps = null, float stepSeconds = 0.02f)
    {
        CultureInfo c = CultureInfo.InvariantCulture;
        Console.Out.WriteLine(string.Create(c,
            $"  warm-up: worst frame {frames.MaxOfFirst(warmUpFrames):0.00} ms in the first {warmUpFrames} frames, {frames.MaxAfter(warmUpFrames):0.00} ms after them"));
        if (steps is { Count: > 0 })
        {
            int first = Math.Max(1, (int)MathF.Round(1f / stepSeconds));
            Console.Out.WriteLine(string.Create(c,
                $"  physics: {steps.Count} steps, worst {steps.MaxOfFirst(first):0.00} ms in the first {first}, {steps.MaxAfter(first):0.00} ms after them, mean {steps.Mean:0.000} ms"));
        }
    }
}
