using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Core;

namespace Furrow.Game.Missions;

/// <summary>One patch of a field: counts once into the level's progress while the field task runs.</summary>
public sealed class Detector : Component
{
    /// <summary><see cref="Simple"/> patches count the tractor; <see cref="Complex"/> ones only the mounted tool.</summary>
    public enum FieldType
    {
        Simple = 0,
        Complex = 1,
    }

    public FieldType fieldType;

    protected override void OnTriggerEnter(Collider other)
    {
        if (LevelManager.Instance is not { startMission: true } || Game_Controller.Instance.ref_LevelProgreass is not { } progress)
        {
            return;
        }

        // Several colliders of one vehicle can enter in the same step; the patch still counts once.
        switch (fieldType)
        {
            case FieldType.Simple when other.SceneObject.CompareTag("Tractor") || other.SceneObject.CompareTag("BackCol"):
                if (GetComponent<BoxCollider>() is { Enabled: true } volume)
                {
                    progress.visitedChunks++;
                    volume.Enabled = false;
                }

                break;
            case FieldType.Complex when other.SceneObject.CompareTag("Cutter"):
                if (!SceneObject.IsDestroyed)
                {
                    progress.visitedChunks++;
                    SceneObject.Destroy();
                }

                break;
        }
    }
}
