using System.Numerics;

namespace Furrow.Content.Models.Town;

/// <summary>
/// A town lantern on a fluted post whose curved arm reaches +Z over the kerb; the lantern glass is its own part so a
/// whole street of them glows in one draw.
/// </summary>
internal static class StreetLamp
{
    public static readonly Vector3 Lantern = new(0f, 5.6f, 1.25f);

    public static void AddBody(MeshBuilder b)
    {
        b.Frustum(Vector3.Zero, new Vector3(0f, 0.8f, 0f), 0.22f, 0.14f, 8, TownPalette.Lamp);
        b.Cylinder(new Vector3(0f, 0.8f, 0f), new Vector3(0f, 5.9f, 0f), 0.085f, 6, TownPalette.Lamp);
        b.Cylinder(new Vector3(0f, 5.85f, 0f), new Vector3(0f, 6.0f, 0.7f), 0.05f, 5, TownPalette.Lamp);
        b.Cylinder(new Vector3(0f, 6.0f, 0.7f), new Vector3(0f, 5.95f, 1.25f), 0.05f, 5, TownPalette.Lamp);
        b.Frustum(Lantern + new Vector3(0f, 0.35f, 0f), Lantern + new Vector3(0f, 0.55f, 0f), 0.3f, 0.05f, 6, TownPalette.Lamp);
        b.Box(Lantern - new Vector3(0f, 0.32f, 0f), new Vector3(0.34f, 0.06f, 0.34f), TownPalette.Lamp);
    }

    public static void AddGlow(MeshBuilder b) =>
        b.Frustum(Lantern - new Vector3(0f, 0.3f, 0f), Lantern + new Vector3(0f, 0.35f, 0f), 0.14f, 0.24f, 6, Palette.Headlight);

    public static Model Build()
    {
        var body = new MeshBuilder(611);
        AddBody(body);
        var glow = new MeshBuilder(612, 0f);
        AddGlow(glow);
        var root = new ModelPart("StreetLamp");
        root.Add("Body", body.Build("StreetLamp/Body"));
        root.Add("Glow", glow.Build("StreetLamp/Glow"), material: MaterialNames.Glow);
        return new Model("StreetLamp", root);
    }
}
