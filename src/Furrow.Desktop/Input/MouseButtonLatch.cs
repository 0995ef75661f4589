using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Furrow.Desktop.Platform;
using Raylib_cs;

namespace Furrow.Desktop.Input;

/// <summary>
/// Remembers every mouse press the window library reports, so a click pressed and released between two frames (a
/// quick tap on a touchpad) still counts: raylib's polled state only shows the button as it is at the end. The latch
/// sits in front of raylib's own button callback and hands every event on to it. Where the callback setter cannot be
/// found (<see cref="RaylibPrivate"/>) it stays off and the polled state is all there is.
/// </summary>
internal static unsafe class MouseButtonLatch
{
    private const int Press = 1;

    private static readonly bool[] Pressed = new bool[3];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> s_previous;

    public static bool IsInstalled { get; private set; }

    /// <summary>Chains the latch into the open window's callbacks; false when it could not.</summary>
    public static bool Install()
    {
        nint setter = RaylibPrivate.Find("glfwSetMouseButtonCallback");
        var window = (nint)Raylib.GetWindowHandle();
        if (IsInstalled || setter == 0 || window == 0)
        {
            return IsInstalled;
        }

        var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)setter;
        s_previous = set(window, &OnMouseButton);
        IsInstalled = true;
        return true;
    }

    /// <summary>True once for each button pressed since the last call.</summary>
    public static bool TakePress(MouseButton button)
    {
        int i = (int)button;
        if (i < 0 || i >= Pressed.Length || !Pressed[i])
        {
            return false;
        }

        Pressed[i] = false;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(nint window, int button, int action, int mods)
    {
        if (s_previous != null)
        {
            s_previous(window, button, action, mods);
        }

        if (action == Press && button >= 0 && button < Pressed.Length)
        {
            Pressed[button] = true;
        }
    }
}
