using System.Numerics;

namespace Furrow.Desktop.Rendering;

/// <summary>The lighting of one drawn frame, gathered from the scene's sky and lights; arrays are reused.</summary>
internal sealed class FrameLighting
{
    public Vector3 SunDirection;
    public Vector3 SunColor;
    public Vector3 Ambient;
    public Vector3 EyePosition;
    public Vector3 FogColor;
    public float FogDensity;

    /// <summary>Seconds of the wind that sways the crops, from the window's clock.</summary>
    public float SwayTime;
    public Matrix4x4 LightViewProjection = Matrix4x4.Identity;
    public Matrix4x4 StaticLightViewProjection = Matrix4x4.Identity;

    /// <summary>x: dynamic map texel size, y: shadow strength (0 = no shadows), z: static map texel size.</summary>
    public Vector4 ShadowParams;

    public int LightCount;
    public readonly Vector4[] LightPosRange = new Vector4[LitShaderSource.MaxLights];
    public readonly Vector4[] LightColorType = new Vector4[LitShaderSource.MaxLights];
    public readonly Vector4[] LightDirCos = new Vector4[LitShaderSource.MaxLights];
}
