using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Desktop.Scenes;

/// <summary>
/// The probe scene's interface: one button with a label, in the 1920x1080 reference layout. The desktop paints it
/// and prints the button's window rectangle, so a test can look for the label's pixels inside it.
/// </summary>
internal sealed class ProbeCanvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1920f, 1080f);

    /// <summary>The button's rectangle in reference pixels (x, y, width, height from the top-left).</summary>
    public Vector4 ButtonRect { get; set; } = new(760f, 620f, 400f, 130f);

    public string Label { get; set; } = "PLAY";

    public string Title { get; set; } = "Furrow";
}
