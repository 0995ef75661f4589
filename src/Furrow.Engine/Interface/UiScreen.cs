using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;

namespace Furrow.Engine.Interface;

/// <summary>The window size the interface lays out for: the input source's, else the device screen's.</summary>
internal static class UiScreen
{
    public static Vector2 Size(GameHost host)
    {
        if (host.GetService<InputManager>() is { } input)
        {
            return new Vector2(input.WindowWidth, input.WindowHeight);
        }

        return new Vector2(host.Device.Screen.Width, host.Device.Screen.Height);
    }
}
