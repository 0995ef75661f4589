using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>
/// Slow motion: drops the time scale and brings it back, at once or linearly over a length of real time, keeping the
/// physics step in proportion so the slowed world still simulates smoothly.
/// </summary>
public sealed class TimeManager : Component
{
    private const float NormalStep = 0.02f;

    public float slowdownFactor = 0.05f;
    public float slowdownLength = 2f;
    public bool canRevert = true;
    public bool speedyRecovery;

    protected override void OnUpdate()
    {
        if (Time.TimeScale == 0f || !canRevert)
        {
            return;
        }

        if (speedyRecovery)
        {
            NormaliseTime();
            return;
        }

        // Real frame time, so the recovery takes its length whatever the slowed clock does; no length means at once.
        float rise = slowdownLength > 0f ? Time.UnscaledDeltaTime / slowdownLength : 1f;
        SetScale(Math.Clamp(Time.TimeScale + rise, 0f, 1f));
    }

    public void DoSlowmotion(bool _revert)
    {
        SetScale(slowdownFactor);
        speedyRecovery = _revert;
        canRevert = _revert;
    }

    public void ResetTime()
    {
        canRevert = true;
        speedyRecovery = false;
    }

    public void NormaliseTime()
    {
        canRevert = true;
        speedyRecovery = true;
        SetScale(1f);
    }

    private void SetScale(float scale)
    {
        Time.TimeScale = scale;
        Time.FixedDeltaTime = NormalStep * scale;
    }
}
