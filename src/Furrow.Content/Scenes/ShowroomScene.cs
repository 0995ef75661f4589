using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Showroom;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes;

/// <summary>
/// "Showroom": every model of the kit on a slowly turning stand under the Day sky, labelled, with its moving parts at
/// work; the art is reviewed here. It is loaded by name only, never part of the game's build order.
/// </summary>
public static class ShowroomScene
{
    public const string Name = "Showroom";

    /// <summary>
    /// The model the camera starts in close-up on (a <see cref="ModelCatalog"/> name), or null for the overview.
    /// The desktop sets it from the command line before the scene loads.
    /// </summary>
    public static string? CloseUpModel { get; set; }

    /// <summary>The showroom, reading <see cref="CloseUpModel"/> as it loads.</summary>
    public static SceneDefinition Definition { get; } = new(Name, scene => Build(scene, CloseUpModel));

    /// <summary>A showroom fixed on one close-up (or the overview for null), for tests and tools.</summary>
    public static SceneDefinition Create(string? closeUpModel) => new(Name, scene => Build(scene, closeUpModel));

    private static void Build(Scene scene, string? closeUp)
    {
        scene.CreateObject("Sky").AddComponent<SceneSky>().Look = SkyLook.Day;
        var ground = scene.CreateObject("Ground").AddComponent<MeshRenderer>();
        ground.Mesh = ShowroomProps.Ground();
        ground.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);

        var cameraObject = scene.CreateObject("Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 45f;
        camera.FarClipPlane = 400f;
        var showroom = cameraObject.AddComponent<ShowroomCamera>();

        Mesh stand = ShowroomProps.Stand();
        var stands = ShowroomLayout.Arrange(ModelCatalog.Names);
        foreach (var (name, position, radius) in stands)
        {
            Model model = ModelCatalog.Get(name);
            SceneObject standObject = scene.CreateObject("Stand " + name);
            standObject.Transform.LocalPosition = position;
            var standRenderer = standObject.AddComponent<MeshRenderer>();
            standRenderer.Mesh = stand;
            standRenderer.SharedMaterial = ground.SharedMaterial;
            standObject.Transform.LocalScale = new Vector3(radius, 1f, radius);

            SceneObject table = scene.CreateObject("Turntable", null);
            table.Transform.LocalPosition = position + new Vector3(0f, ShowroomProps.StandHeight, 0f);
            table.AddComponent<Turntable>();
            Bounds bounds = model.Bounds;
            if (ModelCatalog.CategoryOf(name) == ModelCategory.Crops)
            {
                CropPatch.Spawn(scene, model, table.Transform);
            }
            else
            {
                SceneObject shown = ModelSpawner.Spawn(scene, model, table.Transform);
                // Stood on the stand, a hair above it so flat tiles don't flicker against its top.
                shown.Transform.LocalPosition = new Vector3(-bounds.Center.X, 0.01f - bounds.Min.Y, -bounds.Center.Z);
                shown.AddComponent<MotionPreview>().Bind(model);
            }

            // Labels sit low at the front edge of the stand, small enough not to hide what is on it.
            SceneObject label = scene.CreateObject("Label " + name);
            var sprite = label.AddComponent<SpriteRenderer>();
            sprite.Texture = LabelTexture.Paint(LabelTexture.Spaced(name));
            sprite.FaceCamera = true;
            float height = 0.12f + radius * 0.08f;
            sprite.Size = new Vector2(height * sprite.Texture.Width / sprite.Texture.Height, height);
            label.Transform.LocalPosition = position + new Vector3(0f, ShowroomProps.StandHeight + height * 0.5f, radius + height);

            float top = bounds.Size.Y + ShowroomProps.StandHeight;
            showroom.AddStop(name, position + new Vector3(0f, top * 0.5f, 0f), MathF.Max(radius, top * 0.75f));
        }

        var corners = stands.SelectMany(s => new[] { s.Position + new Vector3(-s.Radius, 0f, -s.Radius), s.Position + new Vector3(s.Radius, 0f, s.Radius),
            s.Position + new Vector3(-s.Radius, 0f, s.Radius), s.Position + new Vector3(s.Radius, 0f, -s.Radius) }).ToList();
        showroom.FitOverview(corners, camera.FieldOfView, 16f / 9f);
        if (closeUp is null || !showroom.Show(closeUp))
        {
            showroom.ShowOverview();
        }
    }
}
