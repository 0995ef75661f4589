using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Missions;

/// <summary>A spinning magnet: taking it pulls the coins for the level manager's magnet time.</summary>
public sealed class magnitScript : Component
{
    /// <summary>Not read: the level manager's time is the one used.</summary>
    public int magnitEffetTime = 5;

    public float magnitRotateSpeed = 7f;
    public AudioClip? magnitCollectSound;

    protected override void OnUpdate() => Transform.Rotate(new Vector3(0f, magnitRotateSpeed, 0f));

    protected override void OnTriggerEnter(Collider other)
    {
        if (!PickupTags.IsPlayer(other.SceneObject) || SceneObject.IsDestroyed)
        {
            return;
        }

        CoinCollectionScript.instance?.CoinCollectSound?.PlayOneShot(magnitCollectSound);
        LevelManager.magnit_stop = true;
        SceneObject.Destroy();
    }
}
