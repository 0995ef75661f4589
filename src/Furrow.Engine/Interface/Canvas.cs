using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>
/// The root of a widget tree. Lays its children out on a canvas of the reference resolution scaled to the window by the
/// smaller of the two ratios, so 1280x720 and 2560x1440 keep the 1920x1080 layout and a wider window gets more canvas
/// width. Canvas space runs +Y up from the bottom left, in reference units. Higher <see cref="SortOrder"/> draws on top
/// and takes the pointer first; a disabled canvas draws nothing and takes no input. A canvas under another canvas only
/// gates its subtree (its own flag), drawing and sorting with its root.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenOverlay;

    public int SortOrder { get; set; }

    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    /// <summary>Lays out at the window's own scale whatever the player's interface size (the settings screen, so it always fits).</summary>
    public bool IgnoresInterfaceScale { get; set; }

    /// <summary>The camera a <see cref="CanvasRenderMode.ScreenCamera"/> canvas is shown in front of.</summary>
    public SceneObject? CameraObject { get; set; }

    public float PlaneDistance { get; set; } = 100f;

    /// <summary>True when no ancestor carries a canvas.</summary>
    public bool IsRoot => RootCanvas == this;

    public Canvas RootCanvas
    {
        get
        {
            Canvas root = this;
            for (Transform? t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t.SceneObject.GetComponent<Canvas>() is { } c)
                {
                    root = c;
                }
            }

            return root;
        }
    }

    public Vector2 ScreenSize => UiScreen.Size(Host);

    /// <summary>Window pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            Vector2 screen = ScreenSize;
            Vector2 reference = Vector2.Max(ReferenceResolution, Vector2.One);
            float player = IgnoresInterfaceScale ? 1f : Host.GetService<InterfaceScale>()?.Factor ?? 1f;
            return MathF.Max(1e-4f, MathF.Min(screen.X / reference.X, screen.Y / reference.Y) * player);
        }
    }

    /// <summary>Size of the canvas in reference units: the window divided by <see cref="ScaleFactor"/>.</summary>
    public Vector2 Size => ScreenSize / ScaleFactor;

    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        float s = ScaleFactor;
        return new Vector2(canvasPoint.X * s, ScreenSize.Y - canvasPoint.Y * s);
    }

    public Vector2 ScreenToCanvas(Vector2 screenPoint)
    {
        float s = ScaleFactor;
        return new Vector2(screenPoint.X / s, (ScreenSize.Y - screenPoint.Y) / s);
    }

    public UiRect CanvasToScreen(UiRect canvasRect)
    {
        Vector2 a = CanvasToScreen(canvasRect.Min);
        Vector2 b = CanvasToScreen(canvasRect.Max);
        return UiRect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Shown: the component runs and no ancestor canvas is disabled.</summary>
    public bool IsShown
    {
        get
        {
            if (!IsRunning)
            {
                return false;
            }

            for (Transform? t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t.SceneObject.GetComponent<Canvas>() is { Enabled: false })
                {
                    return false;
                }
            }

            return true;
        }
    }
}
