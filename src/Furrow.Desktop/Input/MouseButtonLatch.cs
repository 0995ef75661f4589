using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Furrow.Desktop.Platform;
using Raylib_cs;

namespace Furrow.Desktop.Input;

/// <summary>
/// Remembers every mouse press the window library reports, so a click pressed and released between two frames (a
/// quick tap on a touchpad) still counts: raylib's polled state only shows the button as it is at the end. raylib
/// keeps its windowing layer's functions to itself, so the latch finds the button-callback setter in raylib's own
/// symbol table, checked against an exported function, and chains its callback in front of raylib's. Where that
/// cannot be done (another system, a stripped library) it stays off and the polled state is all there is.
/// </summary>
internal static unsafe class MouseButtonLatch
{
    private const string Setter = "glfwSetMouseButtonCallback";
    private const string Anchor = "GetWindowHandle";
    private const int Press = 1;

    private static readonly bool[] Pressed = new bool[3];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> s_previous;

    public static bool IsInstalled { get; private set; }

    /// <summary>Chains the latch into the open window's callbacks; false when it could not.</summary>
    public static bool Install()
    {
        if (IsInstalled || !OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64)
        {
            return IsInstalled;
        }

        if (FindLibrary() is not { } library || !NativeLibrary.TryLoad(library.Path, out nint handle) ||
            !NativeLibrary.TryGetExport(handle, Anchor, out nint anchor))
        {
            return false;
        }

        Dictionary<string, ulong> symbols = ElfSymbols.Find(library.Path, [Setter, Anchor]);
        if (!symbols.TryGetValue(Setter, out ulong setter) || !symbols.TryGetValue(Anchor, out ulong anchorOffset) ||
            (ulong)anchor - anchorOffset != (ulong)library.Base)
        {
            return false;
        }

        var set = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(library.Base + (nint)setter);
        nint window = (nint)Raylib.GetWindowHandle();
        if (window == 0)
        {
            return false;
        }

        s_previous = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)set(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnMouseButton);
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

    // The loaded raylib and the address it was mapped at, from the process's own map.
    private static (string Path, nint Base)? FindLibrary()
    {
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            string[] parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 6 && parts[5].EndsWith("/libraylib.so", StringComparison.Ordinal) && parts[2] == "00000000")
            {
                nint start = (nint)Convert.ToInt64(parts[0][..parts[0].IndexOf('-')], 16);
                return (parts[5].Trim(), start);
            }
        }

        return null;
    }
}
