namespace Furrow.Game.UI;

/// <summary>How a slide wipes in; 0 to 4 are the image fill methods of the same names, <see cref="Random"/> picks one per step.</summary>
public enum SlideShowEffects
{
    Horizontal = 0,
    Vertical = 1,
    Radial90 = 2,
    Radial180 = 3,
    Radial360 = 4,
    Random = 5,
}
