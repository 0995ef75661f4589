/*
 * Compiles one feature combination of the lit program and feeds its uniforms. The constructor
 * builds both stages from LitShaderSource, looks up the uniform locations and attaches the shader
 * to a raylib material. LitShaderSet then calls SetFrame and SetShadowMaps when the variant is
 * first asked for in a frame, and SetMaterial prepares the material for a draw. Uniform values
 * stay in the GL program between draws, which is what lets SetMaterial skip an unchanged material.
 */
using System.Numerics;
using Raylib_cs;
using EngineMaterial = Furrow.Engine.Rendering.Material;

namespace Furrow.Desktop.Rendering;

/// <summary>One compiled variant of the lit program with its uniform locations and a material that carries it.</summary>
internal sealed unsafe class LitShader : IDisposable
{
    /// <summary>
    /// A location is -1 when the variant's defines compiled that uniform out; uploads to -1 have no
    /// effect.
    /// </summary>
    private readonly int _sunDir, _sunColor, _ambient, _eyePos, _fogColor, _fogDensity, _lightVp, _staticLightVp, _shadowParams;
    private readonly int _lightCount, _lightPosRange, _lightColorType, _lightDirCos;
    private readonly int _surface, _rimColor, _hitPoint, _paintColor, _swayAmount, _swayTime;
    private readonly Texture2D _defaultTexture;
    /// <summary>
    /// Together with the version below, this names the material whose effect uniforms the GL
    /// program currently holds.
    /// </summary>
    private EngineMaterial? _lastMaterial;
    private int _lastVersion = -1;

    public LitShader(LitFeatures features)
    {
        Features = features;
        bool instanced = (features & LitFeatures.Instanced) != 0;
        Shader = Raylib.LoadShaderFromMemory(LitShaderSource.VertexFor(features), LitShaderSource.FragmentFor(features, ShadowCompare.Available));
        if (!Raylib.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("the lit shader did not compile on this graphics driver");
        }

        if (instanced)
        {
            // In an instanced variant this slot holds an attribute location instead of the model
            // matrix uniform; InstancedDrawCall reads it to place the four matrix columns.
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        }

        // the two sun maps ride in material slots the lit program has no other use for
        Shader.Locs[(int)ShaderLocationIndex.MapOcclusion] = Raylib.GetShaderLocation(Shader, "shadowMap");
        Shader.Locs[(int)ShaderLocationIndex.MapEmission] = Raylib.GetShaderLocation(Shader, "staticShadowMap");
        _sunDir = Loc("sunDir");
        _sunColor = Loc("sunColor");
        _ambient = Loc("ambient");
        _eyePos = Loc("eyePos");
        _fogColor = Loc("fogColor");
        _fogDensity = Loc("fogDensity");
        _lightVp = Loc("lightVP");
        _staticLightVp = Loc("staticLightVP");
        _shadowParams = Loc("shadowParams");
        _lightCount = Loc("lightCount");
        _lightPosRange = Loc("lightPosRange");
        _lightColorType = Loc("lightColorType");
        _lightDirCos = Loc("lightDirCos");
        _surface = Loc("surface");
        _rimColor = Loc("rimColor");
        _hitPoint = Loc("hitPoint");
        _paintColor = Loc("paintColor");
        _swayAmount = Loc("swayAmount");
        _swayTime = Loc("swayTime");
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = Shader;
        // SetMaterial overwrites the albedo slot, so the default texture is kept here for draws
        // that bring none.
        _defaultTexture = Material.Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    public LitFeatures Features { get; }

    public Shader Shader { get; }

    /// <summary>The frame whose lighting was last set; the set of variants sets each one once per frame it draws in.</summary>
    public long FrameSet { get; set; } = -1;

    /// <summary>The material handed to raylib's draw calls; its maps are rewritten per draw.</summary>
    public Raylib_cs.Material Material;

    /// <summary>Per-frame lighting, fog and shadow values.</summary>
    public void SetFrame(FrameLighting f)
    {
        Set(_sunDir, f.SunDirection);
        Set(_sunColor, f.SunColor);
        Set(_ambient, f.Ambient);
        Set(_eyePos, f.EyePosition);
        Set(_fogColor, f.FogColor);
        Raylib.SetShaderValue(Shader, _fogDensity, f.FogDensity, ShaderUniformDataType.Float);
        // System.Numerics keeps translation in the last row and raylib in the last column, so the
        // matrix is transposed before upload.
        Raylib.SetShaderValueMatrix(Shader, _lightVp, Matrix4x4.Transpose(f.LightViewProjection));
        Raylib.SetShaderValueMatrix(Shader, _staticLightVp, Matrix4x4.Transpose(f.StaticLightViewProjection));
        Raylib.SetShaderValue(Shader, _shadowParams, f.ShadowParams, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, _lightCount, f.LightCount, ShaderUniformDataType.Int);
        if (_swayTime >= 0)
        {
            Raylib.SetShaderValue(Shader, _swayTime, f.SwayTime, ShaderUniformDataType.Float);
        }
        // With no lights the arrays keep their old contents, which the shader does not read
        // because its loop stops at lightCount.
        if (f.LightCount > 0)
        {
            Raylib.SetShaderValueV(Shader, _lightPosRange, f.LightPosRange, ShaderUniformDataType.Vec4, f.LightCount);
            Raylib.SetShaderValueV(Shader, _lightColorType, f.LightColorType, ShaderUniformDataType.Vec4, f.LightCount);
            Raylib.SetShaderValueV(Shader, _lightDirCos, f.LightDirCos, ShaderUniformDataType.Vec4, f.LightCount);
        }

        // Forgetting the material makes the next SetMaterial upload its uniforms again, even if
        // its version has not moved.
        _lastMaterial = null;
    }

    /// <summary>Points the shadow samplers at the sun's dynamic and static depth maps (none when id 0).</summary>
    public void SetShadowMaps(Texture2D dynamicDepth, Texture2D staticDepth)
    {
        // This only changes the material's map table; the textures are bound to their units when a
        // draw walks that table.
        Material.Maps[(int)MaterialMapIndex.Occlusion].Texture = dynamicDepth;
        Material.Maps[(int)MaterialMapIndex.Emission].Texture = staticDepth;
    }

    /// <summary>Colour, texture and effect uniforms of an engine material; skipped when nothing changed since the last draw.</summary>
    public void SetMaterial(EngineMaterial m, in MaterialUniforms u, Texture2D? texture)
    {
        // Texture and colour are set ahead of the early return because they live in the raylib
        // material and not in the version check. The same unchanged material drawn with another
        // texture therefore still shows the new one.
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture ?? _defaultTexture;
        Material.Maps[(int)MaterialMapIndex.Albedo].Color = Colors.ToRaylib(m.Color);
        // Both tests are needed: two materials can share a version number, and one material can
        // change between draws.
        if (ReferenceEquals(m, _lastMaterial) && m.Version == _lastVersion)
        {
            return;
        }

        _lastMaterial = m;
        _lastVersion = m.Version;
        Raylib.SetShaderValue(Shader, _surface, u.Surface, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, _rimColor, u.Rim, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, _hitPoint, u.HitPoint, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, _paintColor, u.Paint, ShaderUniformDataType.Vec4);
        if (_swayAmount >= 0)
        {
            Raylib.SetShaderValue(Shader, _swayAmount, u.Sway, ShaderUniformDataType.Float);
        }
    }

    public void Dispose()
    {
        // The material lets go of the shader before it is unloaded, so no deleted program id stays
        // behind in it.
        Material.Shader = default;
        Raylib.UnloadShader(Shader);
    }

    private int Loc(string name) => Raylib.GetShaderLocation(Shader, name);

    private void Set(int loc, Vector3 v) => Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);
}
