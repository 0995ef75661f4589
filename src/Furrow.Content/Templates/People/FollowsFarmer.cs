using Furrow.Engine.Objects;
using Furrow.Game.Characters;
using Furrow.Game.Missions;

namespace Furrow.Content.Templates.People;

/// <summary>
/// On a level that starts on foot, the farmhand's follower takes the walking farmer as the one to trail once the
/// farmer is out; on other levels the farmhand stands about the yard.
/// </summary>
public sealed class FollowsFarmer : Component
{
    protected override void OnUpdate()
    {
        if (GetComponent<PlayerFollowScript>() is not { Player: null } follow)
        {
            return;
        }

        if (LevelManager.Instance?.tpCharacter is { ActiveInHierarchy: true } farmer)
        {
            follow.Player = farmer;
        }
    }
}
