/*
 * Runs the whole 3D frame, tying the worlds, camera, lighting, shadow maps, draw queue and passes
 * together. Render collects the worlds, picks a camera, gathers light, places the shadow maps,
 * fills the queue against the resulting frusta, and only then draws. That order matters, since
 * each step reads what the one before left in the shared fields. Prepare may run ahead of a scene
 * switch; what it uploads is protected from the clean-up that the first Render of the new scene
 * performs.
 */
using System.Diagnostics;
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Raylib_cs;
using EngineMesh = Furrow.Engine.Rendering.Mesh;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// Draws the active and kept scenes from the running camera with the highest depth: sun shadow pass, sky, opaque
/// batches (instanced when repeated), instanced cells, blended meshes back to front, then particles and sprites.
/// The 3D view renders at <see cref="RenderSettings.RenderScale"/> of the window and is scaled up. Call between
/// BeginDrawing and EndDrawing, before the interface. <see cref="Prepare"/> uploads a loading scene's meshes and
/// textures and compiles its shader variants, so the first frames of play do not stall on them.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly RenderSettings _settings;
    private readonly List<RenderWorld> _worlds = [];
    private readonly FrameLighting _lighting = new();
    private readonly MeshCache _meshes = new();
    private readonly TextureCache _textures = new();
    private readonly DrawQueue _queue;
    private readonly MeshPasses _passes;
    private readonly SkyPainter _sky = new();
    private readonly BillboardPainter _billboards;
    private readonly ShadowMapPair _shadowMaps = new();
    private readonly StaticShadowMaps _staticMaps = new();
    /// <summary>
    /// Created once in the constructor and reused, so drawing static slices allocates no delegate
    /// per frame.
    /// </summary>
    private readonly Action<ShadowMap, int> _drawStaticSlice;
    /// <summary>
    /// Meshes uploaded by Prepare since the last scene change; ForgetUnused spares them once and
    /// then empties the set.
    /// </summary>
    private readonly HashSet<EngineMesh> _prepared = new(ReferenceEqualityComparer.Instance);
    private RenderTexture2D _target;
    /// <summary>
    /// Active scene of the previous Render, compared by reference. It starts null, so the first
    /// frame counts as a scene change.
    /// </summary>
    private Scene? _lastScene;

    public SceneRenderer(RenderSettings settings)
    {
        _settings = settings;
        _queue = new DrawQueue(_meshes);
        // Stats and the caches have initialisers, which run before the constructor body, so they
        // already exist here.
        _passes = new MeshPasses(_textures, Stats, settings);
        _billboards = new BillboardPainter(_textures);
        _drawStaticSlice = (map, slice) =>
        {
            _passes.DrawStaticShadows(map, _queue, slice, StaticShadowMaps.Slices);
            Stats.StaticShadowSlices++;
        };
    }

    public RenderStats Stats { get; } = new();

    /// <summary>Called after the shadow pass; a bench waits for the GPU there so the pass's time is its drawing.</summary>
    public Action? StageDrawn { get; set; }

    /// <summary>Shader variants compiled by scene loads so far.</summary>
    public int PreparedVariants { get; private set; }

    public void Prepare(IReadOnlyList<RenderAsset> assets)
    {
        foreach (RenderAsset a in assets)
        {
            // Called for its upload; the returned mesh is not needed yet.
            _meshes.Get(a.Mesh);
            _prepared.Add(a.Mesh);
            bool transparent = a.Material.IsTransparent;
            bool instanced = !transparent && (a.Instanced || a.Renderers >= _settings.InstancingThreshold);
            // Renderers that only reach the threshold get both variants, because fewer of them may
            // be in view at once: 4 renderers with 3 visible are drawn singly. Those marked
            // instanced need no single variant, and transparent ones are only drawn singly.
            PreparedVariants += _passes.Precompile(a.Material, single: transparent || !a.Instanced, instanced);
        }
    }

    public void Render(GameHost host, int width, int height)
    {
        // Comes before the early return, so a frame without a camera reports zeros rather than the
        // last frame's numbers.
        Stats.Reset();
        CollectWorlds(host);
        Camera? camera = ActiveCamera();
        // The active scene's world is added first, so its sky wins over the kept scene's.
        RenderWorld? skyWorld = _worlds.Find(w => w.Sky is not null);
        SkyState sky = SkyState.From(skyWorld?.Sky);
        if (camera is null)
        {
            Raylib.ClearBackground(Colors.ToRaylib(sky.Horizon));
            return;
        }

        float scale = _settings.RenderScale;
        // At scale 0.75 a 1280 by 720 window renders at 960 by 540. The floor of 1 keeps the
        // target from having a zero side.
        int w = Math.Max(1, (int)MathF.Round(width * scale));
        int h = Math.Max(1, (int)MathF.Round(height * scale));
        Matrix4x4 view = camera.ViewMatrix;
        // Uses the window's aspect ratio, not that of the rounded size, because the picture is
        // stretched back to the window.
        Matrix4x4 projection = DrawDistanceCut.Projection(camera, width / (float)height, _settings.DrawDistance);
        Matrix4x4 viewProjection = view * projection;
        Vector3 eye = camera.Transform.Position;
        SceneLights.Gather(_lighting, sky, _worlds, eye);
        // Must follow Gather, which writes the sky's own density into the same field.
        _lighting.FogDensity = DrawDistanceCut.FogDensity(_lighting.FogDensity, _settings.DrawDistance);
        // Wrapped to an hour while still a double, so the float keeps fine time steps however long
        // the program runs.
        _lighting.SwayTime = (float)(Raylib.GetTime() % 3600.0);
        // The limit is on the squared length, so shadows are skipped once the sun colour's length
        // is 0.02 or less.
        bool shadows = _settings.Shadows && _lighting.SunColor.LengthSquared() > 0.0004f;
        RenderQuality quality = _settings.Quality;
        Frustum sunFrustum = default, staticFrustum = default;
        float texel = 0f;
        if (shadows)
        {
            // Moves the centre of the shadowed area ahead of the eye, where the view looks: at
            // Medium, 70 * 0.35 = 24.5 m forward.
            Vector3 focus = eye + camera.Transform.Forward * (quality.ShadowDistance * 0.35f);
            _shadowMaps.Begin(quality.DynamicShadowMapSize, focus, _lighting.SunDirection, quality.ShadowDistance);
            ShadowMap map = _shadowMaps.Drawn;
            sunFrustum = Frustum.From(map.ViewProjection);
            // The matrix comes from the map the shader samples, which is the one whose depth
            // texture DrawOpaque gets; culling above uses the map being drawn.
            _lighting.LightViewProjection = _shadowMaps.Sampled.ViewProjection;
            texel = map.Extent / map.Size;
            _staticMaps.Begin(quality.StaticShadowMapSize, focus, _lighting.SunDirection, quality.ShadowDistance);
            staticFrustum = Frustum.From(_staticMaps.Gathered.ViewProjection);
        }
        else
        {
            _shadowMaps.Skip();
            _staticMaps.Reset();
        }

        // X and Z are the size of one texel in texture coordinates for the dynamic and static
        // maps; Y at 0 turns the shadow off.
        _lighting.ShadowParams = new Vector4(1f / quality.DynamicShadowMapSize, shadows ? 0.85f : 0f, 1f / quality.StaticShadowMapSize, 0f);
        // Has to wait until both shadow maps have begun, since their frusta decide which casters
        // are gathered.
        Queue(new CullingView(Frustum.From(viewProjection), eye, shadows, sunFrustum, staticFrustum, _lighting.SunDirection,
            ShadowMap.DepthRange, 2f * texel, quality.DetailDistance));
        if (shadows)
        {
            long shadowStart = Stopwatch.GetTimestamp();
            // Needs the filled queue, both for the signature and for the poses the slices draw.
            _staticMaps.Draw(_queue.StaticSignature, _drawStaticSlice);
            // Read after Draw, so the matrix belongs to the same static map whose texture is
            // passed to DrawOpaque.
            _lighting.StaticLightViewProjection = _staticMaps.Sampled.ViewProjection;
            _passes.DrawShadows(_shadowMaps.Drawn, _queue);
            // Runs inside the timed span, so any waiting done by the callback counts towards
            // ShadowMilliseconds.
            StageDrawn?.Invoke();
            Stats.ShadowMilliseconds = Stopwatch.GetElapsedTime(shadowStart).TotalMilliseconds;
        }

        bool scaled = w != width || h != height;
        if (scaled)
        {
            EnsureTarget(w, h);
            Raylib.BeginTextureMode(_target);
        }

        bool solid = camera.ClearFlags == CameraClear.SolidColor;
        Raylib.ClearBackground(Colors.ToRaylib(solid ? camera.BackgroundColor : sky.Horizon));
        View3D.Begin(view, projection);
        _passes.DrawOpaque(_queue, _lighting, shadows ? _shadowMaps.Sampled.DepthTexture : null, shadows ? _staticMaps.Sampled.DepthTexture : null);
        // Drawn before the blended meshes and billboards, so they mix with the sky behind them.
        if (!solid)
        {
            _sky.Draw(sky, viewProjection, w, h);
        }

        _passes.DrawTransparent(_queue);
        DrawBillboards(camera);
        View3D.End();
        if (scaled)
        {
            Raylib.EndTextureMode();
            // Render textures are stored bottom row first in OpenGL; the negative height flips the
            // picture upright.
            var source = new Rectangle(0, 0, w, -h);
            Raylib.DrawTexturePro(_target.Texture, source, new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Color.White);
        }
    }

    /// <summary>
    /// The queue, passes and billboards use the mesh and texture caches, so the caches go last. A
    /// target id of 0 means no scaled target was ever made.
    /// </summary>
    public void Dispose()
    {
        _queue.Dispose();
        _passes.Dispose();
        _sky.Dispose();
        _billboards.Dispose();
        _shadowMaps.Dispose();
        _staticMaps.Dispose();
        if (_target.Id != 0)
        {
            Raylib.UnloadRenderTexture(_target);
        }

        _meshes.Dispose();
        _textures.Dispose();
    }

    /// <summary>
    /// Refills the list with the active scene's world first and the kept scene's second. That order
    /// settles which sky, which sun and, at equal depth, which camera is used.
    /// </summary>
    private void CollectWorlds(GameHost host)
    {
        _worlds.Clear();
        Scene active = host.Scenes.ActiveScene;
        if (active.GetSystem<RenderWorld>() is { } a)
        {
            _worlds.Add(a);
        }

        if (host.Scenes.KeptScene.GetSystem<RenderWorld>() is { } k)
        {
            _worlds.Add(k);
        }

        // A new active scene drops the static shadow maps, which show the old one, and frees
        // meshes no longer needed.
        if (!ReferenceEquals(active, _lastScene))
        {
            _lastScene = active;
            _staticMaps.Reset();
            ForgetUnused();
        }
    }

    private Camera? ActiveCamera()
    {
        Camera? best = null;
        foreach (RenderWorld world in _worlds)
        {
            Camera? c = world.ActiveCamera;
            // Strictly greater, so on equal depth the earlier world's camera stays. Null if no
            // world has an active camera.
            if (c is not null && (best is null || c.Depth > best.Depth))
            {
                best = c;
            }
        }

        return best;
    }

    /// <summary>
    /// Renderers may only be added between Begin, which takes the culling view, and End.
    /// </summary>
    private void Queue(in CullingView cull)
    {
        _queue.Begin(cull);
        foreach (RenderWorld world in _worlds)
        {
            IReadOnlyList<MeshRenderer> meshes = world.MeshRenderers;
            for (int i = 0; i < meshes.Count; i++)
            {
                _queue.Add(meshes[i]);
            }

            IReadOnlyList<InstancedMeshRenderer> instanced = world.InstancedRenderers;
            for (int i = 0; i < instanced.Count; i++)
            {
                _queue.Add(instanced[i]);
            }
        }

        _queue.End();
    }

    private void DrawBillboards(Camera camera)
    {
        // The camera's axes are shared by the sprites and particles, so their quads are laid out
        // along the view.
        Vector3 right = camera.Transform.Right;
        Vector3 up = camera.Transform.Up;
        _billboards.Begin();
        foreach (RenderWorld world in _worlds)
        {
            IReadOnlyList<SpriteRenderer> sprites = world.Sprites;
            for (int i = 0; i < sprites.Count; i++)
            {
                _billboards.DrawSprite(sprites[i], right, up);
            }

            IReadOnlyList<ParticleEffect> effects = world.ParticleEffects;
            for (int i = 0; i < effects.Count; i++)
            {
                _billboards.DrawParticles(effects[i], right, up);
            }
        }

        // Two triangles per quad, counted after the loops so that QuadCount covers all worlds.
        Stats.Triangles += _billboards.QuadCount * 2L;
    }

    /// <summary>
    /// Reuses the target while its size matches; a change of window size or render scale replaces
    /// it.
    /// </summary>
    private void EnsureTarget(int w, int h)
    {
        if (_target.Id != 0 && _target.Texture.Width == w && _target.Texture.Height == h)
        {
            return;
        }

        if (_target.Id != 0)
        {
            Raylib.UnloadRenderTexture(_target);
        }

        _target = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
    }

    private void ForgetUnused()
    {
        // The queue goes first: its batches hold GpuMesh objects, and Trim disposes some of those.
        _queue.Forget();
        // Meshes of objects the load found hidden stay uploaded for when they show.
        var keep = new HashSet<EngineMesh>(_prepared, ReferenceEqualityComparer.Instance);
        // Emptied once copied, so a prepared mesh that the new scene never shows can be freed at
        // the next scene change.
        _prepared.Clear();
        foreach (RenderWorld world in _worlds)
        {
            foreach (MeshRenderer r in world.MeshRenderers)
            {
                if (r.Mesh is not null)
                {
                    keep.Add(r.Mesh);
                }
            }

            foreach (InstancedMeshRenderer r in world.InstancedRenderers)
            {
                if (r.Mesh is not null)
                {
                    keep.Add(r.Mesh);
                }
            }
        }

        _meshes.Trim(keep);
    }
}
