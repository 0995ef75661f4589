using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Engine.Interface;

/// <summary>
/// A coloured rectangle, panel or picture: a sprite by name (the desktop draws named sprites in code), or a texture,
/// or plain colour when neither is set; optional rounded corners, and a fill that reveals only part of it.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;
    private int _fillOrigin;

    /// <summary>Name of a sprite the desktop knows how to draw ("icon_gas", "panel"...); null for none.</summary>
    public string? SpriteName { get; set; }

    /// <summary>A texture made in code; drawn instead of the sprite when set.</summary>
    public Texture? Texture { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>Where the fill starts; see <see cref="Interface.FillMethod"/>. Kept within the method's origins (0..1 or 0..3).</summary>
    public int FillOrigin
    {
        get => Math.Clamp(_fillOrigin, 0, FillMethod is FillMethod.Horizontal or FillMethod.Vertical ? 1 : 3);
        set => _fillOrigin = value;
    }

    /// <summary>Radial fills sweep clockwise as seen on screen; off, anticlockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>0..1; values outside are clamped, NaN reads as 0.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Draw the sprite at its own aspect ratio, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Radius of rounded corners in canvas units; 0 for square corners.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The corner radius in window pixels.</summary>
    public float ScreenCornerRadius => CornerRadius * PixelsPerUnit;

    /// <summary>
    /// The visible part of the image in window pixels, as a fan of points around the first (draw triangles point 0,
    /// i, i+1). Empty when nothing shows (a fill amount of 0). A simple image gives its whole rectangle.
    /// </summary>
    public void BuildFillShape(List<Vector2> into) => BuildFillShape(ScreenRect, into);

    /// <summary>As <see cref="BuildFillShape(List{Vector2})"/>, over a given screen rectangle.</summary>
    public void BuildFillShape(UiRect screenRect, List<Vector2> into)
    {
        into.Clear();
        if (Type == ImageType.Simple)
        {
            FillGeometry.Linear(screenRect, 0f, 1f, 0f, 1f, into);
            return;
        }

        FillGeometry.Build(screenRect, FillMethod, FillOrigin, FillClockwise, FillAmount, into);
    }
}
