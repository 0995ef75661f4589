/*
 * Runs one layout routine for both rows and columns by working with a main and a cross axis, which
 * a subclass picks through IsVertical. Apply first sums the children's sizes and gaps, then gets
 * the group's size from OwnSize, and last hands each child to PlaceChild. The sum must be complete
 * before the first child is placed, because alignment shifts the whole run.
 */
using System.Numerics;

namespace Furrow.Engine.Interface;

/// <summary>Lays children out in one row or one column, in hierarchy order, <see cref="Spacing"/> apart.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Children take the group's full size across the row (or column), less the padding.</summary>
    public bool StretchCrossAxis { get; set; }

    protected abstract bool IsVertical { get; }

    public override void Apply()
    {
        List<RectTransform> children = LayoutChildren();
        // Index into a Vector2, 0 for X and 1 for Y: a column has main 1 and cross 0.
        int main = IsVertical ? 1 : 0;
        int cross = 1 - main;
        float padMainStart = IsVertical ? Padding.Top : Padding.Left;
        float padMainEnd = IsVertical ? Padding.Bottom : Padding.Right;
        float padCrossStart = IsVertical ? Padding.Left : Padding.Top;
        float padCrossEnd = IsVertical ? Padding.Right : Padding.Bottom;

        float total = 0;
        foreach (RectTransform child in children)
        {
            total += child.SizeDelta[main];
        }

        total += Spacing * Math.Max(0, children.Count - 1);
        var fitted = new Vector2(total + padMainStart + padMainEnd);
        Vector2 size = OwnSize(fitted, fitX: FitContent && !IsVertical, fitY: FitContent && IsVertical);

        float alignMain = IsVertical ? AlignY : AlignX;
        float alignCross = IsVertical ? AlignX : AlignY;
        float crossRoom = size[cross] - padCrossStart - padCrossEnd;
        // Leftover room is shared out by the alignment: size 280, padding 5 and 5 and a total of
        // 170 leave 100, so alignment 0.5 starts at 5 + 50 = 55.
        float along = padMainStart + (size[main] - padMainStart - padMainEnd - total) * alignMain;
        foreach (RectTransform child in children)
        {
            Vector2 childSize = child.SizeDelta;
            if (StretchCrossAxis)
            {
                childSize[cross] = crossRoom;
            }

            float across = padCrossStart + (crossRoom - childSize[cross]) * alignCross;
            if (IsVertical)
            {
                PlaceChild(child, across, along, childSize);
            }
            else
            {
                PlaceChild(child, along, across, childSize);
            }

            along += childSize[main] + Spacing;
        }
    }
}
