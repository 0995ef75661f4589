using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Effects;

namespace Furrow.Game.Utilities;

/// <summary>A slider's percentage label, kept by static name; its update does nothing, so the label keeps its text.</summary>
public sealed class ShowSliderValueScript : Component
{
    public Text? PercentageText;

    public static ShowSliderValueScript? Instance { get => EffectsState.Current.Slider; set => EffectsState.Current.Slider = value; }

    public void textUpdate(float value)
    {
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => PercentageText = GetComponent<Text>();
}
