using System.Runtime.InteropServices;
using Raylib_cs;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// Turns on the GPU's depth comparison for the shadow map, so one filtered lookup gives a soft 2x2 test. rlgl does
/// not expose that texture parameter, so it is set through the GL library of the current context; when that library
/// cannot be reached the shader compares by hand.
/// </summary>
internal static unsafe class ShadowCompare
{
    private const int Texture2D = 0x0DE1;
    private const int CompareMode = 0x884C;
    private const int CompareFunc = 0x884D;
    private const int CompareRefToTexture = 0x884E;
    private const int LessOrEqual = 0x0203;
    private const int Linear = 0x2601;
    private const int ClampToEdge = 0x812F;

    private static readonly delegate* unmanaged<int, int, int, void> SetParameter = Resolve();

    /// <summary>Whether depth comparison can be switched on; shaders are compiled to match.</summary>
    public static bool Available => SetParameter != null;

    /// <summary>Switches depth comparison on for the depth texture; false when it cannot be.</summary>
    public static bool TryEnable(uint depthTexture)
    {
        var set = SetParameter;
        if (set is null)
        {
            return false;
        }

        Rlgl.TextureParameters(depthTexture, 0x2800, Linear);
        Rlgl.TextureParameters(depthTexture, 0x2801, Linear);
        Rlgl.TextureParameters(depthTexture, 0x2802, ClampToEdge);
        Rlgl.TextureParameters(depthTexture, 0x2803, ClampToEdge);
        Rlgl.EnableTexture(depthTexture);
        set(Texture2D, CompareMode, CompareRefToTexture);
        set(Texture2D, CompareFunc, LessOrEqual);
        Rlgl.DisableTexture();
        return true;
    }

    private static delegate* unmanaged<int, int, int, void> Resolve()
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"] : OperatingSystem.IsMacOS()
            ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"] : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
        foreach (string name in names)
        {
            if (NativeLibrary.TryLoad(name, out IntPtr lib) && NativeLibrary.TryGetExport(lib, "glTexParameteri", out IntPtr fn))
            {
                return (delegate* unmanaged<int, int, int, void>)fn;
            }
        }

        return null;
    }
}
