using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Tractors;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Templates.Spots;

/// <summary>
/// A tractor waiting for the farmer: a parked model of the selected tractor (its object shows the one "TruckSelected"
/// names) and round it the volume that boards it when the farmer walks in.
/// </summary>
internal static class Boarding
{
    /// <summary>The parked tractor, solid, built in the level at the pose the real one takes over.</summary>
    public static SceneObject ParkedTractor(Scene scene, Transform parent, Vector3 position, float yawDegrees)
    {
        SceneObject parked = scene.CreateObject("Dummy Tractor", parent);
        parked.Transform.Position = position;
        parked.Transform.Rotation = Euler.Degrees(0f, yawDegrees, 0f);
        foreach (TractorFit fit in TractorFit.All)
        {
            SceneObject model = ModelSpawner.Spawn(scene, fit.ModelName, parked.Transform);
            model.SetActive(false);
        }

        parked.AddComponent<TractorEnable>();
        parked.Layer = Layers.HitAble;
        var box = parked.AddComponent<BoxCollider>();
        TractorFit widest = TractorFit.Of(TractorFit.All.Count - 1);
        box.Center = (widest.BodyMin + widest.BodyMax) * 0.5f;
        box.Size = new Vector3(widest.Width, widest.BodyMax.Y - widest.BodyMin.Y, widest.Length);
        return parked;
    }

    /// <summary>The boarding volume under the level's first marker, round the parked tractor.</summary>
    public static TriggerCol Volume(Scene scene, Transform marker, SceneObject parked)
    {
        SceneObject volume = Spots.Volume.Build(scene, marker, "Boarding", parked.Transform.Position, 0f, new Vector3(7.5f, 3f, 8f));
        var col = volume.AddComponent<TriggerCol>();
        col.dummyTractor = parked;
        col.toolType = TriggerCol.ToolType.None;
        col.truckParkType = TriggerCol.TruckParkType.None;
        return col;
    }
}
