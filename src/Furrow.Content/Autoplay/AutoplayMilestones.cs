using Furrow.Engine.Hosting;

namespace Furrow.Content.Autoplay;

/// <summary>
/// Moments of a level the bot has reached ("boarding", "cutscene", "field", "detach", "win"; the drone's "pickup" and
/// "mounted"), so a window can take a picture of each. One per host.
/// </summary>
public sealed class AutoplayMilestones
{
    public const string Boarding = "boarding";
    public const string CutScene = "cutscene";
    public const string FieldHalf = "field";
    public const string Detach = "detach";
    public const string Win = "win";
    public const string Pickup = "pickup";
    public const string Mounted = "mounted";
    public const string Finished = "finished";

    public event Action<string>? Reached;

    public List<string> Seen { get; } = [];

    public static AutoplayMilestones Of(GameHost host)
    {
        if (host.GetService<AutoplayMilestones>() is not { } milestones)
        {
            milestones = new AutoplayMilestones();
            host.SetService(milestones);
        }

        return milestones;
    }

    public void Raise(string name)
    {
        Seen.Add(name);
        Reached?.Invoke(name);
    }
}
