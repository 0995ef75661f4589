/*
 * Builds one standing figure from simple solids in a caller's MeshBuilder. Add draws clothing,
 * skin and height from a Random made from the seed, then places the body parts inside a vertical
 * scale. The same seed gives the same person, as long as the order of draws and the array lengths
 * stay unchanged.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Town;

/// <summary>A shopper or stall-keeper standing on the origin facing +Z, dressed from a seed so a crowd is varied.</summary>
internal static class Townsfolk
{
    private static readonly Color32[] Skins = [Palette.Skin, Color32.FromHex(0xC98E65), Color32.FromHex(0x8D5A3B), Color32.FromHex(0xF1C9A5)];
    private static readonly Color32[] Hair = [Palette.Hair, Color32.FromHex(0x2B211C), Color32.FromHex(0xC99A4E), Color32.FromHex(0x9A9A96)];
    private static readonly Color32[] Legs = [Palette.Overalls, Color32.FromHex(0x3A3A44), Color32.FromHex(0x7A6A52), Color32.FromHex(0x2F4B3C)];

    public static void Add(MeshBuilder b, int seed)
    {
        var rng = new Random(seed);
        Color32 shirt = TownPalette.Awnings[rng.Next(TownPalette.Awnings.Length)];
        Color32 skin = Skins[rng.Next(Skins.Length)];
        Color32 legs = Legs[rng.Next(Legs.Length)];
        // Gives a factor from 0.92 up to 1.08. It stretches only Y, measured from the origin, so
        // the feet stay on the ground.
        float tall = 0.92f + (float)rng.NextDouble() * 0.16f;
        using (b.Place(Vector3.Zero, null, new Vector3(1f, tall, 1f)))
        {
            for (int side = -1; side <= 1; side += 2)
            {
                b.Box(new Vector3(side * 0.1f, 0.42f, 0f), new Vector3(0.15f, 0.84f, 0.18f), legs);
                b.Box(new Vector3(side * 0.1f, 0.05f, 0.04f), new Vector3(0.16f, 0.1f, 0.26f), Palette.Boots);
                b.Box(new Vector3(side * 0.29f, 1.12f, 0f), new Vector3(0.11f, 0.56f, 0.14f), shirt);
                b.Box(new Vector3(side * 0.29f, 0.8f, 0f), new Vector3(0.1f, 0.1f, 0.12f), skin);
            }

            b.BevelBox(new Vector3(0f, 1.12f, 0f), new Vector3(0.46f, 0.62f, 0.26f), 0.05f, shirt);
            b.IcoSphere(new Vector3(0f, 1.58f, 0f), 0.15f, 1, skin, new Vector3(0.95f, 1.1f, 1f));
            // The flattened hair sits 0.08 higher and 0.02 further back than the head, leaving the
            // face bare towards +Z. Its colour is the last draw, so it does not affect the others.
            b.IcoSphere(new Vector3(0f, 1.66f, -0.02f), 0.15f, 0, Hair[rng.Next(Hair.Length)], new Vector3(1f, 0.6f, 1f));
        }
    }
}
