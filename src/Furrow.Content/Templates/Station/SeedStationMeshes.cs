/*
 * Builds the station from primitive shapes as separate meshes, so that the frame, the seed and the
 * heap can be shown or moved apart from the fixed hopper and bay. Each method fills its own
 * MeshBuilder and returns the built mesh, so the methods can be called in any order. Only the
 * hopper is placed from ChuteMouth and Tray; the stream and pile are modelled round their own
 * origin and need placing by the caller.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Templates.Station;

/// <summary>The seed station's meshes, in its own axes: the bay runs along +Z, the chute hangs over the parked seeder behind the tractor.</summary>
internal static class SeedStationMeshes
{
    /// <summary>Where the seed leaves the chute.</summary>
    public static readonly Vector3 ChuteMouth = new(0f, 2.7f, -3.3f);

    /// <summary>The tray beside the bay where the spilt seed heaps up.</summary>
    public static readonly Vector3 Tray = new(3.4f, 0.1f, -3.3f);

    public static Mesh Hopper()
    {
        var m = new MeshBuilder(60);
        // The bin's reference point is 2.1 above the mouth, at height 4.8. The legs take that
        // height as their length and are centred at half of it, so they stand on y = 0.
        Vector3 bin = ChuteMouth + new Vector3(0f, 2.1f, 0f);
        foreach (float x in (ReadOnlySpan<float>)[-2.6f, 2.6f])
        {
            foreach (float z in (ReadOnlySpan<float>)[-1.3f, 1.3f])
            {
                m.Box(new Vector3(x, bin.Y * 0.5f, ChuteMouth.Z + z), new Vector3(0.22f, bin.Y, 0.22f), Palette.DarkSteel);
            }

            m.Box(new Vector3(x, bin.Y - 0.9f, ChuteMouth.Z), new Vector3(0.16f, 0.16f, 2.8f), Palette.DarkSteel);
        }

        // Joins the legs on the far side only; the +Z side has no crossbar.
        m.Box(new Vector3(0f, bin.Y - 0.9f, ChuteMouth.Z - 1.3f), new Vector3(5.4f, 0.16f, 0.16f), Palette.DarkSteel);
        m.BevelBox(bin + new Vector3(0f, 0.6f, 0f), new Vector3(4.2f, 1.5f, 2.6f), 0.12f, Palette.TractorRed);
        m.Box(bin + new Vector3(0f, 1.38f, 0f), new Vector3(4.3f, 0.1f, 2.7f), Palette.Cream);
        m.Cone(bin - new Vector3(0f, 0.2f, 0f), ChuteMouth + new Vector3(0f, 0.5f, 0f), 1.3f, 8, Palette.Steel);
        // Starts at 3.3, just above the cone's tip at 3.2, so the two overlap without a gap, and
        // ends exactly at ChuteMouth.
        m.Cylinder(ChuteMouth + new Vector3(0f, 0.6f, 0f), ChuteMouth, 0.22f, 8, Palette.DarkSteel);
        // Lowered by half its thickness, which puts the top surface at Tray's own height.
        m.Box(Tray - new Vector3(0f, 0.05f, 0f), new Vector3(2.2f, 0.1f, 2.2f), Palette.DarkWood);
        return m.Build("SeedStation/Hopper");
    }

    public static Mesh Bay()
    {
        var m = new MeshBuilder(61);
        m.Box(new Vector3(0f, 0.01f, -1.2f), new Vector3(4.6f, 0.02f, 9.5f), Palette.Concrete);
        foreach (float x in (ReadOnlySpan<float>)[-2.2f, 2.2f])
        {
            for (int dash = 0; dash < 6; dash++)
            {
                // Dash tops reach 0.035, above the slab's 0.02, so the paint is not buried in the
                // concrete.
                m.Box(new Vector3(x, 0.025f, -5.5f + (dash * 1.7f)), new Vector3(0.14f, 0.02f, 0.9f), Palette.Wheat);
            }
        }

        return m.Build("SeedStation/Bay");
    }

    /// <summary>The glowing frame on the bay that says where to stop; it goes out when the station has been used.</summary>
    public static Mesh Glow()
    {
        var m = new MeshBuilder(62);
        var gold = new Color32(255, 196, 64, 255);
        // Spans heights 0.025 to 0.055, clear of both slab and dashes.
        m.Box(new Vector3(0f, 0.04f, 2.2f), new Vector3(3.6f, 0.03f, 0.16f), gold);
        m.Box(new Vector3(0f, 0.04f, -2.2f), new Vector3(3.6f, 0.03f, 0.16f), gold);
        m.Box(new Vector3(1.75f, 0.04f, 0f), new Vector3(0.16f, 0.03f, 4.5f), gold);
        m.Box(new Vector3(-1.75f, 0.04f, 0f), new Vector3(0.16f, 0.03f, 4.5f), gold);
        return m.Build("SeedStation/Glow");
    }

    /// <summary>The falling seed, hanging down 1.5 m from its origin.</summary>
    public static Mesh Stream()
    {
        var m = new MeshBuilder(63);
        m.Box(new Vector3(0f, -0.75f, 0f), new Vector3(0.28f, 1.5f, 0.28f), Palette.Wheat);
        // The fixed seed repeats the same scatter on each build; an extra draw in the loop would
        // shift the grains after it.
        var rng = new Random(63);
        for (int i = 0; i < 24; i++)
        {
            var at = new Vector3(((float)rng.NextDouble() * 0.5f) - 0.25f, -(float)rng.NextDouble() * 1.6f, ((float)rng.NextDouble() * 0.5f) - 0.25f);
            m.Box(at, new Vector3(0.06f, 0.1f, 0.06f), i % 2 == 0 ? Palette.WheatDark : Palette.Cream);
        }

        return m.Build("SeedStation/Stream");
    }

    public static Mesh Pile(float size)
    {
        // The cast truncates: sizes 0.32 and 0.39 both give 67, while the mesh name keeps the full
        // size.
        var m = new MeshBuilder(64 + (int)(size * 10));
        m.IcoSphere(Vector3.Zero, size, 1, Palette.Wheat, new Vector3(1.2f, 0.55f, 1.1f));
        m.IcoSphere(new Vector3(size * 0.4f, 0f, size * 0.3f), size * 0.6f, 1, Palette.WheatDark, new Vector3(1f, 0.5f, 1f));
        return m.Build("SeedStation/Pile" + size);
    }
}
