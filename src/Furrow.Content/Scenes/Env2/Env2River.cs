using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using L = Furrow.Content.Scenes.Env2.Env2Layout;

namespace Furrow.Content.Scenes.Env2;

/// <summary>
/// The river's water across the map and the one stone bridge on the lane to the village: a solid deck the vehicles
/// drive on above the channel, with parapets along both sides, on three arches.
/// </summary>
internal static class Env2River
{
    private const float DeckHalfWidth = 3.6f;
    private const float DeckTop = 0.05f;
    private const float ParapetHeight = 0.9f;
    private static readonly Lazy<Mesh> WaterMesh = new(Water);
    private static readonly Lazy<Mesh> BridgeMesh = new(Bridge);

    public static void PrepareShared()
    {
        _ = WaterMesh.Value;
        _ = BridgeMesh.Value;
    }

    public static SceneObject Build(Scene scene, Transform parent)
    {
        SceneObject river = scene.CreateObject("River", parent);
        FieldBeds.Renderer(scene.CreateObject("Water", river.Transform), WaterMesh.Value, MaterialNames.Glass);

        SceneObject bridge = scene.CreateObject("Bridge", river.Transform);

        // Ground to the wheels, like the road it carries.
        bridge.Layer = Layers.Ground;
        bridge.Transform.Position = new Vector3(L.BridgeX, 0f, (L.BridgeNorthZ + L.BridgeSouthZ) * 0.5f);
        FieldBeds.Renderer(bridge, BridgeMesh.Value).CastShadows = true;
        float length = L.BridgeNorthZ - L.BridgeSouthZ;
        var deck = bridge.AddComponent<BoxCollider>();
        deck.Center = new Vector3(0f, DeckTop - 0.5f, 0f);
        deck.Size = new Vector3(DeckHalfWidth * 2f, 1f, length);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            SceneObject parapet = scene.CreateObject("Parapet", bridge.Transform);
            PropPlacer.Block(parapet, new Vector3(side * (DeckHalfWidth + 0.25f), ParapetHeight * 0.5f, 0f), new Vector3(0.5f, ParapetHeight + 0.2f, length));
        }

        return river;
    }

    private static Mesh Water()
    {
        var b = new MeshBuilder(410, 0f);
        float half = L.WaterHalfWidth + 0.8f;
        for (float x = -L.WorldHalfSize; x < L.WorldHalfSize; x += 8f)
        {
            float z0 = L.RiverMiddle(x), z1 = L.RiverMiddle(x + 8f);
            b.QuadFacing(new Vector3(x, L.WaterLevel, z0 - half), new Vector3(x + 8f, L.WaterLevel, z1 - half),
                new Vector3(x + 8f, L.WaterLevel, z1 + half), new Vector3(x, L.WaterLevel, z0 + half), Vector3.UnitY, Env2Colors.Water);
        }

        return b.Build("Env2/Water");
    }

    /// <summary>The bridge about its middle, running along z: cobbled deck, stone sides and parapets, three arches on piers.</summary>
    private static Mesh Bridge()
    {
        var b = new MeshBuilder(411, 0.04f);
        float length = L.BridgeNorthZ - L.BridgeSouthZ, w = DeckHalfWidth;
        b.Box(new Vector3(0f, DeckTop - 0.02f, 0f), new Vector3(w * 2f, 0.04f, length), Env2Colors.Cobble);
        b.Box(new Vector3(0f, -0.6f, 0f), new Vector3((w * 2f) + 0.4f, 1.2f, length), Env2Colors.Stone);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Box(new Vector3(side * (w + 0.25f), ParapetHeight * 0.5f, 0f), new Vector3(0.5f, ParapetHeight, length + 1f), Env2Colors.Stone, Env2Colors.StoneDark);
            for (float z = -length * 0.5f; z <= length * 0.5f; z += length / 8f)
            {
                b.Box(new Vector3(side * (w + 0.25f), ParapetHeight + 0.12f, z), new Vector3(0.6f, 0.24f, 0.6f), Env2Colors.StoneDark);
            }
        }

        // Piers standing in the water between the arches, and the arch rings' spandrels down to them.
        foreach (float z in (ReadOnlySpan<float>)[-6f, 6f])
        {
            b.Box(new Vector3(0f, -2.2f, z), new Vector3((w * 2f) + 1f, 2.4f, 2.4f), Env2Colors.StoneDark);
            for (int k = 0; k < 3; k++)
            {
                float rise = 0.35f * (k + 1);
                b.Box(new Vector3(0f, -1.2f - (rise * 0.5f), z), new Vector3((w * 2f) + 0.5f, rise, 2.4f + (2.2f * (3 - k))), Env2Colors.Stone);
            }
        }

        return b.Build("Env2/Bridge");
    }
}
