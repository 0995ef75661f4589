/*
 * Maps model names to a category and a factory, and hands out models either freshly built or
 * shared. Entries is the single source: ByName indexes it for lookup and Names lists it in order,
 * both once when the class initialises. Listing a model does not build it, because an entry holds
 * only a delegate. Create runs that delegate on every call, while Get goes through Shared, which
 * keeps one lazily built model per name for the life of the process. Lookups that need an entry go
 * through Find, which throws for an unknown name.
 */
using System.Collections.Concurrent;
using Furrow.Content.Models.Buildings;
using Furrow.Content.Models.Characters;
using Furrow.Content.Models.Crops;
using Furrow.Content.Models.Ground;
using Furrow.Content.Models.Markers;
using Furrow.Content.Models.Nature;
using Furrow.Content.Models.Roads;
using Furrow.Content.Models.Tools;
using Furrow.Content.Models.Vehicles;

namespace Furrow.Content.Models;

/// <summary>
/// Every model of the kit by name, so templates, scenes and the showroom ask for "TractorRed" or "CropWheat"
/// instead of knowing how it is built.
/// </summary>
public static class ModelCatalog
{
    /// <summary>
    /// GetOrAdd may run its delegate on several threads at once for the same name, but only one
    /// Lazy is stored and returned to them all. The models are wrapped in Lazy so that such a race
    /// creates at most a spare, unused wrapper, and the stored one runs Create a single time while
    /// other threads wait. This mode also remembers an exception: if Create throws, for an unknown
    /// name or inside a builder, later Get calls for that name throw it again without another
    /// attempt.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<Model>> Shared = new(StringComparer.Ordinal);

    /// <summary>
    /// Static fields initialise from top to bottom, so this table must stay above ByName and Names,
    /// which read it. The position of an entry sets its place in Names. The two spreads run through
    /// the car and villager designs during initialisation and add one entry per design under its
    /// own name, so those names must not clash with the ones written here. The combines repeat
    /// their name as an argument to Build, so renaming one means changing both strings.
    /// </summary>
    private static readonly CatalogEntry[] Entries =
    [
        new("TractorRed", ModelCategory.Vehicles, () => TractorModel.Build(TractorDesign.Red)),
        new("TractorGreen", ModelCategory.Vehicles, () => TractorModel.Build(TractorDesign.Green)),
        new("TractorBlue", ModelCategory.Vehicles, () => TractorModel.Build(TractorDesign.Blue)),
        new("TractorYellow", ModelCategory.Vehicles, () => TractorModel.Build(TractorDesign.Yellow)),
        new("Combine", ModelCategory.Vehicles, () => CombineModel.Build("Combine", Palette.HarvesterGreen, cornHeader: false)),
        new("CombineCorn", ModelCategory.Vehicles, () => CombineModel.Build("CombineCorn", Palette.TractorRed, cornHeader: true)),
        new("Truck", ModelCategory.Vehicles, TruckModel.Build),
        new("Trailer", ModelCategory.Vehicles, TrailerModel.Build),
        new("ForkLifter", ModelCategory.Vehicles, ForkLifterModel.Build),
        new("WheelLoader", ModelCategory.Vehicles, WheelLoaderModel.Build),
        new("Drone", ModelCategory.Vehicles, DroneModel.Build),
        .. CarDesign.All.Select(d => new CatalogEntry(d.Name, ModelCategory.Vehicles, () => CarModel.Build(d))),
        new("Hull", ModelCategory.Tools, HullModel.Build),
        new("Cutter", ModelCategory.Tools, CutterModel.Build),
        new("Planer", ModelCategory.Tools, PlanerModel.Build),
        new("Seeder", ModelCategory.Tools, SeederModel.Build),
        new("Watering", ModelCategory.Tools, WateringModel.Build),
        new("SprayMachine", ModelCategory.Tools, SprayerModel.Build),
        new("Farmer", ModelCategory.Characters, FarmerModel.Build),
        .. VillagerDesign.All.Select(d => new CatalogEntry(d.Name, ModelCategory.Characters, () => VillagerModel.Build(d))),
        new("Cow", ModelCategory.Characters, FarmAnimals.Cow),
        new("Sheep", ModelCategory.Characters, FarmAnimals.Sheep),
        new("Goat", ModelCategory.Characters, FarmAnimals.Goat),
        new("Barn", ModelCategory.Buildings, BarnModel.Build),
        new("Silo", ModelCategory.Buildings, SiloModel.Build),
        new("Shed", ModelCategory.Buildings, ShedModel.Build),
        new("Fence", ModelCategory.Buildings, FenceModel.Build),
        new("HayBale", ModelCategory.Buildings, HayBaleModel.Build),
        new("FuelStation", ModelCategory.Buildings, FuelStationModel.Build),
        new("MarketStall", ModelCategory.Buildings, MarketStallModel.Build),
        new("TreeOak", ModelCategory.Nature, TreeModels.Oak),
        new("TreePine", ModelCategory.Nature, TreeModels.Pine),
        new("TreeBirch", ModelCategory.Nature, TreeModels.Birch),
        new("Rock", ModelCategory.Nature, RockModels.Rock),
        new("Stones", ModelCategory.Nature, RockModels.Stones),
        new("Clod", ModelCategory.Nature, RockModels.Clod),
        new("RoadStraight", ModelCategory.Roads, RoadModels.Straight),
        new("RoadCorner", ModelCategory.Roads, RoadModels.Corner),
        new("CropSeed", ModelCategory.Crops, CropModels.Seeds),
        new("CropShoot", ModelCategory.Crops, CropModels.Shoots),
        new("CropYoung", ModelCategory.Crops, CropModels.Young),
        new("CropWheat", ModelCategory.Crops, CropModels.Wheat),
        new("CropCorn", ModelCategory.Crops, CropModels.Corn),
        new("CropStubble", ModelCategory.Crops, CropModels.Stubble),
        new("GroundUnlevelled", ModelCategory.Ground, GroundPatchModels.Unlevelled),
        new("GroundLevelled", ModelCategory.Ground, GroundPatchModels.Levelled),
        new("GroundPloughed", ModelCategory.Ground, GroundPatchModels.Ploughed),
        new("GroundWet", ModelCategory.Ground, GroundPatchModels.Wet),
        new("Coin", ModelCategory.Markers, MarkerModels.Coin),
        new("Magnet", ModelCategory.Markers, MarkerModels.Magnet),
        new("GuidanceArrow", ModelCategory.Markers, MarkerModels.GuidanceArrow),
        new("CheckpointRing", ModelCategory.Markers, MarkerModels.CheckpointRing),
        new("ParkingSpot", ModelCategory.Markers, MarkerModels.ParkingSpot),
        new("RoadArrow", ModelCategory.Markers, GuideModels.RoadArrow),
        new("Signpost", ModelCategory.Markers, GuideModels.Signpost),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated name, so a duplicate entry makes the class fail to
    /// initialise and every use of the catalog throws, not just lookups of that name. Ordinal
    /// comparison makes names case-sensitive: "tractorred" does not find "TractorRed".
    /// </summary>
    private static readonly Dictionary<string, CatalogEntry> ByName = Entries.ToDictionary(e => e.Name, StringComparer.Ordinal);

    /// <summary>All model names, in showroom order.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Entries.Select(e => e.Name)];

    /// <summary>
    /// Checks the index only and builds nothing, so it is a cheap way to test a name before calling
    /// Create, Get or CategoryOf, which throw when it is missing.
    /// </summary>
    public static bool Contains(string name) => ByName.ContainsKey(name);

    /// <summary>
    /// Reads the entry without running its factory, so sorting names by category builds no models.
    /// </summary>
    public static ModelCategory CategoryOf(string name) => Find(name).Category;

    /// <summary>Builds a fresh model that the caller may change.</summary>
    public static Model Create(string name) => Find(name).Factory();

    /// <summary>
    /// The one shared copy of a model, built on first use: its meshes are uploaded once however often it is spawned.
    /// Treat it as read-only.
    /// </summary>
    public static Model Get(string name) =>
        Shared.GetOrAdd(name, n => new Lazy<Model>(() => Create(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>
    /// Puts the requested name in the exception, where the plain dictionary indexer would not say
    /// that a catalog model was meant. A null name fails earlier, with an ArgumentNullException
    /// from TryGetValue.
    /// </summary>
    private static CatalogEntry Find(string name) =>
        ByName.TryGetValue(name, out CatalogEntry? entry)
            ? entry
            : throw new KeyNotFoundException($"No model named \"{name}\" in the catalog.");

    /// <summary>
    /// Factory has to build a new model on each call, since Create passes its result straight to a
    /// caller who may change it; returning a cached instance would let those changes leak into the
    /// copy shared by Get.
    /// </summary>
    private sealed record CatalogEntry(string Name, ModelCategory Category, Func<Model> Factory);
}
