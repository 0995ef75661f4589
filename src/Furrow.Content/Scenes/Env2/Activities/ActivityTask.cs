namespace Furrow.Content.Scenes.Env2.Activities;

/// <summary>The jobs an activity level asks for, named as the objective screen's icons are.</summary>
internal enum ActivityTask
{
    Harvest,
    Hull,
    Seed,
    Planer,
    Parking,
}
