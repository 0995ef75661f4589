using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Utilities;

/// <summary>Runs its authored event lists when its object is switched on and off.</summary>
public sealed class OnEnableOnDisable : Component
{
    public OnEnableOnDisable()
    {
        onEnable = new UiEvent(this, nameof(onEnable));
        onDisable = new UiEvent(this, nameof(onDisable));
    }

    public UiEvent onEnable { get; }

    public UiEvent onDisable { get; }

    protected override void OnEnable() => onEnable.Invoke();

    protected override void OnDisable() => onDisable.Invoke();
}
