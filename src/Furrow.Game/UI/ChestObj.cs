namespace Furrow.Game.UI;

/// <summary>
/// The second reward chest: its ready test works on thousandths of the remaining seconds (the sign is the same), and
/// its label reads "Ready". The countdown on its label shows the real remaining time, not a thousandth of it.
/// </summary>
public sealed class ChestObj : RewardChest
{
    public ChestObj()
        : base(5000f)
    {
    }

    protected override string ReadyText => "Ready";

    protected override float Scaled(float remainingSeconds) => remainingSeconds / 1000f;
}
