using System.Numerics;
using Furrow.Desktop.Scenes;
using Furrow.Engine.Hosting;
using Raylib_cs;

namespace Furrow.Desktop.Interface;

/// <summary>
/// Paints the scene's canvases over the 3D view, scaled from the 1920x1080 reference to the window (the smaller of the
/// two ratios, centred, so nothing overlaps at 1280x720).
/// </summary>
internal sealed class InterfacePass
{
    private readonly UiPainter _painter;
    private Rectangle _lastButton;

    public InterfacePass(UiPainter painter)
    {
        _painter = painter;
    }

    /// <summary>Raised once when the probe button's window rectangle changes, for tests that read stdout.</summary>
    public event Action<Rectangle>? ProbeButtonPlaced;

    public void Draw(GameHost host, int width, int height)
    {
        ProbeCanvas? probe = host.Scenes.ActiveScene.FindFirst<ProbeCanvas>();
        if (probe is null)
        {
            return;
        }

        float scale = MathF.Min(width / ProbeCanvas.ReferenceSize.X, height / ProbeCanvas.ReferenceSize.Y);
        var origin = new Vector2((width - ProbeCanvas.ReferenceSize.X * scale) * 0.5f, (height - ProbeCanvas.ReferenceSize.Y * scale) * 0.5f);
        Rectangle Map(Vector4 r) => new(origin.X + r.X * scale, origin.Y + r.Y * scale, r.Z * scale, r.W * scale);

        Rectangle card = Map(new Vector4(560f, 200f, 800f, 620f));
        _painter.RaisedPanel(card, 36f * scale, new Color(18, 24, 36, 215), 6f * scale);
        _painter.TextIn(probe.Title, new Rectangle(card.X, card.Y + 40f * scale, card.Width, 120f * scale), 96f * scale, Color.White, bold: true);
        Rectangle button = Map(probe.ButtonRect);
        _painter.Button(button, probe.Label, new Color(76, 175, 80, 255), ButtonLook.Normal, 60f * scale);
        float icon = 96f * scale;
        for (int i = 0; i < 16; i++)
        {
            var box = new Rectangle(origin.X + (160f + i * 102f) * scale, origin.Y + 900f * scale, icon * 0.8f, icon * 0.8f);
            Icons.Draw((IconKind)i, box, new Color(255, 214, 90, 255));
        }

        if (!button.Equals(_lastButton))
        {
            _lastButton = button;
            ProbeButtonPlaced?.Invoke(button);
        }
    }
}
