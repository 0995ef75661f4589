using Furrow.Game.Core;
using Furrow.Game.Utilities;

namespace Furrow.Game.Effects;

/// <summary>The effects' and small components' state of one game run on its host: the instances they keep by static name.</summary>
public sealed class EffectsState : RunState<EffectsState>
{
    public OutlineOnHit? Outline;
    public ShowSliderValueScript? Slider;
}
