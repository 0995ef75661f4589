using System.Collections.Concurrent;
using Furrow.Content.Models.Vehicles;

namespace Furrow.Content.Models;

/// <summary>
/// Every model of the kit by name, so templates, scenes and the showroom ask for "TractorRed" or "CropWheat"
/// instead of knowing how it is built.
/// </summary>
public static class ModelCatalog
{
    private static readonly ConcurrentDictionary<string, Lazy<Model>> Shared = new(StringComparer.Ordinal);

    private static readonly CatalogEntry[] Entries =
    [
        new("TractorRed", ModelCategory.Vehicles, () => TractorModel.Build(TractorSpec.Red)),
        new("TractorGreen", ModelCategory.Vehicles, () => TractorModel.Build(TractorSpec.Green)),
        new("TractorBlue", ModelCategory.Vehicles, () => TractorModel.Build(TractorSpec.Blue)),
        new("TractorYellow", ModelCategory.Vehicles, () => TractorModel.Build(TractorSpec.Yellow)),
        new("Combine", ModelCategory.Vehicles, () => CombineModel.Build("Combine", Palette.HarvesterGreen, cornHeader: false)),
        new("CombineCorn", ModelCategory.Vehicles, () => CombineModel.Build("CombineCorn", Palette.TractorRed, cornHeader: true)),
        new("Truck", ModelCategory.Vehicles, TruckModel.Build),
        new("Trailer", ModelCategory.Vehicles, TrailerModel.Build),
        new("ForkLifter", ModelCategory.Vehicles, ForkLifterModel.Build),
        new("WheelLoader", ModelCategory.Vehicles, WheelLoaderModel.Build),
        new("Drone", ModelCategory.Vehicles, DroneModel.Build),
    ];

    private static readonly Dictionary<string, CatalogEntry> ByName = Entries.ToDictionary(e => e.Name, StringComparer.Ordinal);

    /// <summary>All model names, in showroom order.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Entries.Select(e => e.Name)];

    public static bool Contains(string name) => ByName.ContainsKey(name);

    public static ModelCategory CategoryOf(string name) => Find(name).Category;

    /// <summary>Builds a fresh model that the caller may change.</summary>
    public static Model Create(string name) => Find(name).Factory();

    /// <summary>
    /// The one shared copy of a model, built on first use: its meshes are uploaded once however often it is spawned.
    /// Treat it as read-only.
    /// </summary>
    public static Model Get(string name) =>
        Shared.GetOrAdd(name, n => new Lazy<Model>(() => Create(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    private static CatalogEntry Find(string name) =>
        ByName.TryGetValue(name, out CatalogEntry? entry)
            ? entry
            : throw new KeyNotFoundException($"No model named \"{name}\" in the catalog.");

    private sealed record CatalogEntry(string Name, ModelCategory Category, Func<Model> Factory);
}
