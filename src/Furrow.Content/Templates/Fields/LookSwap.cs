using Furrow.Engine.Objects;

namespace Furrow.Content.Templates.Fields;

/// <summary>
/// On a field's finished look: when it shows, the look it replaces goes, stones and clods with it, so a levelled
/// field is not still strewn with what the planer cleared.
/// </summary>
public sealed class LookSwap : Component
{
    public SceneObject? Replaced { get; set; }

    protected override void OnEnable() => Replaced?.SetActive(false);
}
