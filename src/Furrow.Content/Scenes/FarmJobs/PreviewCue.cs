using Furrow.Engine.Objects;

namespace Furrow.Content.Scenes.FarmJobs;

/// <summary>In a preview scene: does what a player would press, once, <see cref="After"/> seconds in.</summary>
public sealed class PreviewCue : Component
{
    private float _t;

    public Action? Act { get; set; }

    public float After { get; set; } = 1.5f;

    protected override void OnUpdate()
    {
        _t += Time.DeltaTime;
        if (_t >= After)
        {
            Act?.Invoke();
            Enabled = false;
        }
    }
}
