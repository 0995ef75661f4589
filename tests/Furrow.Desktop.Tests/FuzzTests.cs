using Furrow.Desktop.Fuzz;
using Furrow.Desktop.Hosting;

namespace Furrow.Desktop.Tests;

/// <summary>
/// A short seeded slice of random input over every scene and built level: no exception, no error line, and the way
/// back to "Main Menu" afterwards. Longer runs of the same: <c>Furrow.Desktop --fuzz MINUTES</c>.
/// </summary>
public sealed class FuzzTests
{
    private const double SliceSeconds = 3;

    public static TheoryData<string> Targets => [.. FuzzTarget.All(GameCatalog.Create(development: true)).Select(t => t.Name)];

    [Theory]
    [MemberData(nameof(Targets))]
    public void Random_input_breaks_nothing_and_leaves_a_way_back_to_the_menu(string name)
    {
        FuzzTarget target = FuzzTarget.All(GameCatalog.Create(development: true)).Single(t => t.Name == name);
        int seed = StableSeed(name);

        FuzzResult result = FuzzRun.Run(target, seed, SliceSeconds);

        Assert.True(result.Passed, result.Passed ? "" : $"{result.Describe()}\nrecording: {result.SaveRecording(Path.Combine(AppContext.BaseDirectory, "fuzz-failures"))}");
    }

    // a seed of the target's own that stays the same from run to run (string hashes do not)
    private static int StableSeed(string name) => name.Aggregate(17, (h, c) => unchecked((h * 31) + c));
}
