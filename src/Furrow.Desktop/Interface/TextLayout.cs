using System.Numerics;
using Furrow.Engine.Interface;
using Raylib_cs;

namespace Furrow.Desktop.Interface;

/// <summary>
/// Places a label in its rectangle: breaks it into lines at spaces (and at line breaks) to fit the width when
/// wrapping, then aligns the block by the anchor. Works on spans of the string, so nothing is allocated.
/// </summary>
internal sealed class TextLayout
{
    private const int MaxLines = 32;
    private readonly UiPainter _painter;
    private readonly (int Start, int Length)[] _lines = new (int, int)[MaxLines];

    public TextLayout(UiPainter painter)
    {
        _painter = painter;
    }

    public void Draw(string text, Rectangle box, float size, TextAnchor anchor, bool wrap, bool bold, Color color)
    {
        if (text.Length == 0 || size < 1f)
        {
            return;
        }

        int count = Break(text, wrap ? box.Width : float.MaxValue, size, bold);
        float lineHeight = size * 1.15f;
        float blockHeight = lineHeight * (count - 1) + size;
        float y = ((int)anchor / 3) switch
        {
            0 => box.Y,
            1 => box.Y + (box.Height - blockHeight) * 0.5f,
            _ => box.Y + box.Height - blockHeight,
        };
        int column = (int)anchor % 3;
        for (int i = 0; i < count; i++)
        {
            ReadOnlySpan<char> line = text.AsSpan(_lines[i].Start, _lines[i].Length);
            float width = _painter.Measure(line, size, bold).X;
            float x = column switch
            {
                0 => box.X,
                1 => box.X + (box.Width - width) * 0.5f,
                _ => box.X + box.Width - width,
            };
            _painter.Text(line, new Vector2(x, y + i * lineHeight), size, color, bold);
        }
    }

    /// <summary>Fills the line table; returns the number of lines.</summary>
    private int Break(string text, float width, float size, bool bold)
    {
        int count = 0;
        int start = 0;
        while (start <= text.Length && count < MaxLines)
        {
            int newline = text.IndexOf('\n', start);
            int end = newline < 0 ? text.Length : newline;
            count = BreakParagraph(text, start, end, width, size, bold, count);
            if (newline < 0)
            {
                break;
            }

            start = newline + 1;
        }

        return Math.Max(count, 1);
    }

    private int BreakParagraph(string text, int start, int end, float width, float size, bool bold, int count)
    {
        int lineStart = start;
        while (count < MaxLines)
        {
            int fit = end;
            if (_painter.Measure(text.AsSpan(lineStart, end - lineStart), size, bold).X > width)
            {
                // the longest run of whole words that fits; a single long word goes on its own line
                fit = -1;
                for (int i = lineStart; i < end; i++)
                {
                    if (text[i] == ' ' && _painter.Measure(text.AsSpan(lineStart, i - lineStart), size, bold).X <= width)
                    {
                        fit = i;
                    }
                }

                if (fit < 0)
                {
                    int space = text.IndexOf(' ', lineStart, end - lineStart);
                    fit = space < 0 ? end : space;
                }
            }

            _lines[count++] = (lineStart, fit - lineStart);
            if (fit >= end)
            {
                return count;
            }

            lineStart = fit + 1;
        }

        return count;
    }
}
