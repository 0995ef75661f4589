using Furrow.Engine.Interface;

namespace Furrow.Desktop.Interface;

/// <summary>
/// The order the interface's draw list is painted in, so the picture is the same with fewer batch breaks and less fill:
/// a text waits until a later shape would overlap it, so runs of shapes and runs of texts each go in one batch
/// instead of switching between the shape and the font texture at every label; and anything lying wholly under a
/// later opaque rectangle is not drawn at all.
/// </summary>
internal sealed class UiDrawPlan
{
    /// <summary>Most later covers checked per item; only the largest are kept, as they hide the most.</summary>
    private const int MaxCovers = 8;

    private readonly List<int> _pending = [];
    private readonly List<UiRect> _pendingRects = [];
    private readonly List<UiRect> _covers = [];
    private bool[] _hidden = [];

    /// <summary>Indices into the items, in painting order.</summary>
    public List<int> Order { get; } = [];

    /// <summary>One entry of the draw list as the plan sees it.</summary>
    /// <param name="Rect">Where it may paint, clipped; texts are given room for glyphs that spill past their box.</param>
    /// <param name="IsText">Drawn from the font texture.</param>
    /// <param name="Covers">An opaque, unrotated, square-cornered flat rectangle filling <paramref name="Rect"/>.</param>
    public readonly record struct Item(UiRect Rect, bool IsText, bool Covers);

    public void Build(IReadOnlyList<Item> items)
    {
        Order.Clear();
        MarkHidden(items);
        for (int i = 0; i < items.Count; i++)
        {
            if (_hidden[i])
            {
                continue;
            }

            Item item = items[i];
            if (item.IsText)
            {
                _pending.Add(i);
                _pendingRects.Add(item.Rect);
                continue;
            }

            if (OverlapsPending(item.Rect))
            {
                Flush();
            }

            Order.Add(i);
        }

        Flush();
    }

    private void MarkHidden(IReadOnlyList<Item> items)
    {
        if (_hidden.Length < items.Count)
        {
            _hidden = new bool[items.Count * 2];
        }

        _covers.Clear();
        for (int i = items.Count - 1; i >= 0; i--)
        {
            UiRect r = items[i].Rect;
            _hidden[i] = r.Width <= 0f || r.Height <= 0f || Covered(r);
            if (items[i].Covers && !_hidden[i])
            {
                AddCover(r);
            }
        }
    }

    private bool Covered(UiRect r)
    {
        foreach (UiRect c in _covers)
        {
            if (r.X >= c.X && r.Y >= c.Y && r.XMax <= c.XMax && r.YMax <= c.YMax)
            {
                return true;
            }
        }

        return false;
    }

    private void AddCover(UiRect r)
    {
        if (_covers.Count < MaxCovers)
        {
            _covers.Add(r);
            return;
        }

        int smallest = 0;
        for (int i = 1; i < _covers.Count; i++)
        {
            if (Area(_covers[i]) < Area(_covers[smallest]))
            {
                smallest = i;
            }
        }

        if (Area(r) > Area(_covers[smallest]))
        {
            _covers[smallest] = r;
        }
    }

    private static float Area(UiRect r) => r.Width * r.Height;

    private bool OverlapsPending(UiRect r)
    {
        foreach (UiRect p in _pendingRects)
        {
            if (r.X < p.XMax && p.X < r.XMax && r.Y < p.YMax && p.Y < r.YMax)
            {
                return true;
            }
        }

        return false;
    }

    private void Flush()
    {
        Order.AddRange(_pending);
        _pending.Clear();
        _pendingRects.Clear();
    }
}
