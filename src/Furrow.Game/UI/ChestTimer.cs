namespace Furrow.Game.UI;

/// <summary>The reward chest whose label counts down the wait and then reads "Ready!".</summary>
public sealed class ChestTimer : RewardChest
{
    public ChestTimer()
        : base(5f)
    {
    }

    protected override string ReadyText => "Ready!";

    protected override float Scaled(float remainingSeconds) => remainingSeconds;
}
