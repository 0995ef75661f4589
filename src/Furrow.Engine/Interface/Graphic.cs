using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Engine.Interface;

/// <summary>
/// Something drawn on a canvas (an <see cref="Image"/> or a <see cref="Text"/>), which also takes the pointer when
/// <see cref="RaycastTarget"/> is on. Its rectangle is its object's <see cref="Interface.RectTransform"/> (the parent's
/// when the object has none). A pointer press on it goes to the nearest selectable or scroll view at or above it; with
/// none there, the graphic just swallows it.
/// </summary>
public abstract class Graphic : Component
{
    private Selectable? _tintSource;

    public Color32 Color { get; set; } = Color32.White;

    /// <summary>Off: the pointer passes through to whatever lies beneath.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform? RectTransform => GetComponent<RectTransform>();

    /// <summary>The root canvas this graphic is drawn on, or null when it is not under one.</summary>
    public Canvas? Canvas => RectLayout.TryGetFrame(SceneObject, out _, out Canvas? root) ? root : null;

    /// <summary>The rectangle in window pixels (+Y down from the top left).</summary>
    public UiRect ScreenRect =>
        RectLayout.TryGetFrame(SceneObject, out RectFrame f, out Canvas? root) ? root!.CanvasToScreen(f.CanvasRect) : default;

    /// <summary>The selectable whose state tints this graphic (a button's background, say), if any.</summary>
    public Selectable? TintSource
    {
        get
        {
            if (_tintSource is { } s && !s.IsDestroyed && s.TargetGraphic == this)
            {
                return s;
            }

            IReadOnlyList<Component> components = SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                Component c = components[i];
                if (c is Selectable sel && sel.TargetGraphic == this)
                {
                    return sel;
                }
            }

            return null;
        }
        internal set => _tintSource = value;
    }

    /// <summary>The colour to draw with: own colour, times the tint of <see cref="TintSource"/>, times the canvas groups' alpha.</summary>
    public Color32 DrawColor
    {
        get
        {
            Color32 c = Color;
            if (TintSource is { } s)
            {
                c = ColorMath.Multiply(c, s.CurrentTint);
            }

            return ColorMath.FadeAlpha(c, CanvasGroup.Effect(SceneObject).Alpha);
        }
    }

    /// <summary>Window pixels per canvas unit here: the canvas scale times the transform scales below it.</summary>
    public float PixelsPerUnit =>
        RectLayout.TryGetFrame(SceneObject, out RectFrame f, out Canvas? root) ? root!.ScaleFactor * MathF.Abs(f.Scale.Y) : 1f;

    /// <summary>Drawn this frame: running, under a shown canvas.</summary>
    public bool IsShown => IsRunning && Canvas is { IsShown: true };
}
