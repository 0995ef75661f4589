using System.Globalization;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>Shows the player's coins ("Cash") on its text, following every change.</summary>
public sealed class CoinCounter : Component
{
    public Text? coinText;

    private int shown = -1;

    protected override void OnUpdate()
    {
        int cash = Prefs.GetInt(PrefKeys.Cash);
        if (cash != shown && coinText is not null)
        {
            shown = cash;
            coinText.Value = cash.ToString(CultureInfo.InvariantCulture);
        }
    }
}
