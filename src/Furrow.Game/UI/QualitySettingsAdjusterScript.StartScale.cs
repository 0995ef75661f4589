using Furrow.Game.Settings;

namespace Furrow.Game.UI;

public sealed partial class QualitySettingsAdjusterScript
{
    /// <summary>The 3D view's starting scale, picked by the first measurement of a gameplay scene and kept for later ones.</summary>
    public const string StartScaleKey = "Furrow.ViewStartScale";

    private const float AimedRate = 60f;

    // A mean this far under the frame budget leaves room for the slow frames round it.
    private const float MeanShareOfBudget = 0.75f;

    // The 3D view's share of a frame, the part that grows with its pixels; the engine, interface and present do not.
    private const float ViewShare = 0.8f;

    // A rate this close to the aim is the machine holding it, or the frame cap or vertical sync holding it back.
    private const float HoldingShare = 0.9f;

    private float startScale = ViewScale.Full;
    private bool startMeasured;
    private int intervalsMeasured;

    private void ReadStartScale()
    {
        startMeasured = Prefs.HasKey(StartScaleKey);
        startScale = startMeasured ? Math.Clamp(Prefs.GetFloat(StartScaleKey), ViewScale.Lowest, ViewScale.Full) : ViewScale.Full;
        View.Scale = Math.Min(View.Automatic, startScale);
    }

    private void ForgetStartScale()
    {
        Prefs.DeleteKey(StartScaleKey);
        startScale = ViewScale.Full;
        startMeasured = false;
    }

    /// <summary>
    /// From the first whole second measured (the interval before it is the frame of the load): the largest scale in tenths at which the frame fits the budget, taking the 3D view's
    /// cost as growing with its pixels. A machine under the low rate is left to the stages, which also lower the quality.
    /// </summary>
    private void MeasureStartScale()
    {
        if (++intervalsMeasured < 2 || startMeasured || currentFrameRate < LowFrameRate)
        {
            return;
        }

        int cap = Host.GetService<DisplayOptions>()?.FrameCap ?? 0;
        float aim = cap > 0 ? Math.Min(AimedRate, cap) : AimedRate;
        float scale = ViewScale.Full;
        if (currentFrameRate < aim * HoldingShare)
        {
            float drawn = View.Scale;
            float atFull = 1f / currentFrameRate / (1f - ViewShare + ViewShare * drawn * drawn);
            float area = (MeanShareOfBudget / aim / atFull - (1f - ViewShare)) / ViewShare;
            scale = Math.Clamp(MathF.Floor(MathF.Sqrt(Math.Max(area, 0f)) * 10f + 1e-3f) / 10f, ViewScale.Lowest, ViewScale.Full);
        }

        startScale = scale;
        startMeasured = true;
        Prefs.SetFloat(StartScaleKey, scale);
        View.Scale = Math.Min(View.Automatic, scale);
    }
}
