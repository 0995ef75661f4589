/*
 * Builds the two kinds of level ending on top of the shared trigger box from Volume. Finish adds
 * an EndTrigger and hands it a confetti object that is built ready but switched off; Parking adds
 * a spot model and a Level_End_Parking. Confetti and model are children of the volume, so they
 * follow its position and turn.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;

namespace Furrow.Content.Templates.Spots;

/// <summary>Where a level ends: the finish volume with its burst of confetti, or a parking spot held for three seconds.</summary>
internal static class FinishSpots
{
    /// <summary>The finish volume; <paramref name="hints"/> are the driving buttons' hint arrows, [0] left, [1] right, [2] brake.</summary>
    public static EndTrigger Finish(Scene scene, Transform parent, Vector3 position, float yawDegrees, bool late, SceneObject?[] hints)
    {
        SceneObject volume = Volume.Build(scene, parent, "Finish", position, yawDegrees, new Vector3(6f, 3f, 5f));
        var end = volume.AddComponent<EndTrigger>();
        end.isLateGameOver = late;
        end.tutorialMaterials = hints;
        SceneObject burst = scene.CreateObject("Finish Confetti", volume.Transform);
        burst.Transform.LocalPosition = new Vector3(0f, 3.5f, 0f);
        var fx = burst.AddComponent<ParticleEffect>();
        fx.Looping = true;
        // At 60 a second, each living 2.2 seconds, about 132 pieces are in the air once the burst
        // has settled.
        fx.EmissionRate = 60f;
        fx.Lifetime = 2.2f;
        fx.StartSpeed = 6f;
        fx.ConeAngle = 55f;
        fx.Gravity = new Vector3(0f, -4f, 0f);
        fx.StartSize = 0.25f;
        fx.EndSize = 0.18f;
        fx.StartColor = new Color32(255, 214, 70);
        fx.EndColor = new Color32(230, 70, 90, 0);
        // Looping confetti would run from the start of the level, so it stays off and the trigger
        // keeps the reference to it.
        burst.SetActive(false);
        end.particles = burst;
        return end;
    }

    public static Level_End_Parking Parking(Scene scene, Transform parent, Vector3 position, float yawDegrees)
    {
        SceneObject spot = Volume.Build(scene, parent, "Parking", position, yawDegrees, new Vector3(3f, 2.5f, 5.2f));
        Models.ModelSpawner.Spawn(scene, "ParkingSpot", spot.Transform);
        return spot.AddComponent<Level_End_Parking>();
    }
}
