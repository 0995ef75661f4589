using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>
/// The caption under a fork or bucket button: the key and pad button bound to <see cref="button"/> now ("T / pad RB"),
/// written again whenever a binding changes.
/// </summary>
public sealed class LoaderKeyCaption : Component
{
    private int _version = -1;

    public string button = LoaderKeys.LiftUp;

    protected override void OnEnable() => Refresh(force: true);

    protected override void OnUpdate() => Refresh(force: false);

    private void Refresh(bool force)
    {
        InputManager? input = Host.GetService<InputManager>();
        if (!force && input is not null && input.BindingVersion == _version)
        {
            return;
        }

        _version = input?.BindingVersion ?? -1;
        if (GetComponent<Text>() is { } text)
        {
            text.Value = LoaderKeys.Caption(input, button);
        }
    }
}
