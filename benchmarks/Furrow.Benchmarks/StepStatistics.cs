/*
 * Sorts the step times and sums them up; the list needs at least one value, as Average throws on
 * an empty one.
 */
namespace Furrow.Benchmarks;

/// <summary>Mean and percentiles of per-step times in milliseconds.</summary>
internal sealed record StepStatistics(double Mean, double P50, double P99, double Max)
{
    public static StepStatistics Of(IReadOnlyList<double> milliseconds)
    {
        double[] sorted = [.. milliseconds.Order()];
        // Nearest rank: of 10 values, 0.50 picks the fifth and 0.99 the last.
        double At(double q) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(q * sorted.Length) - 1)];
        return new StepStatistics(sorted.Average(), At(0.50), At(0.99), sorted[^1]);
    }
}
