/*
 * Measures what drawing the scene costs once the engine's own frame work is taken away. The
 * constructor reads the active scene once (camera, sky, lights, renderers), sorts the renderers
 * into groups and draws the static shadow map; Run then draws those groups again and again and
 * times each frame. Poses are copies, so a later move in the scene does not show. It needs an open
 * window, and an active scene that has a RenderWorld and an active camera.
 */
using System.Diagnostics;
using System.Numerics;
using Furrow.Desktop.Rendering;
using Furrow.Engine.Hosting;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Raylib_cs;

namespace Furrow.Desktop.Bench;

/// <summary>
/// The benchmark's reference: the scene's meshes, poses, sky and sun frozen once, then drawn with raylib calls and
/// the renderer's shaders only, at the same quality: the static shadow map drawn once, the dynamic one (casters that
/// can move by themselves) every frame, sky, lit pass, the same instancing; with no engine frame, no culling and no
/// queue building.
/// </summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private readonly List<BareGroup> _groups = [];
    private readonly MeshCache _meshes = new();
    private readonly LitShaderSet _lit = new();
    private readonly Shader _depth = Raylib.LoadShaderFromMemory(LitShaderSource.DepthVertex, LitShaderSource.DepthFragment);
    private readonly Shader _depthInstanced = Raylib.LoadShaderFromMemory(LitShaderSource.DepthInstancedVertex, LitShaderSource.DepthFragment);
    private readonly ShadowMap _shadow;
    private readonly ShadowMap _static;
    private readonly SkyPainter _sky = new();
    private readonly FrameLighting _lighting = new();
    private readonly RenderSettings _settings;
    private readonly SkyState _skyState;
    private readonly Matrix4x4 _view;
    private readonly Matrix4x4 _projection;
    /// <summary>
    /// Not readonly, because Material is a struct and the constructor assigns its Shader in place.
    /// </summary>
    private Raylib_cs.Material _depthMaterial = Raylib.LoadMaterialDefault();
    private Raylib_cs.Material _depthInstancedMaterial = Raylib.LoadMaterialDefault();

    public BareLoop(GameHost host, RenderSettings settings)
    {
        _settings = settings;
        RenderQuality quality = settings.Quality;
        _shadow = new ShadowMap(quality.DynamicShadowMapSize) { Extent = quality.ShadowDistance };
        _static = new ShadowMap(quality.StaticShadowMapSize) { Extent = quality.ShadowDistance * StaticShadowAim.Margin };
        // DrawMeshInstanced takes the per-instance matrices from the attribute in the model-matrix
        // slot, so that slot must point to instanceTransform instead of a uniform.
        _depthInstanced.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(_depthInstanced, "instanceTransform");
        _depthMaterial.Shader = _depth;
        _depthInstancedMaterial.Shader = _depthInstanced;
        RenderWorld world = host.Scenes.ActiveScene.GetSystem<RenderWorld>()!;
        Camera camera = world.ActiveCamera!;
        float aspect = Raylib.GetScreenWidth() / (float)Raylib.GetScreenHeight();
        _view = camera.ViewMatrix;
        _projection = camera.ProjectionMatrix(aspect);
        _skyState = SkyState.From(world.Sky);
        Vector3 eye = camera.Transform.Position;
        // Gathered before the maps are aimed, since both aims read the sun's direction from
        // _lighting.
        SceneLights.Gather(_lighting, _skyState, [world], eye);
        // Both maps centre on a point ahead of the eye, not on the eye: with a shadow distance of
        // 100 it lies 35 units along the view.
        Vector3 focus = eye + camera.Transform.Forward * (quality.ShadowDistance * 0.35f);
        _shadow.Aim(focus, _lighting.SunDirection);
        _static.Aim(focus, _lighting.SunDirection);
        // Read after Aim, so that the lit pass looks up shadows with the same matrices the depth
        // passes draw with.
        _lighting.LightViewProjection = _shadow.ViewProjection;
        _lighting.StaticLightViewProjection = _static.ViewProjection;
        // X and Z are the size of one texel of the dynamic and the static map, in texture
        // coordinates.
        _lighting.ShadowParams = new Vector4(1f / quality.DynamicShadowMapSize, 0.85f, 1f / quality.StaticShadowMapSize, 0f);
        Freeze(world);
        // Comes last because it needs the frozen groups and the aimed map. Drawn here, it stays
        // out of the times Run takes.
        DrawDepth(_static, dynamic: false);
    }

    /// <summary>
    /// Draws warmUp + frames frames and records only the later ones: 30 and 600 make 630 drawn, 600
    /// kept. Closing the window ends the loop early, so the result can hold fewer.
    /// </summary>
    public FrameTimes Run(int warmUp, int frames, int width, int height)
    {
        var times = new FrameTimes(frames);
        Matrix4x4 viewProjection = _view * _projection;
        for (int i = 0; i < warmUp + frames && !Raylib.WindowShouldClose(); i++)
        {
            // The time runs from the dynamic shadow pass to the end of EndDrawing, so the buffer
            // swap counts too.
            long start = Stopwatch.GetTimestamp();
            DrawDepth(_shadow, dynamic: true);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Colors.ToRaylib(_skyState.Horizon));
            View3D.Begin(_view, _projection);
            _lit.BeginFrame(_lighting, _shadow.DepthTexture, _static.DepthTexture);
            foreach (BareGroup g in _groups)
            {
                if (g.Material.DoubleSided)
                {
                    Rlgl.DisableBackfaceCulling();
                }

                // Both shader variants get the material, because Draw decides by the group's size
                // which of them it uses.
                MaterialUniforms u = MaterialUniforms.Of(g.Material);
                LitShader plain = _lit.For(u.Features, instanced: false);
                LitShader instanced = _lit.For(u.Features, instanced: true);
                plain.SetMaterial(g.Material, u, null);
                instanced.SetMaterial(g.Material, u, null);
                Draw(g, plain.Material, instanced.Material);
                // Switched back on after each group, so a double-sided material does not change
                // how the next group is drawn.
                Rlgl.EnableBackfaceCulling();
            }

            _sky.Draw(_skyState, viewProjection, width, height);
            View3D.End();
            Raylib.EndDrawing();
            if (i >= warmUp)
            {
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        return times;
    }

    public void Dispose()
    {
        _lit.Dispose();
        Raylib.UnloadShader(_depth);
        Raylib.UnloadShader(_depthInstanced);
        _shadow.Dispose();
        _static.Dispose();
        _sky.Dispose();
        _meshes.Dispose();
    }

    /// <summary>
    /// Draws into the map the shadow casters whose Movable equals the dynamic flag, so a caster
    /// lands in one of the two maps and not in both.
    /// </summary>
    private void DrawDepth(ShadowMap map, bool dynamic)
    {
        Raylib.BeginTextureMode(map.Target);
        Rlgl.ClearScreenBuffers();
        View3D.Begin(map.View, map.Projection, cull: false);
        foreach (BareGroup g in _groups)
        {
            if (g.CastsShadow && g.Movable == dynamic)
            {
                Draw(g, _depthMaterial, _depthInstancedMaterial);
            }
        }

        View3D.End();
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// Chooses per group between one instanced call and one call per transform for each chunk. With
    /// a threshold of 8, a group of 7 costs 7 calls a chunk and a group of 8 costs one.
    /// </summary>
    private void Draw(BareGroup g, Raylib_cs.Material single, Raylib_cs.Material instanced)
    {
        foreach (Raylib_cs.Mesh chunk in g.Mesh.Chunks)
        {
            if (g.Transforms.Length >= _settings.InstancingThreshold)
            {
                Raylib.DrawMeshInstanced(chunk, instanced, g.Transforms, g.Transforms.Length);
                continue;
            }

            foreach (Matrix4x4 m in g.Transforms)
            {
                Raylib.DrawMesh(chunk, single, m);
            }
        }
    }

    private void Freeze(RenderWorld world)
    {
        // The key's flag is true when the renderer or a parent has a Rigidbody, so a mesh and
        // material used by both moving and fixed objects make two groups. CastShadows is not in
        // the key: the first renderer found sets it for its group.
        var byKey = new Dictionary<(Furrow.Engine.Rendering.Mesh, Furrow.Engine.Rendering.Material, bool), (List<Matrix4x4> List, bool Casts)>();
        foreach (MeshRenderer r in world.MeshRenderers)
        {
            if (r.Mesh is null || r.SharedMaterial is null)
            {
                continue;
            }

            var key = (r.Mesh, r.SharedMaterial, r.SceneObject.GetComponentInParent<Rigidbody>() is not null);
            if (!byKey.TryGetValue(key, out var entry))
            {
                entry = ([], r.CastShadows);
                byKey[key] = entry;
            }

            // Transposed because System.Numerics keeps the translation in the last row and raylib
            // expects it in the last column. The entry is a copied tuple, but its list is shared
            // with the dictionary, so the addition is kept.
            entry.List.Add(Matrix4x4.Transpose(r.Transform.LocalToWorldMatrix));
        }

        foreach (var ((mesh, material, movable), (list, casts)) in byKey)
        {
            _groups.Add(new BareGroup(_meshes.Get(mesh), material, [.. list], casts, movable));
        }

        foreach (InstancedMeshRenderer r in world.InstancedRenderers)
        {
            if (r.Mesh is null || r.SharedMaterial is null)
            {
                continue;
            }

            Matrix4x4 toWorld = r.Transform.LocalToWorldMatrix;
            var all = new List<Matrix4x4>();
            foreach (InstanceCell cell in r.Cells)
            {
                foreach (Matrix4x4 m in cell.Matrices)
                {
                    // The instance's own matrix comes first and the renderer's second, as row
                    // vectors need; the transpose follows the product. Cells are flattened into
                    // one list, so each instance is drawn whether in view or not.
                    all.Add(Matrix4x4.Transpose(m * toWorld));
                }
            }

            _groups.Add(new BareGroup(_meshes.Get(r.Mesh), r.SharedMaterial, [.. all], r.CastShadows, Movable: false));
        }
    }

    /// <summary>
    /// Transforms are already in world space and transposed, ready to hand to raylib.
    /// </summary>
    private sealed record BareGroup(GpuMesh Mesh, Furrow.Engine.Rendering.Material Material, Matrix4x4[] Transforms, bool CastsShadow, bool Movable);
}
