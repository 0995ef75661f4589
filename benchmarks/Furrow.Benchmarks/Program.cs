using BenchmarkDotNet.Running;
using Furrow.Benchmarks;

// physics [warmup] [steps]: per-step percentiles, ours against bare Jitter2 (the default).
// determinism [steps]: a hash of the farm's poses after the steps, to compare between processes.
// bdn ...: BenchmarkDotNet over the benchmark classes (arguments passed on).
string mode = args.Length > 0 ? args[0] : "physics";
switch (mode)
{
    case "physics":
        PhysicsStepRun.Run(Arg(1, 500), Arg(2, 3000));
        return 0;
    case "determinism":
        Console.WriteLine(DeterminismRun.Hash(Arg(1, 1500)));
        return 0;
    case "bdn":
        BenchmarkSwitcher.FromAssembly(typeof(PhysicsStepRun).Assembly).Run(args[1..]);
        return 0;
    default:
        Console.Error.WriteLine("usage: Furrow.Benchmarks [physics [warmup] [steps] | determinism [steps] | bdn ...]");
        return 2;
}

int Arg(int index, int fallback) => args.Length > index && int.TryParse(args[index], out int v) ? v : fallback;
