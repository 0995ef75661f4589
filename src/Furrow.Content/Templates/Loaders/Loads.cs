/*
 * Spawns loads from two models that are built once and reused for each spawn. Both kinds get their
 * tag and world pose from the same helper, then differ in physics: the pallet has a rigidbody and
 * a solid box, the sand only a trigger box. Only the pallet gets a LoadTip, which needs a
 * rigidbody to act on.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Templates.Loaders;

/// <summary>
/// The loads of the loader levels (tag "Load", origin on the ground): a pallet of sacks on a solid body that falls and
/// slides as any crate does, and a sand pile that stays where it lies until a bucket takes it.
/// </summary>
internal static class Loads
{
    public static readonly Vector3 PalletSize = new(1.1f, 0.9f, 1.1f);

    public static SceneObject Pallet(Scene scene, Transform parent, Vector3 position, float yawDegrees)
    {
        SceneObject pallet = ModelSpawner.Spawn(scene, PalletModel, parent);
        pallet.Name = "Pallet";
        Place(pallet, "Load", position, yawDegrees);
        var body = pallet.AddComponent<Rigidbody>();
        body.Mass = 250f;
        var box = pallet.AddComponent<BoxCollider>();
        // Half the height up, so the box's underside sits at the origin, on the ground.
        box.Center = new Vector3(0f, PalletSize.Y * 0.5f, 0f);
        box.Size = PalletSize;
        // Must be the transform the pallet is spawned under: LoadTip takes a load parented there
        // as not carried, and returns a tipped one to it.
        pallet.AddComponent<LoadTip>().Home = parent;
        return pallet;
    }

    public static SceneObject SandPile(Scene scene, Transform parent, Vector3 position)
    {
        SceneObject pile = ModelSpawner.Spawn(scene, SandModel, parent);
        pile.Name = "Sand Pile";
        Place(pile, "Load", position, 0f);
        var box = pile.AddComponent<BoxCollider>();
        // Machines can drive into the pile, and with no rigidbody it doesn't fall.
        box.IsTrigger = true;
        box.Center = new Vector3(0f, 0.45f, 0f);
        box.Size = new Vector3(1.8f, 0.9f, 1.8f);
        return pile;
    }

    private static void Place(SceneObject load, string tag, Vector3 position, float yawDegrees)
    {
        load.Tag = tag;
        load.Transform.Position = position;
        load.Transform.Rotation = Euler.Degrees(0f, yawDegrees, 0f);
    }

    private static Model PalletModel { get; } = BuildPallet();

    private static Model SandModel { get; } = BuildSand();

    private static Model BuildPallet()
    {
        var b = new MeshBuilder(281);
        for (int i = -1; i <= 1; i++)
        {
            b.Box(new Vector3(i * 0.45f, 0.05f, 0f), new Vector3(0.12f, 0.1f, 1.1f), Palette.DarkWood);
        }

        b.Box(new Vector3(0f, 0.13f, 0f), new Vector3(1.1f, 0.05f, 1.1f), Palette.Wood);
        for (int x = 0; x < 2; x++)
        {
            for (int z = 0; z < 2; z++)
            {
                // Centres at -0.26 and 0.26 leave 0.02 between sacks 0.5 wide, and their outer
                // faces at 0.51 stay within the deck's 0.55. Their undersides, at 0.36 - 0.2 =
                // 0.16, just clear the deck top at 0.155.
                b.BevelBox(new Vector3(-0.26f + x * 0.52f, 0.36f, -0.26f + z * 0.52f), new Vector3(0.5f, 0.4f, 0.5f), 0.08f, Palette.StrawHat);
            }
        }

        b.BevelBox(new Vector3(0f, 0.74f, 0f), new Vector3(0.55f, 0.34f, 0.5f), 0.08f, Palette.StrawHat);
        return new Model("Pallet", new ModelPart("Pallet", b.Build("Pallet/Body")));
    }

    private static Model BuildSand()
    {
        var b = new MeshBuilder(282);
        b.Cone(Vector3.Zero, new Vector3(0f, 0.9f, 0f), 1.1f, 12, Palette.GoldDark);
        b.IcoSphere(new Vector3(0.4f, 0.2f, 0.3f), 0.45f, 1, Palette.Gold, new Vector3(1f, 0.5f, 1f));
        return new Model("SandPile", new ModelPart("SandPile", b.Build("SandPile/Body")));
    }
}
