/*
 * Checks what a scene load hands to an IRenderPreparer: which mesh and material pairs, how often
 * each is used, and at what point of the load. Yard builds plain, hidden, instanced and
 * late-spawned renderers, and RecordingPreparer, registered on the host before the load, stores
 * each call with the scene active at that moment. The meshes and materials are static, so expected
 * pairs can name the same objects the scene uses.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Tests.Rendering;

public class RenderPreparationTests
{
    private static readonly Mesh Crate = new("crate");
    private static readonly Mesh Stalk = new("stalk");
    private static readonly Mesh Trailer = new("trailer");
    private static readonly Material Paint = new("paint");
    private static readonly Material Decal = new("decal");
    private static readonly Material Crop = new("crop");

    private static readonly SceneDefinition Yard = new("Yard", scene =>
    {
        Renderer(scene, "crate a", Crate, Paint);
        // Replaces the single material set by the helper, so this crate yields two pairs, one with
        // Paint and one with Decal.
        Renderer(scene, "crate b", Crate, Paint).SharedMaterials = [Paint, Decal];
        // An inactive object must still be prepared, which the trailer pair in the asserts proves.
        Renderer(scene, "hidden trailer", Trailer, Paint).SceneObject.SetActive(false);
        // No instances are added, yet the mesh and material must still be reported; this is the
        // only pair expected with the last flag true.
        InstancedMeshRenderer field = scene.CreateObject("field").AddComponent<InstancedMeshRenderer>();
        field.Mesh = Stalk;
        field.SharedMaterial = Crop;
        // Its renderer does not exist until OnStart, so the pair can be reported only after the
        // start hooks have run.
        scene.CreateObject("spawner").AddComponent<SpawnsOnStart>();
    });

    [Fact]
    public void Load_now_hands_every_mesh_and_material_to_the_renderer_before_the_first_frame_is_drawn()
    {
        using var world = new TestWorld(null, Yard);
        var preparer = new RecordingPreparer(world.Host.Scenes);
        world.Host.SetService<IRenderPreparer>(preparer);

        world.Driver.Load("Yard");

        // Looks at the last call only, so earlier calls during the same load are allowed.
        RenderAsset[] seen = [.. preparer.Calls.Last().Assets];
        Assert.Equal(("Yard", "Yard"), (preparer.Calls.Last().ActiveScene, preparer.Calls.Last().Prepared));
        // The count is 2 because crate a and crate b both use this pair, which is reported once.
        Assert.Contains(new RenderAsset(Crate, Paint, 2, false), seen);
        Assert.Contains(new RenderAsset(Crate, Decal, 1, false), seen);
        Assert.Contains(new RenderAsset(Trailer, Paint, 1, false), seen);
        Assert.Contains(new RenderAsset(Stalk, Crop, 1, true), seen);
        Assert.Contains(seen, a => a.Mesh == SpawnsOnStart.Spawned);
        // Crate with Paint, Crate with Decal, Trailer, Stalk and the spawned mesh make five; a
        // repeated pair would raise the number.
        Assert.Equal(5, seen.Length);
    }

    [Fact]
    public void Background_load_prepares_the_scene_while_the_loading_scene_still_shows()
    {
        using var world = new TestWorld(null, Yard);
        var preparer = new RecordingPreparer(world.Host.Scenes);
        world.Host.SetService<IRenderPreparer>(preparer);
        SceneLoadOperation op = world.Host.Scenes.LoadSceneInBackground("Yard")!;
        // Holding the switch leaves the old scene active, so the call made during loading can be
        // examined on its own.
        op.AllowActivation = false;

        world.Driver.Step(5);

        (string loadingShows, string prepared, IReadOnlyList<RenderAsset> assets) = Assert.Single(preparer.Calls);
        // The active scene is still the start scene while Yard is being prepared.
        Assert.Equal("Test", loadingShows);
        Assert.Equal("Yard", prepared);
        Assert.Contains(new RenderAsset(Trailer, Paint, 1, false), assets);
        op.AllowActivation = true;
        world.Driver.Step();
        // The switch causes a further call, now with Yard itself active.
        Assert.Equal(("Yard", "Yard"), (preparer.Calls.Last().ActiveScene, preparer.Calls.Last().Prepared));
    }

    /// <summary>
    /// No preparer is registered here, so the load must manage without one and still run OnStart,
    /// which the spawned object shows.
    /// </summary>
    [Fact]
    public void Without_a_renderer_a_load_prepares_nothing_and_runs_as_before()
    {
        using var world = new TestWorld(null, Yard);

        world.Driver.Load("Yard");

        Assert.Equal("Yard", world.Host.Scenes.ActiveSceneName);
        Assert.NotNull(world.Host.Scenes.FindByName("spawned"));
    }

    private static MeshRenderer Renderer(Scene scene, string name, Mesh mesh, Material material)
    {
        MeshRenderer r = scene.CreateObject(name).AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        return r;
    }

    private sealed class RecordingPreparer(SceneManager scenes) : IRenderPreparer
    {
        public List<(string ActiveScene, string Prepared, IReadOnlyList<RenderAsset> Assets)> Calls { get; } = [];

        /// <summary>
        /// The active scene's name is read at call time; read later, it would already be the new
        /// scene.
        /// </summary>
        public void Prepare(Scene scene, IReadOnlyList<RenderAsset> assets) => Calls.Add((scenes.ActiveSceneName, scene.Name, assets));
    }

    private sealed class SpawnsOnStart : Component
    {
        /// <summary>
        /// Static so that the test can recognise the mesh by reference without reaching the
        /// component.
        /// </summary>
        public static readonly Mesh Spawned = new("spawned in start");

        protected internal override void OnStart()
        {
            MeshRenderer r = Scene.CreateObject("spawned").AddComponent<MeshRenderer>();
            r.Mesh = Spawned;
            r.SharedMaterial = Paint;
        }
    }
}
