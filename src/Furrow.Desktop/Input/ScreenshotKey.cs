using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Furrow.Desktop.Platform;
using Raylib_cs;

namespace Furrow.Desktop.Input;

/// <summary>
/// Takes F12 for the game's own screenshot. raylib is built with a capture of its own on F12 that drops
/// "screenshot000.png" into the working folder; this filter sits in front of raylib's key callback and keeps F12 from
/// it (every other key goes on as before), so the game's picture is the only file a player finds. Where the callback
/// setter cannot be found, F12 is read from raylib as before.
/// </summary>
internal static unsafe class ScreenshotKey
{
    private const int F12 = 301;
    private const int Press = 1;

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> s_previous;
    private static bool s_pressed;

    public static bool IsInstalled { get; private set; }

    public static bool Install()
    {
        nint setter = RaylibPrivate.Find("glfwSetKeyCallback");
        var window = (nint)Raylib.GetWindowHandle();
        if (IsInstalled || setter == 0 || window == 0)
        {
            return IsInstalled;
        }

        var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>>)setter;
        s_previous = set(window, &OnKey);
        IsInstalled = true;
        return true;
    }

    /// <summary>True once for each press of F12 since the last call.</summary>
    public static bool TakePress()
    {
        if (!IsInstalled)
        {
            return Raylib.IsKeyPressed(KeyboardKey.F12);
        }

        bool pressed = s_pressed;
        s_pressed = false;
        return pressed;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (key == F12)
        {
            s_pressed |= action == Press;
            return;
        }

        if (s_previous != null)
        {
            s_previous(window, key, scancode, action, mods);
        }
    }
}
