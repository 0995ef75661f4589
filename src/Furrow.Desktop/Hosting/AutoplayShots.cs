using Furrow.Content.Autoplay;
using Furrow.Engine.Hosting;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// With --autoplay and --screenshot PATH: a picture at each moment the level bot reaches (PATH's name with
/// "-boarding", "-cutscene", "-field", "-detach", "-win" added), and the run ends once the bot is done.
/// </summary>
internal sealed class AutoplayShots
{
    private readonly string _stem;
    private readonly string _extension;
    private readonly Queue<string> _due = new();

    public AutoplayShots(GameHost host, string path)
    {
        _extension = Path.GetExtension(path) is { Length: > 0 } e ? e : ".png";
        _stem = Path.Combine(Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path));
        AutoplayMilestones.Of(host).Reached += name =>
        {
            if (name == AutoplayMilestones.Finished)
            {
                Done = true;
            }
            else
            {
                _due.Enqueue(name);
            }
        };
    }

    public bool Done { get; private set; }

    /// <summary>Call right after a frame is drawn: saves the pictures of the moments reached in it.</summary>
    public void AfterDraw(Action<string> log)
    {
        while (_due.TryDequeue(out string? name))
        {
            ScreenCapture.Save($"{_stem}-{name}{_extension}", log);
        }
    }
}
