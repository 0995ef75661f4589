namespace Furrow.Engine.Interface;

/// <summary>
/// An on/off switch: a click flips it, and in a <see cref="ToggleGroup"/> turning one on turns the others off. The
/// <see cref="Checkmark"/> graphic is enabled exactly while it is on.
/// </summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;
    private ToggleGroup? _group;

    public Toggle()
    {
        OnValueChanged = new UiValueEvent<bool>(this, nameof(OnValueChanged));
    }

    /// <summary>Raised with the new state whenever it changes, by a click or by code.</summary>
    public UiValueEvent<bool> OnValueChanged { get; }

    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    protected internal override void OnEnable() => ShowCheckmark();

    protected override void OnClicked()
    {
        if (_isOn && _group is { AllowSwitchOff: false })
        {
            return;
        }

        IsOn = !_isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }

        _isOn = value;
        ShowCheckmark();
        if (value)
        {
            _group?.TurnOffOthers(this);
        }

        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void ShowCheckmark()
    {
        if (Checkmark is not null)
        {
            Checkmark.Enabled = _isOn;
        }
    }
}
