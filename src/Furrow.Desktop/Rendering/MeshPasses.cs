/*
 * Turns a filled DrawQueue into GPU draw calls, for the sun's depth maps and for the colour view.
 * The two shadow methods bind and release their map themselves, while DrawOpaque and
 * DrawTransparent draw into a view the caller has already begun. DrawOpaque hands the frame's
 * lighting to the lit shaders, so it has to run before DrawTransparent. Meshes go through
 * DrawSingle or DrawInstanced, which walk the mesh's chunks and add to the shared RenderStats.
 */
using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Rendering;

/// <summary>The mesh draw calls of the shadow pass and the main pass, with their shaders.</summary>
internal sealed unsafe class MeshPasses : IDisposable
{
    private readonly TextureCache _textures;
    private readonly RenderStats _stats;
    private readonly RenderSettings _settings;
    private readonly LitShaderSet _lit = new();
    private readonly Shader _depth;
    private readonly Shader _depthInstanced;
    private readonly Shader _dissolveDepth;
    /// <summary>
    /// Location of the dissolve shader's "slice" uniform, looked up once at load and reused by
    /// DrawCasters.
    /// </summary>
    private readonly int _sliceLoc;
    private Raylib_cs.Material _depthMaterial;
    private Raylib_cs.Material _depthInstancedMaterial;
    private Raylib_cs.Material _dissolveDepthMaterial;

    public MeshPasses(TextureCache textures, RenderStats stats, RenderSettings settings)
    {
        _textures = textures;
        _stats = stats;
        _settings = settings;
        _depth = Raylib.LoadShaderFromMemory(LitShaderSource.DepthVertex, LitShaderSource.DepthFragment);
        _depthInstanced = Raylib.LoadShaderFromMemory(LitShaderSource.DepthInstancedVertex, LitShaderSource.DepthFragment);
        // The instance matrix is a vertex attribute here, so its attribute location takes the slot
        // that otherwise holds the model matrix uniform. Locs is a pointer, so the shader copy
        // given to the material below sees the same entry.
        _depthInstanced.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(_depthInstanced, "instanceTransform");
        _depthMaterial = Raylib.LoadMaterialDefault();
        _depthMaterial.Shader = _depth;
        _depthInstancedMaterial = Raylib.LoadMaterialDefault();
        _depthInstancedMaterial.Shader = _depthInstanced;
        _dissolveDepth = Raylib.LoadShaderFromMemory(LitShaderSource.DissolveDepthVertex, LitShaderSource.DissolveDepthFragment);
        _sliceLoc = Raylib.GetShaderLocation(_dissolveDepth, "slice");
        _dissolveDepthMaterial = Raylib.LoadMaterialDefault();
        _dissolveDepthMaterial.Shader = _dissolveDepth;
    }

    /// <summary>Depth of the moving casters from the sun into the dynamic map.</summary>
    public void DrawShadows(ShadowMap map, DrawQueue queue)
    {
        BeginShadow(map);
        foreach (MeshBatch batch in queue.Opaque)
        {
            DrawCasters(batch.Mesh, batch.Material, batch.Shadow, batch.ShadowCount, batch.ShadowBuffer);
        }

        // These draws arrive with their own buffer and count, so nothing is uploaded here, unlike
        // batch poses, which DrawCasters may upload first.
        foreach (InstancedDraw d in queue.InstancedShadow)
        {
            DrawInstanced(d.Mesh, _depthInstancedMaterial, d.Buffer, d.Count, shadow: true);
        }

        EndShadow();
    }

    /// <summary>
    /// Depth of the casters that stand still into the static map, one slice of <paramref name="slices"/> (by
    /// creation order): a map drawn over several frames costs no frame much. The first slice clears the map.
    /// </summary>
    public void DrawStaticShadows(ShadowMap map, DrawQueue queue, int slice, int slices)
    {
        // Takes the same slice and slice count as the filters below, and must run before the
        // static instance buffers are drawn.
        queue.PackStatic(slice, slices);
        // Later slices add to the depth already there, so a map is complete only after slice 0 and
        // then the rest have been drawn into it.
        BeginShadow(map, clear: slice == 0);
        foreach (MeshBatch batch in queue.Opaque)
        {
            // The serial is fixed at creation, so a batch stays in one slice however the queue is
            // ordered. With 4 slices, serial 6 is drawn in slice 2.
            if (batch.Serial % slices == slice)
            {
                DrawCasters(batch.Mesh, batch.Material, batch.Static, batch.StaticCount, batch.StaticBuffer);
            }
        }

        foreach ((GpuMesh mesh, InstancedRendererCache cache) in queue.InstancedStatic)
        {
            if (cache.StaticCount > 0 && cache.Serial % slices == slice)
            {
                DrawInstanced(mesh, _depthInstancedMaterial, cache.StaticBuffer, cache.StaticCount, shadow: true);
            }
        }

        EndShadow();
    }

    private static void BeginShadow(ShadowMap map, bool clear = true)
    {
        Raylib.BeginTextureMode(map.Target);
        if (clear)
        {
            // Has to follow BeginTextureMode, or it would clear the window's buffers instead of
            // the map's.
            Rlgl.ClearScreenBuffers();
        }

        View3D.Begin(map.View, map.Projection, cull: false);
    }

    private static void EndShadow()
    {
        View3D.End();
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// Picks one of three ways to draw depth: the dissolve shader pose by pose, one instanced draw
    /// per chunk, or plain single draws. A count of zero draws nothing in either loop. The batch's
    /// Instanced flag plays no part here, only the count does.
    /// </summary>
    private void DrawCasters(GpuMesh mesh, Furrow.Engine.Rendering.Material material, Matrix4x4[] poses, int count, InstanceBuffer buffer)
    {
        // A dissolving body's material is its own, so it comes one pose at a time; its shadow goes as the body does.
        float slice = MaterialUniforms.Of(material).Surface.Y;
        if (slice > 0f)
        {
            // The value stays in the shader until it is set again, so each dissolving batch sets
            // its own before drawing.
            Raylib.SetShaderValue(_dissolveDepth, _sliceLoc, slice, ShaderUniformDataType.Float);
            for (int i = 0; i < count; i++)
            {
                DrawSingle(mesh, _dissolveDepthMaterial, poses[i], shadow: true);
            }

            return;
        }

        // With the default threshold of 4, three poses make three draws per chunk and four poses
        // make one.
        if (count >= _settings.InstancingThreshold)
        {
            // The draw reads poses only through the buffer's id, so they must be uploaded first.
            buffer.Set(poses, count);
            DrawInstanced(mesh, _depthInstancedMaterial, buffer, count, shadow: true);
            return;
        }

        for (int i = 0; i < count; i++)
        {
            DrawSingle(mesh, _depthMaterial, poses[i], shadow: true);
        }
    }

    /// <summary>Opaque batches, then instanced cells.</summary>
    public void DrawOpaque(DrawQueue queue, FrameLighting lighting, Texture2D? shadowMap, Texture2D? staticShadowMap)
    {
        // Must precede the first Prepare of the frame; the transparent pass relies on this call
        // too.
        _lit.BeginFrame(lighting, shadowMap, staticShadowMap);
        foreach (MeshBatch batch in queue.Opaque)
        {
            // A batch can be queued with shadow poses alone; skipping it here avoids setting up a
            // shader for nothing.
            if (batch.MainCount == 0)
            {
                continue;
            }

            Sides(batch.Material);
            // A renderer's request makes even a single pose go instanced. The choice comes before
            // Prepare because instanced and single draws need different shader variants.
            bool instanced = batch.Instanced || batch.MainCount >= _settings.InstancingThreshold;
            LitShader shader = Prepare(batch.Material, instanced);
            if (instanced)
            {
                batch.MainBuffer.Set(batch.Main, batch.MainCount);
                DrawInstanced(batch.Mesh, shader.Material, batch.MainBuffer, batch.MainCount, shadow: false);
                continue;
            }

            for (int i = 0; i < batch.MainCount; i++)
            {
                DrawSingle(batch.Mesh, shader.Material, batch.Main[i], shadow: false);
            }
        }

        foreach (InstancedDraw d in queue.InstancedMain)
        {
            Sides(d.Material);
            DrawInstanced(d.Mesh, Prepare(d.Material, instanced: true).Material, d.Buffer, d.Count, shadow: false);
        }

        // Leaves culling on, so a double-sided material drawn last does not affect what follows.
        Sides(null);
    }

    /// <summary>Blended meshes farthest first, without depth writes.</summary>
    public void DrawTransparent(DrawQueue queue)
    {
        if (queue.Transparent.Count == 0)
        {
            return;
        }

        // Geometry still waiting in rlgl's batch would be drawn with whatever depth mask is set at
        // flush time, so it is flushed before the mask changes, and again before the mask is
        // restored.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        // Keeps the order of the queue's list; nothing is sorted here, and blending depends on
        // that order.
        foreach (TransparentDraw d in queue.Transparent)
        {
            Sides(d.Material);
            DrawSingle(d.Mesh, Prepare(d.Material, instanced: false).Material, d.World, shadow: false);
        }

        Sides(null);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// Compiles the variants a material may draw with: with and without the sun's shadow and point lights (both come
    /// and go as the camera moves and the day turns), single and instanced as the scene draws it. The count of new ones.
    /// </summary>
    public int Precompile(Furrow.Engine.Rendering.Material material, bool single, bool instanced)
    {
        Texture2D? texture = material.Texture is null ? null : _textures.Get(material.Texture);
        // Must build the same features as Prepare, or the variant compiled here is not the one
        // drawn. It reads the material's present values, so an effect switched on later needs
        // another variant.
        LitFeatures features = MaterialUniforms.Of(material).Features | (texture is null ? 0 : LitFeatures.Textured);
        // Unlit materials need one frame variant and lit ones four. Asked for both single and
        // instanced, a lit material requests 8 variants and an unlit one 2; only those Compile
        // reports as new are counted.
        LitFeatures[] frames = (features & LitFeatures.Unlit) != 0
            ? [0]
            : [0, LitFeatures.Lights, LitFeatures.Shadow, LitFeatures.Shadow | LitFeatures.Lights];
        int compiled = 0;
        foreach (LitFeatures frame in frames)
        {
            compiled += single && _lit.Compile(features | frame) ? 1 : 0;
            compiled += instanced && _lit.Compile(features | frame | LitFeatures.Instanced) ? 1 : 0;
        }

        return compiled;
    }

    /// <summary>
    /// Frees the shaders made here; the texture cache was passed in and is left to its owner.
    /// </summary>
    public void Dispose()
    {
        _lit.Dispose();
        Raylib.UnloadShader(_depth);
        Raylib.UnloadShader(_depthInstanced);
        Raylib.UnloadShader(_dissolveDepth);
    }

    /// <summary>The variant a material draws with, its uniforms and texture set.</summary>
    private LitShader Prepare(Furrow.Engine.Rendering.Material material, bool instanced)
    {
        Texture2D? texture = material.Texture is null ? null : _textures.Get(material.Texture);
        MaterialUniforms u = MaterialUniforms.Of(material);
        LitFeatures features = u.Features | (texture is null ? 0 : LitFeatures.Textured);
        LitShader shader = _lit.For(features, instanced);
        // Materials with equal features can share a variant, and this overwrites its uniforms, so
        // callers draw with the result before preparing another material.
        shader.SetMaterial(material, u, texture);
        return shader;
    }

    /// <summary>Culling off for double-sided materials; mesh draws are immediate, so no batch flush is needed.</summary>
    private static void Sides(Furrow.Engine.Rendering.Material? material)
    {
        // Null counts as single-sided, which is how the passes restore culling when they finish.
        if (material is { DoubleSided: true })
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableBackfaceCulling();
        }
    }

    /// <summary>One mesh at a world pose (System.Numerics layout; raylib takes the transpose).</summary>
    private void DrawSingle(GpuMesh mesh, Raylib_cs.Material material, in Matrix4x4 world, bool shadow)
    {
        // Each chunk is a draw call of its own, so a mesh of three chunks adds three to the
        // statistics.
        foreach (Raylib_cs.Mesh chunk in mesh.Chunks)
        {
            Raylib.DrawMesh(chunk, material, Matrix4x4.Transpose(world));
            Count(chunk.TriangleCount, shadow);
        }
    }

    private void DrawInstanced(GpuMesh mesh, Raylib_cs.Material material, InstanceBuffer instances, int count, bool shadow)
    {
        foreach (Raylib_cs.Mesh chunk in mesh.Chunks)
        {
            InstancedDrawCall.Draw(chunk, material, instances.Id, count);
            // Widened before multiplying: 50,000 triangles at 50,000 poses is 2.5 billion, more
            // than an int holds.
            Count((long)chunk.TriangleCount * count, shadow);
        }
    }

    /// <summary>
    /// Called once per draw call. Totals grow until RenderStats.Reset, which SceneRenderer calls at
    /// the start of a frame.
    /// </summary>
    private void Count(long triangles, bool shadow)
    {
        if (shadow)
        {
            _stats.ShadowDrawCalls++;
            _stats.ShadowTriangles += triangles;
        }
        else
        {
            _stats.DrawCalls++;
            _stats.Triangles += triangles;
        }
    }
}
