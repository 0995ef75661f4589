using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// Tips the stand-in trolley at the market once it is shown: its bed swings up over <see cref="Duration"/> seconds,
/// holds while the grain runs out, and the heap it carried is gone by the time the bed is at the top. The swap to the
/// stand-in happens behind the screen fade; once it is dark the view of the unloading fades back in.
/// </summary>
public sealed class TrolleyTip : Component
{
    /// <summary>Seconds the screen takes to go dark (the fader's clip).</summary>
    private const float DarkAfter = 0.6f;

    private float _t;
    private bool _shown;
    private Transform? _bed;
    private SceneObject? _load;
    private PartMotion? _tip;

    public float Duration { get; set; } = 2.4f;

    /// <summary>Markers that have done their work once the unloading shows (the bay's spot and ring).</summary>
    public SceneObject?[] HideOnTip { get; set; } = [];

    protected override void OnEnable()
    {
        _t = 0f;
        _shown = false;
        _tip ??= ModelCatalog.Get("Trailer").Motion("Tip");
        _bed ??= Transform.Find("Trailer/Tipper") ?? Transform.Find("Tipper");
        _load ??= _bed?.Find("Load")?.SceneObject;
        _load?.SetActive(true);
        foreach (SceneObject? marker in HideOnTip)
        {
            marker?.SetActive(false);
        }

        Pose();
    }

    protected override void OnUpdate()
    {
        _t += Time.DeltaTime;
        if (!_shown && _t >= DarkAfter)
        {
            _shown = true;
            Level_Manager.instance?.FadeIn();
        }

        Pose();
        if (_t > DarkAfter + Duration * 1.2f)
        {
            _load?.SetActive(false);
        }
    }

    private void Pose()
    {
        if (_bed is null || _tip is null)
        {
            return;
        }

        float k = Math.Clamp((_t - DarkAfter) / Duration, 0f, 1f);
        (_bed.LocalPosition, _bed.LocalRotation) = _tip.Sample(k * k * (3f - 2f * k));
    }
}
