using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Animals;
using Furrow.Content.Templates.Spots;
using Furrow.Content.Templates.Trailers;
using Furrow.Engine.Objects;
using Furrow.Game.Characters;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Scenes.Env1.Steps;

internal static partial class StepBuilders
{
    /// <summary>Metres behind the trolley's middle where its taking volume (and so the marker) stands.</summary>
    public const float TrolleyVolumeBack = 3f;

    /// <summary>The walked animals waiting in a row, the first at <c>tpPos</c>; the level hands them to the level manager when it starts.</summary>
    private static void StartWithAnimals(StartWithAnimals step, StepBuild b)
    {
        Pose pen = b.Site.Resolve(step.Pen);
        var right = new Vector3(pen.Forward.Z, 0f, -pen.Forward.X);
        for (int i = 0; i < step.Kinds.Count; i++)
        {
            SceneObject animal = FarmAnimal.Walked(b.Scene, b.Root, step.Kinds[i], pen.Position + (right * (Levels.Steps.StartWithAnimals.Spacing * i)), pen.Yaw);
            b.Animals.Add((animal, step.Kinds[i]));
        }

        b.Start = pen;
        b.Meta.tpPos = b.PoseObject("tpPos", pen);
        b.Level.AddComponent<LevelAnimals>().Animals = [.. b.Animals.Select(a => (SceneObject?)a.Animal)];
    }

    /// <summary>The trolley under a marker at its ramp's foot, with the watering it shows on the single-animal level beside it.</summary>
    private static void WalkAnimals(WalkAnimals step, StepBuild b)
    {
        Pose at = b.Site.Resolve(step.Trolley);
        Vector3 back = -at.Forward;
        SceneObject marker = Marker.Build(b.Scene, b.Root, "Trolley Marker", at.Position + (back * TrolleyVolumeBack), at.Yaw + 180f);
        SceneObject?[] watering = step.Watering
            ? [.. ((float[])[-4f, 4f]).Select(side => (SceneObject?)WateringSpot.Build(b.Scene, b.Root, at.Position + (new Vector3(back.Z, 0f, -back.X) * side) + back, at.Yaw + 90f))]
            : [];
        AnimalTrolley.Build(b.Scene, marker.Transform, at.Position, at.Yaw, b.Animals, watering);
        b.Mark(marker, step);
    }

    /// <summary>Animals roaming a ring round the pasture; on an animal level they mind the walked animal, elsewhere the selected tractor.</summary>
    private static void RoamingAnimals(RoamingAnimals step, StepBuild b)
    {
        Pose pasture = b.Site.Resolve(step.Pasture);
        SceneObject? minds = null;
        if (b.Animals.Count > 0)
        {
            minds = b.Scene.CreateObject("Walked Animal Stand-In", b.Root);
            minds.Transform.Position = b.Animals[0].Animal.Transform.Position;
            minds.AddComponent<WalkedAnimalStandIn>();
        }

        for (int i = 0; i < step.Kinds.Count; i++)
        {
            float angle = MathF.Tau * i / step.Kinds.Count;
            var at = new Vector3(pasture.Position.X + (MathF.Cos(angle) * 5f), 0f, pasture.Position.Z + (MathF.Sin(angle) * 5f));
            FarmAnimal.Roaming(b.Scene, b.Root, step.Kinds[i], at, pasture.Yaw + (i * 70f), step.Type, minds, (b.Plan.Number * 100) + i);
        }
    }
}
