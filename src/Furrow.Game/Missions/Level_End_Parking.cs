using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Missions;

/// <summary>A parking spot: holding the vehicle inside for 3 s fills the ring and shows the win screen.</summary>
public sealed class Level_End_Parking : Component
{
    protected override void OnTriggerStay(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player") || LevelManager.Instance is not { gameOver: false, Complete_progress_image: { } ring } m)
        {
            return;
        }

        ring.FillAmount += Time.DeltaTime / 3f;
        if (ring.FillAmount >= 0.95f)
        {
            MissionLinks.SetKinematic(MissionLinks.Vehicle(Scene), true);
            m.gameWinScreen?.SetActive(true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (LevelManager.Instance?.Complete_progress_image is { } ring)
        {
            ring.FillAmount = 0f;
        }
    }
}
