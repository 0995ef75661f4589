namespace Furrow.Packages.Controls;

/// <summary>
/// Input set by code: axes and buttons hold what they were last given. A button set down counts as "went down" in the
/// next frame only. For tests, demos and scripted drivers.
/// </summary>
public sealed class ManualControlInput : IControlInput
{
    private readonly Dictionary<string, float> _axes = [];
    private readonly Dictionary<string, bool> _buttons = [];
    private readonly Dictionary<string, long> _downFrames = [];
    private readonly Func<long> _frame;

    /// <param name="frame">The frame counter that "went down" is measured against (the host's frame count).</param>
    public ManualControlInput(Func<long> frame)
    {
        _frame = frame;
    }

    public void SetAxis(string name, float value) => _axes[name] = float.IsFinite(value) ? value : 0f;

    public void SetButton(string name, bool down)
    {
        if (down && !GetButton(name))
        {
            _downFrames[name] = _frame() + 1;
        }

        _buttons[name] = down;
    }

    /// <summary>Lets go of every axis and button.</summary>
    public void Clear()
    {
        _axes.Clear();
        _buttons.Clear();
    }

    public float GetAxis(string name) => _axes.GetValueOrDefault(name);

    public bool GetButton(string name) => _buttons.GetValueOrDefault(name);

    public bool GetButtonDown(string name) =>
        GetButton(name) && _downFrames.TryGetValue(name, out long frame) && frame == _frame();
}
