using System.Runtime.InteropServices;
using Raylib_cs;

namespace Furrow.Desktop.Platform;

/// <summary>
/// The primary monitor's video modes, largest first and without repeats (a mode at several refresh rates shows once),
/// read from the window library's own list. Where that cannot be found, common sizes up to the monitor's size.
/// </summary>
internal static unsafe class MonitorModes
{
    private static readonly (int, int)[] Common =
        [(3840, 2160), (2560, 1440), (1920, 1200), (1920, 1080), (1680, 1050), (1600, 900), (1440, 900), (1366, 768), (1280, 800), (1280, 720), (1024, 768)];

    public static List<(int Width, int Height)> Read()
    {
        var modes = new List<(int Width, int Height)>();
        nint primary = RaylibPrivate.Find("glfwGetPrimaryMonitor");
        nint list = RaylibPrivate.Find("glfwGetVideoModes");
        if (primary != 0 && list != 0)
        {
            nint monitor = ((delegate* unmanaged[Cdecl]<nint>)primary)();
            int count = 0;
            VideoMode* found = monitor == 0 ? null : ((delegate* unmanaged[Cdecl]<nint, int*, VideoMode*>)list)(monitor, &count);
            for (int i = 0; found is not null && i < count; i++)
            {
                modes.Add((found[i].Width, found[i].Height));
            }
        }

        if (modes.Count == 0)
        {
            int monitorIndex = Raylib.GetCurrentMonitor();
            int mw = Raylib.GetMonitorWidth(monitorIndex), mh = Raylib.GetMonitorHeight(monitorIndex);
            modes.AddRange(Common.Where(m => mw <= 0 || (m.Item1 <= mw && m.Item2 <= mh)));
            if (mw > 0 && !modes.Contains((mw, mh)))
            {
                modes.Add((mw, mh));
            }
        }

        return [.. modes.Distinct().OrderByDescending(m => m.Width * m.Height).ThenByDescending(m => m.Width)];
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct VideoMode
    {
        public int Width;
        public int Height;
        public int RedBits;
        public int GreenBits;
        public int BlueBits;
        public int RefreshRate;
    }
}
