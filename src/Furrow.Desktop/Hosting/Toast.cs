using System.Numerics;
using Furrow.Desktop.Interface;
using Raylib_cs;

namespace Furrow.Desktop.Hosting;

/// <summary>A short line at the foot of the window (where a screenshot went), gone after a few seconds of real time.</summary>
internal sealed class Toast
{
    private const float Size = 22f;
    private const double Seconds = 4.0;

    private string _text = "";
    private double _until;

    public void Show(string text)
    {
        _text = text;
        _until = Raylib.GetTime() + Seconds;
    }

    public void Draw(UiPainter painter, int width, int height)
    {
        if (_text.Length == 0 || Raylib.GetTime() > _until)
        {
            return;
        }

        Vector2 size = painter.Measure(_text, Size);
        var box = new Rectangle((width - size.X) / 2f - 18f, height - size.Y - 56f, size.X + 36f, size.Y + 20f);
        painter.Panel(box, 12f, new Color(16, 20, 28, 215));
        painter.Text(_text, new Vector2(box.X + 18f, box.Y + 10f), Size, Color.White);
    }
}
