/*
 * Draws one full-screen quad whose fragment shader turns each pixel back into a world direction
 * and colours it by height and closeness to the sun. The constructor compiles the shader and looks
 * up its uniform locations once; Draw uploads the frame's values and issues the quad. Draw does
 * not switch the depth test on, so the caller must have done that.
 */
using System.Numerics;
using Furrow.Engine.Rendering;
using Raylib_cs;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// Fills the view with the sky gradient for the camera's direction, with a soft sun glow. Drawn after the opaque
/// pass at the far plane, so only the pixels nothing covers run its shader.
/// </summary>
internal sealed class SkyPainter : IDisposable
{
    /// <summary>
    /// Corners arrive in clip space, so no matrix is applied. With z and w both 1 the depth is 1.0,
    /// the farthest value, and nearer geometry hides the sky.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        void main() { gl_Position = vec4(vertexPosition.xy, 1.0, 1.0); }
        """;

    /// <summary>
    /// Unprojecting the pixel at the near and far planes gives the view ray. The ground colour is
    /// full from h = -0.25 down, where -h * 4 reaches 1. Light travels along sunDirSky, hence the
    /// minus; straight at the sun s = 1 and the glow is 1.5 + 0.22 = 1.72 times sunGlow.
    /// </summary>
    private const string Fragment = """
        #version 330
        uniform mat4 invViewProj; uniform vec2 viewport;
        uniform vec3 topColor; uniform vec3 horizonColor; uniform vec3 groundColor; uniform vec3 sunDirSky; uniform float sunGlow;
        out vec4 finalColor;
        void main() {
            vec2 ndc = gl_FragCoord.xy / viewport * 2.0 - 1.0;
            vec4 a = invViewProj * vec4(ndc, -1.0, 1.0); vec4 b = invViewProj * vec4(ndc, 1.0, 1.0);
            vec3 dir = normalize(b.xyz / b.w - a.xyz / a.w);
            float h = dir.y;
            vec3 c = h >= 0.0 ? mix(horizonColor, topColor, pow(h, 0.55)) : mix(horizonColor, groundColor, pow(min(-h * 4.0, 1.0), 0.5));
            float s = max(dot(dir, -sunDirSky), 0.0);
            c += vec3(1.0, 0.93, 0.78) * (pow(s, 900.0) * 1.5 + pow(s, 14.0) * 0.22) * sunGlow;
            finalColor = vec4(c, 1.0);
        }
        """;

    private readonly Shader _shader;
    private readonly int _invViewProj, _viewport, _top, _horizon, _ground, _sunDir, _sunGlow;

    public SkyPainter()
    {
        _shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        _invViewProj = Raylib.GetShaderLocation(_shader, "invViewProj");
        _viewport = Raylib.GetShaderLocation(_shader, "viewport");
        _top = Raylib.GetShaderLocation(_shader, "topColor");
        _horizon = Raylib.GetShaderLocation(_shader, "horizonColor");
        _ground = Raylib.GetShaderLocation(_shader, "groundColor");
        _sunDir = Raylib.GetShaderLocation(_shader, "sunDirSky");
        _sunGlow = Raylib.GetShaderLocation(_shader, "sunGlow");
    }

    /// <summary>
    /// Draws the sky wherever the depth buffer is still clear: in 3D mode, after the opaque pass and before anything
    /// blended. With no usable view the cleared horizon colour stays.
    /// </summary>
    public void Draw(SkyState sky, in Matrix4x4 viewProjection, int width, int height)
    {
        if (!Matrix4x4.Invert(viewProjection, out Matrix4x4 inverse))
        {
            return;
        }

        // System.Numerics multiplies row vectors and the shader column vectors, hence the
        // transpose.
        Raylib.SetShaderValueMatrix(_shader, _invViewProj, Matrix4x4.Transpose(inverse));
        Raylib.SetShaderValue(_shader, _viewport, new Vector2(width, height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(_shader, _top, Colors.ToVector3(sky.Top), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _horizon, Colors.ToVector3(sky.Horizon), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _ground, Colors.ToVector3(sky.Ground), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _sunDir, Vector3.Normalize(sky.SunDirection), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _sunGlow, Math.Clamp(sky.SunIntensity, 0f, 1f), ShaderUniformDataType.Float);
        // Flushes geometry already queued, which would otherwise be drawn with the state set
        // below.
        Rlgl.DrawRenderBatchActive();
        // The quad winds counter-clockwise on screen, the side View3D culls, so culling must be
        // off.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Raylib.BeginShaderMode(_shader);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.Vertex3f(-1f, -1f, 0f);
        Rlgl.Vertex3f(1f, -1f, 0f);
        Rlgl.Vertex3f(1f, 1f, 0f);
        Rlgl.Vertex3f(-1f, 1f, 0f);
        Rlgl.End();
        // Leaving the shader flushes the quad, so this must come before depth writes and culling
        // are restored.
        Raylib.EndShaderMode();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}
