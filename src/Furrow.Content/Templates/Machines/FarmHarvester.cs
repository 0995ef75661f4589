using Furrow.Content.Sounds;
using Furrow.Content.Templates.Props;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;

namespace Furrow.Content.Templates.Machines;

/// <summary>
/// The wheat harvester a farm lends for its crop-field level: the combine with the player's vehicle tag and layer, its
/// engine hum, and the chase camera set back for its size. Built inactive, as the level vehicles are.
/// </summary>
internal static class FarmHarvester
{
    public static FarmingMachinery Build(Scene scene, Transform parent, string name)
    {
        FarmingMachinery machine = Harvester.Build(scene, FarmType.Wheat, parent);
        SceneObject root = machine.SceneObject;
        root.Name = name;
        root.Tag = "VhcTruck";
        root.Layer = Layers.Vehicle;
        var hum = root.AddComponent<AudioSource>();
        hum.Clip = SoundCatalog.Get("TractorEngine");
        hum.Loop = true;
        root.AddComponent<EngineHum>();
        var link = root.AddComponent<PlayerVehicleLink>();
        link.ChaseDistance = 14f;
        link.ChaseHeight = 6.5f;
        root.SetActive(false);
        return machine;
    }
}
