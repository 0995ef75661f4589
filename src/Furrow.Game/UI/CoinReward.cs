using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>Adds coins to "Cash" when its button is pressed: what a reward chest gives.</summary>
public sealed class CoinReward : Component
{
    public int coins = 100;

    public void Give() => Prefs.SetInt(PrefKeys.Cash, Prefs.GetInt(PrefKeys.Cash) + coins);
}
