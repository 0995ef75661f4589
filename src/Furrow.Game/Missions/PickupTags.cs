using Furrow.Engine.Objects;

namespace Furrow.Game.Missions;

/// <summary>What may take a pickup: the player's tractor, vehicle, truck or walked animal.</summary>
internal static class PickupTags
{
    public static bool IsPlayer(SceneObject obj) =>
        obj.CompareTag("Tractor") || obj.CompareTag("Player") || obj.CompareTag("VhcTruck") || obj.CompareTag("PlayerAnimal");
}
