using Furrow.Content.Levels.Steps;

namespace Furrow.Content.Scenes.Env1.Steps;

/// <summary>
/// The one builder of each step kind, keyed by the step's type: a new kind of step adds its record, its line here
/// and its bot routine.
/// </summary>
internal static partial class StepBuilders
{
    private static readonly Dictionary<Type, Action<LevelStep, StepBuild>> Builders = new()
    {
        [typeof(StartInVehicle)] = (s, b) => StartInVehicle((StartInVehicle)s, b),
        [typeof(StartOnFoot)] = (s, b) => StartOnFoot((StartOnFoot)s, b),
        [typeof(Board)] = (_, b) => Board(b),
        [typeof(AttachTool)] = (s, b) => AttachTool((AttachTool)s, b),
        [typeof(WorkField)] = (s, b) => WorkField((WorkField)s, b),
        [typeof(DetachTool)] = (_, b) => DetachTool(b),
        [typeof(FinishAt)] = (s, b) => FinishAt((FinishAt)s, b),
        [typeof(Park)] = (s, b) => Park((Park)s, b),
    };

    public static bool Knows(Type stepType) => Builders.ContainsKey(stepType);

    public static void Build(LevelStep step, StepBuild build)
    {
        if (!Builders.TryGetValue(step.GetType(), out Action<LevelStep, StepBuild>? builder))
        {
            throw new NotSupportedException($"Level {build.Plan.Number}: no builder for the step {step.GetType().Name}.");
        }

        builder(step, build);
    }
}
