using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Missions;

/// <summary>
/// A spinning coin on the road: driving or walking through it plays the sound and a burst and removes it; while a
/// magnet acts it flies to the player's vehicle. Coins pay nothing; the level reward is the only income.
/// </summary>
public sealed class CoinCollectionScript : Component
{
    /// <summary>The newest coin; its sound source also plays the magnet sound.</summary>
    public static CoinCollectionScript? instance { get => MissionState.Current.NewestCoin; set => MissionState.Current.NewestCoin = value; }

    public Template? collisionEffect;
    public SceneObject? player;
    public int coinsCollectDistance = 20;
    public float coinCollectSpeed = 1f;
    private bool collect;
    private float distance;
    public float coinRotateSpeed = 5f;

    /// <summary>Must not sit on the coin itself, which is removed as the sound starts.</summary>
    public AudioSource? CoinCollectSound;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        collect = true;
        CallLater(nameof(GetPlayer), 3f);
    }

    private void GetPlayer() => player = MissionLinks.Vehicle(Scene);

    /// <summary>Makes the coin collectable again for the current vehicle.</summary>
    public void changeplayer()
    {
        collect = true;
        player = MissionLinks.Vehicle(Scene);
    }

    // Turns and pulls per frame, not per second, as the coins always have.
    protected override void OnUpdate()
    {
        Transform.Rotate(new Vector3(0f, coinRotateSpeed, 0f));
        if (!LevelManager.magnit_stop)
        {
            return;
        }

        player = MissionLinks.Vehicle(Scene);
        if (player is null)
        {
            return;
        }

        Vector3 to = player.Transform.Position - Transform.Position;
        distance = to.Length();
        if (distance < coinsCollectDistance)
        {
            Transform.Position = distance <= coinCollectSpeed ? player.Transform.Position : Transform.Position + (to / distance * coinCollectSpeed);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!PickupTags.IsPlayer(other.SceneObject))
        {
            return;
        }

        if (collect)
        {
            CoinCollectSound?.Play();
            SceneObject.Destroy();
            if (collisionEffect?.Spawn(Scene, Transform.Position, Quaternion.Identity) is { } burst)
            {
                burst.Destroy(2f);
            }
        }

        collect = false;
    }
}
