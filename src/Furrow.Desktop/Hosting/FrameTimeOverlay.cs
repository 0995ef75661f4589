/*
 * Keeps the last 240 frame times in a ring and paints them as a panel of bars with text lines
 * below. The frame loop calls Record for advancing frames whether or not the panel is shown, so
 * the graph already has history when Visible is switched on. Draw takes the mean and worst over
 * the filled part and walks the ring from oldest to newest. The text lines share one character
 * buffer, so each is painted before the next is formatted.
 */
using System.Numerics;
using Furrow.Desktop.Interface;
using Furrow.Desktop.Rendering;
using Raylib_cs;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// F3: frame times of the last seconds as a graph with the mean and worst, what the renderer drew, and where the camera
/// stands (to find a spot on the farm again).
/// </summary>
internal sealed class FrameTimeOverlay
{
    private readonly float[] _times = new float[240];
    private readonly char[] _line = new char[96];
    private int _next;
    /// <summary>
    /// Grows to 240 and stays there; until then only the slots below it hold recorded times.
    /// </summary>
    private int _filled;

    public bool Visible { get; set; }

    public void Record(float seconds)
    {
        _times[_next] = seconds;
        _next = (_next + 1) % _times.Length;
        _filled = Math.Min(_filled + 1, _times.Length);
    }

    public void Draw(UiPainter painter, RenderStats stats, Furrow.Engine.Objects.Transform? camera)
    {
        if (!Visible || _filled == 0)
        {
            return;
        }

        float sum = 0f, worst = 0f;
        for (int i = 0; i < _filled; i++)
        {
            sum += _times[i];
            worst = MathF.Max(worst, _times[i]);
        }

        float mean = sum / _filled;
        var box = new Rectangle(12, 12, 300, 140);
        painter.Panel(box, 10f, new Color(16, 20, 28, 200));
        const float graphHeight = 50f;
        float barWidth = (box.Width - 20f) / _times.Length;
        float budget = 1f / 30f;
        for (int i = 0; i < _filled; i++)
        {
            // Oldest first: after three records i = 0 reads (3 - 3 + 0 + 240) % 240 = slot 0; in a
            // full ring it reads slot _next, the one overwritten next.
            float t = _times[(_next - _filled + i + _times.Length) % _times.Length];
            // A 1/30 s frame fills the 50 pixel height, 1/60 s reaches 25, and slower frames are
            // clipped at the top.
            float h = MathF.Min(t / budget, 1f) * graphHeight;
            // With half a millisecond of slack, frames up to about 17.2 ms still count as 60 fps.
            Color c = t <= 1f / 60f + 0.0005f ? new Color(110, 210, 120, 255) : new Color(240, 150, 70, 255);
            Raylib.DrawRectangleRec(new Rectangle(box.X + 10 + i * barWidth, box.Y + 12 + graphHeight - h, MathF.Max(barWidth, 1f), h), c);
        }

        float y60 = box.Y + 12 + graphHeight - (1f / 60f) / budget * graphHeight;
        Raylib.DrawLineV(new Vector2(box.X + 10, y60), new Vector2(box.X + box.Width - 10, y60), new Color(255, 255, 255, 120));
        int n = Format(mean, worst);
        painter.Text(_line.AsSpan(0, n), new Vector2(box.X + 10, box.Y + 72), 16f, Color.White);
        n = FormatDraws(stats);
        painter.Text(_line.AsSpan(0, n), new Vector2(box.X + 10, box.Y + 94), 16f, new Color(200, 210, 225, 255));
        if (camera is not null)
        {
            n = FormatCamera(camera);
            painter.Text(_line.AsSpan(0, n), new Vector2(box.X + 10, box.Y + 116), 16f, new Color(200, 210, 225, 255));
        }
    }

    private int FormatCamera(Furrow.Engine.Objects.Transform camera)
    {
        Vector3 p = camera.Position, f = camera.Forward;
        // Degrees from +Z towards +X: a forward of (1, 0, 0) gives 90.
        float heading = MathF.Atan2(f.X, f.Z) * 180f / MathF.PI;
        // Text that does not fit the 96 characters leaves written at 0, so the line is drawn
        // empty.
        _line.AsSpan().TryWrite(System.Globalization.CultureInfo.InvariantCulture,
            $"camera {p.X:0.0} {p.Y:0.0} {p.Z:0.0}  heading {heading:0}", out int written);
        return written;
    }

    private int Format(float mean, float worst)
    {
        // The floor under the mean keeps the division finite when the recorded times are zero.
        _line.AsSpan().TryWrite(System.Globalization.CultureInfo.InvariantCulture,
            $"{1f / MathF.Max(mean, 1e-5f):0} fps  mean {mean * 1000f:0.0} ms  worst {worst * 1000f:0.0} ms", out int written);
        return written;
    }

    private int FormatDraws(RenderStats stats)
    {
        _line.AsSpan().TryWrite(System.Globalization.CultureInfo.InvariantCulture,
            $"{stats.DrawCalls} draws  {stats.Triangles / 1000f:0.0}k tris  shadow {stats.ShadowDrawCalls}", out int written);
        return written;
    }
}
