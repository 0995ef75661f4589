using Raylib_cs;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// The lit program's variants, compiled ahead by a scene load or else when first drawn with, each given the frame's lighting and shadow map the
/// first time it draws in a frame.
/// </summary>
internal sealed class LitShaderSet : IDisposable
{
    /// <summary>Every combination of features indexes this table directly: one slot for each, up to the highest flag.</summary>
    private readonly LitShader?[] _variants = new LitShader?[(int)LitFeatures.Sway * 2];
    private FrameLighting? _lighting;
    private Texture2D _shadowMap;
    private Texture2D _staticShadowMap;
    private long _frame;

    /// <summary>Features every draw of this frame shares: the shadow map when there is one, the lights when any shine.</summary>
    public LitFeatures FrameFeatures { get; private set; }

    public void BeginFrame(FrameLighting lighting, Texture2D? shadowMap, Texture2D? staticShadowMap)
    {
        _frame++;
        _lighting = lighting;
        _shadowMap = shadowMap ?? default;
        _staticShadowMap = staticShadowMap ?? default;
        FrameFeatures = (shadowMap is null ? 0 : LitFeatures.Shadow) | (lighting.LightCount > 0 ? LitFeatures.Lights : 0);
    }

    /// <summary>The variant for a draw: the frame's features and the material's, unlit materials taking no light.</summary>
    public LitShader For(LitFeatures material, bool instanced)
    {
        LitFeatures f = (material & LitFeatures.Unlit) != 0 ? material : material | FrameFeatures;
        f |= instanced ? LitFeatures.Instanced : 0;
        LitShader shader = _variants[(int)f] ??= new LitShader(f);
        if (shader.FrameSet != _frame && _lighting is not null)
        {
            shader.SetFrame(_lighting);
            shader.SetShadowMaps(_shadowMap, _staticShadowMap);
            shader.FrameSet = _frame;
        }

        return shader;
    }

    /// <summary>Compiles a variant ahead of its first draw; false when it was already there.</summary>
    public bool Compile(LitFeatures features)
    {
        if (_variants[(int)features] is not null)
        {
            return false;
        }

        _variants[(int)features] = new LitShader(features);
        return true;
    }

    public void Dispose()
    {
        foreach (LitShader? shader in _variants)
        {
            shader?.Dispose();
        }

        Array.Clear(_variants);
    }
}
