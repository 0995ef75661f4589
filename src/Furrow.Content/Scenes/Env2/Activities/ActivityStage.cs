/*
 * Lays the ground the activities run on: a grass lane and, along both sides of it, three
 * alternative field surfaces. Build draws the lane itself, calls Area once for each surface and
 * hands the results over through the fields of a FarmAreaManager. Area draws two slabs and, if
 * given a crop mesh, stands copies of it on them. The surfaces come back switched off, so the lane
 * shows alone until something turns one on.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Crops;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;

namespace Furrow.Content.Scenes.Env2.Activities;

/// <summary>
/// The activity field laid on the hillside farm's flat east side: the worked lane, and the three looks of the field
/// beside it (ploughed, unploughed, standing wheat) the activities switch.
/// </summary>
internal static class ActivityStage
{
    public const float FieldLength = 110f;

    public static (Transform Field, FarmAreaManager Areas) Build(Scene scene, Vector3 lane)
    {
        Transform world = scene.CreateObject("Activity Ground").Transform;
        SceneObject field = scene.CreateObject("Activity Field", world);
        // The centre lies 55 - 6 = 49 m ahead of the lane point, so the slab runs from 6 m behind
        // it to 104 m ahead.
        field.Transform.Position = lane + new Vector3(0f, 0.01f, FieldLength * 0.5f - 6f);
        Draw(field, Slab("Lane", 8f, FieldLength, Palette.GrassDark), Color32.White);

        SceneObject areas = scene.CreateObject("Farm Area", world);
        var manager = areas.AddComponent<FarmAreaManager>();
        manager.plowedArea = Area(scene, areas.Transform, "Ploughed Area", lane, Palette.SoilDark, null);
        manager.UnPlowedArea = Area(scene, areas.Transform, "Unploughed Area", lane, Palette.Soil, null);
        // The other two surfaces share one height; 0.02 m more keeps the wheat's slab from
        // flickering against them.
        manager.wheatField = Area(scene, areas.Transform, "Wheat Field", lane + new Vector3(0f, 0.02f, 0f), Palette.WheatDark, CropPlants.Wheat(18f));
        return (field.Transform, manager);
    }

    // Either side of the lane, so the worked lane shows against the rest of the field.
    private static SceneObject Area(Scene scene, Transform parent, string name, Vector3 lane, Color32 color, Mesh? crop)
    {
        SceneObject area = scene.CreateObject(name, parent);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            SceneObject half = scene.CreateObject(name + (side < 0f ? " West" : " East"), area.Transform);
            // Centred 13 m out and 18 m wide, a half covers 4 to 22 m and so meets the edge of the
            // 8 m lane.
            half.Transform.Position = lane + new Vector3(side * 13f, 0.015f, FieldLength * 0.5f - 6f);
            Draw(half, Slab(name, 18f, FieldLength, color), Color32.White);
            if (crop is null)
            {
                continue;
            }

            // Gives six stands a half, at -46, -28, -10, 8, 26 and 44 m from its middle, which
            // share one mesh.
            for (float z = -FieldLength * 0.5f + 9f; z < FieldLength * 0.5f; z += 18f)
            {
                SceneObject stand = scene.CreateObject("Wheat", half.Transform);
                stand.Transform.LocalPosition = new Vector3(0f, 0f, z);
                Draw(stand, crop, Color32.White);
            }
        }

        area.SetActive(false);
        return area;
    }

    private static Mesh Slab(string name, float width, float length, Color32 color)
    {
        var b = new MeshBuilder(13, 0f);
        // Centred half its thickness down, so the top face lies at the object's own height.
        b.Box(new Vector3(0f, -0.05f, 0f), new Vector3(width, 0.1f, length), color);
        return b.Build(name);
    }

    private static void Draw(SceneObject obj, Mesh mesh, Color32 tint)
    {
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, tint);
    }
}
