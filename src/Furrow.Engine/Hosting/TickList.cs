using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Hosting;

/// <summary>
/// The components one update hook ticks, in hierarchy order, kept between frames and rebuilt only when the
/// structure version or the scenes it was built from changed.
/// </summary>
internal sealed class TickList(HookFlags hook)
{
    public HookFlags Hook { get; } = hook;

    public List<Component> Components { get; } = [];

    /// <summary>The host's structure version when the list was built; -1 means never built.</summary>
    public int Version { get; set; } = -1;

    public Scene? Active { get; set; }

    public Scene? Kept { get; set; }
}
