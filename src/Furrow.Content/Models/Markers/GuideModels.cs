using System.Numerics;

namespace Furrow.Content.Models.Markers;

/// <summary>
/// The arrow path's pieces: a chevron painted on the road (points +Z, lies in the ground plane, glows so it reads in
/// the chase view and at night) and a signpost whose "Board" turns on its post to point at the far goal (+Z).
/// </summary>
internal static class GuideModels
{
    public static Model RoadArrow()
    {
        var b = new MeshBuilder(270, 0f);
        b.ExtrudeY([new(0f, -0.3f), new(1.6f, -1.5f), new(1.6f, -0.65f), new(0f, 1.1f), new(-1.6f, -0.65f), new(-1.6f, -1.5f)],
            0f, 0.05f, Palette.Orange, Palette.ArrowYellow);
        return Model.FromMesh("RoadArrow", b.Build("RoadArrow/Body"), MaterialNames.Glow);
    }

    public static Model Signpost()
    {
        var post = new MeshBuilder(271);
        post.Cylinder(Vector3.Zero, new Vector3(0f, 2.5f, 0f), 0.07f, 6, Palette.DarkWood);
        post.Cone(new Vector3(0f, 2.5f, 0f), new Vector3(0f, 2.62f, 0f), 0.09f, 6, Palette.DarkWood);
        var board = new MeshBuilder(272, 0f);
        board.ExtrudeX([new(-0.35f, -0.16f), new(0.55f, -0.16f), new(0.55f, -0.3f), new(0.95f, 0f), new(0.55f, 0.3f), new(0.55f, 0.16f), new(-0.35f, 0.16f)],
            0.08f, 0.14f, Palette.Orange, Palette.ArrowYellow);
        board.ExtrudeX([new(-0.35f, -0.16f), new(0.55f, -0.16f), new(0.55f, -0.3f), new(0.95f, 0f), new(0.55f, 0.3f), new(0.55f, 0.16f), new(-0.35f, 0.16f)],
            -0.14f, -0.08f, Palette.Orange, Palette.ArrowYellow);
        board.Box(new Vector3(0f, 0f, 0f), new Vector3(0.16f, 0.14f, 0.14f), Palette.DarkWood);
        var root = new ModelPart("Signpost");
        root.Add("Post", post.Build("Signpost/Post"));
        root.Add("Board", board.Build("Signpost/Board"), new Vector3(0f, 2.2f, 0f));
        return new Model("Signpost", root);
    }
}
