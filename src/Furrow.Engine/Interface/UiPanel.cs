using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>
/// Marks a menu or dialog for keyboard and pad navigation. Of the running panels on shown canvases the front one
/// (highest <see cref="Priority"/>, then the canvas drawn on top, then the later in hierarchy order) owns the focus,
/// which moves over its interactable widgets. Screens without a panel (a driving HUD) take no navigation, so arrows
/// and pad buttons stay free for driving.
/// </summary>
public sealed class UiPanel : Component
{
    public int Priority { get; set; }

    /// <summary>The widget focused when the panel comes to the front; its first widget in hierarchy order when unset.</summary>
    public Selectable? DefaultSelection { get; set; }
}
