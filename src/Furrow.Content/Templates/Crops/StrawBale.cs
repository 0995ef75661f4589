using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Content.Templates.Crops;

/// <summary>
/// The produce a harvested field gives: a round straw bale on a solid body that falls to the ground, lined up beside
/// the bales dropped on the same spot before it.
/// </summary>
internal static class StrawBale
{
    /// <summary>How high above its drop point a bale appears, to fall onto the heap.</summary>
    public const float DropHeight = 2.5f;

    public static Template Template { get; } = new("Straw Bale", scene =>
    {
        SceneObject bale = ModelSpawner.Spawn(scene, "HayBale");
        bale.Name = "Straw Bale";
        var body = bale.AddComponent<Rigidbody>();
        body.Mass = 300f;
        var box = bale.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.75f, 0f);
        box.Size = new Vector3(1.2f, 1.5f, 1.5f);
        bale.AddComponent<BaleRow>();
        return bale;
    });
}
