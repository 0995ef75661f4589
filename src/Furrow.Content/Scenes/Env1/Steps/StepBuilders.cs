/*
 * Turns a level step into scene objects by looking up its type in a table and running the builder
 * found there. Builders pass state on through the shared StepBuild: the start steps set Start,
 * which Board reads, and AttachTool sets Tool, which DetachTool requires, so steps must be built
 * in plan order.
 */
using Furrow.Content.Levels.Steps;

namespace Furrow.Content.Scenes.Env1.Steps;

/// <summary>
/// The one builder of each step kind, keyed by the step's type: a new kind of step adds its record, its line here
/// and its bot routine.
/// </summary>
internal static partial class StepBuilders
{
    /// <summary>
    /// A type listed twice makes the Dictionary constructor throw, so the class fails to
    /// initialise.
    /// </summary>
    private static readonly Dictionary<Type, Action<LevelStep, StepBuild>> Builders = new(
    [
        For<StartInVehicle>(StartInVehicle),
        For<StartOnFoot>(StartOnFoot),
        For<Board>(Board),
        For<AttachTool>(AttachTool),
        For<WorkField>(WorkField),
        For<DetachTool>(DetachTool),
        For<FinishAt>(FinishAt),
        For<Park>(Park),
        For<LiftPallet>(LiftPallet), For<DropPallet>(DropPallet), For<ScoopSand>(ScoopSand), For<TipSand>(TipSand),
        For<StartWithAnimals>(StartWithAnimals), For<WalkAnimals>(WalkAnimals), For<RoamingAnimals>(RoamingAnimals),
        For<DeliverTo>(DeliverTo),
        For<FillAtStation>(FillAtStation),
        For<TipTrailer>(TipTrailer),
        For<ParkTruck>(ParkTruck),
        For<HarvestCrop>(HarvestCrop),
    ]);

    public static bool Knows(Type stepType) => Builders.ContainsKey(stepType);

    public static void Build(LevelStep step, StepBuild build)
    {
        // The lookup takes the exact runtime type; a record derived from a listed one is not
        // found.
        if (!Builders.TryGetValue(step.GetType(), out Action<LevelStep, StepBuild>? builder))
        {
            throw new NotSupportedException($"Level {build.Plan.Number}: no builder for the step {step.GetType().Name}.");
        }

        builder(step, build);
    }

    /// <summary>
    /// The cast holds because the key is the same T.
    /// </summary>
    private static KeyValuePair<Type, Action<LevelStep, StepBuild>> For<T>(Action<T, StepBuild> build)
        where T : LevelStep => new(typeof(T), (step, b) => build((T)step, b));
}
