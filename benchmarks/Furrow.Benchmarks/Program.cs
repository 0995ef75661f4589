using BenchmarkDotNet.Running;
using Furrow.Benchmarks;

// physics [warmup] [steps]: per-step percentiles, ours against bare Jitter2 (the default).
// navbake [cell size]: baking the navigation grid over the whole farm and one long path.
// determinism [steps]: a hash of the farm's poses after the steps, to compare between processes.
// bdn ...: BenchmarkDotNet over the benchmark classes (arguments passed on).
string mode = args.Length > 0 ? args[0] : "physics";
switch (mode)
{
    case "physics":
        PhysicsStepRun.Run(Arg(1, 500), Arg(2, 3000));
        return 0;
    case "navbake":
        NavBakeRun.Run(args.Length > 1 && float.TryParse(args[1], System.Globalization.CultureInfo.InvariantCulture, out float cell) ? cell : 0.5f);
        return 0;
    case "determinism":
        Console.WriteLine(DeterminismRun.Hash(Arg(1, 1500)));
        return 0;
    case "bdn":
        BenchmarkSwitcher.FromAssembly(typeof(PhysicsStepRun).Assembly).Run(args[1..]);
        return 0;
    default:
        Console.Error.WriteLine("usage: Furrow.Benchmarks [physics [warmup] [steps] | navbake [cell] | determinism [steps] | bdn ...]");
        return 2;
}

int Arg(int index, int fallback) => args.Length > index && int.TryParse(args[index], out int v) ? v : fallback;
