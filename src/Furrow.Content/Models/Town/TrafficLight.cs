using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Town;

/// <summary>
/// A traffic light on a kerb-side pole facing +Z: a black head with red, amber and green lenses under visors, and a
/// white-striped backing board. The lenses are a separate part so they can glow.
/// </summary>
internal static class TrafficLight
{
    private static readonly Vector3 Head = new(0f, 3.2f, 0.12f);

    public static void AddBody(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, new Vector3(0f, 3.9f, 0f), 0.07f, 6, TownPalette.Signal);
        b.Box(Head, new Vector3(0.36f, 1.05f, 0.26f), TownPalette.Signal);
        b.Box(Head - new Vector3(0f, 0f, 0.15f), new Vector3(0.6f, 1.3f, 0.04f), Palette.Cream);
        for (int i = 0; i < 3; i++)
        {
            b.Box(Lens(i) + new Vector3(0f, 0.14f, 0.1f), new Vector3(0.3f, 0.04f, 0.2f), TownPalette.Signal);
        }

        b.Box(new Vector3(0f, 1.1f, 0.08f), new Vector3(0.18f, 0.26f, 0.12f), Palette.TractorYellow);
    }

    /// <summary>The lenses; <paramref name="lit"/> (0 red, 1 amber, 2 green) is bright, the others dim.</summary>
    public static void AddLenses(MeshBuilder b, int lit)
    {
        Color32[] on = [Color32.FromHex(0xFF4A36), Color32.FromHex(0xFFB22E), Color32.FromHex(0x4EF07A)];
        for (int i = 0; i < 3; i++)
        {
            Color32 c = i == lit ? on[i] : Color32.Lerp(on[i], TownPalette.Signal, 0.75f);
            TownHouse.Quad(b, Lens(i) + new Vector3(0f, 0f, 0.135f), 0.2f, 0.2f, Vector3.UnitZ, c);
        }
    }

    private static Vector3 Lens(int i) => Head + new Vector3(0f, 0.32f - i * 0.32f, 0f);
}
