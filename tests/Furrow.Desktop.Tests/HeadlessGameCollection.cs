namespace Furrow.Desktop.Tests;

/// <summary>Tests that run the whole game headless share its run-wide statics, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HeadlessGameCollection
{
    public const string Name = "Headless game";
}
