using System.Numerics;

namespace Furrow.Benchmarks;

/// <summary>Runs the engine farm and hashes the bits of its poses (FNV-1a), so two processes can be compared.</summary>
internal static class DeterminismRun
{
    public static string Hash(int steps)
    {
        using var farm = new EngineFarm();
        for (int i = 0; i < steps; i++)
        {
            farm.Frame();
            farm.Step();
        }

        ulong h = 1469598103934665603;
        foreach (Vector3 p in farm.AnimalPositions.Prepend(farm.TractorPosition))
        {
            foreach (float f in new[] { p.X, p.Y, p.Z })
            {
                h = (h ^ (uint)BitConverter.SingleToInt32Bits(f)) * 1099511628211;
            }
        }

        return $"{steps} steps: tractor {farm.TractorPosition}, pose hash {h:x16}";
    }
}
