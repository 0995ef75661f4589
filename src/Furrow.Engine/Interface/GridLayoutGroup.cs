using System.Numerics;

namespace Furrow.Engine.Interface;

/// <summary>
/// Children in cells of <see cref="CellSize"/>, row by row from the top left. <see cref="ColumnCount"/> fixes the
/// columns; 0 fits as many as the width allows. With <see cref="LayoutGroup.FitContent"/> the group grows to its rows
/// (and to its columns when they are fixed).
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public int ColumnCount { get; set; }

    public override void Apply()
    {
        List<RectTransform> children = LayoutChildren();
        Vector2 size = OwnSize();
        int columns = ColumnCount > 0
            ? ColumnCount
            : Math.Max(1, (int)MathF.Floor((size.X - Padding.Left - Padding.Right + Spacing.X) / (CellSize.X + Spacing.X)));
        int used = Math.Max(1, Math.Min(columns, children.Count));
        int rows = (children.Count + columns - 1) / columns;
        var grid = new Vector2(
            used * CellSize.X + (used - 1) * Spacing.X,
            Math.Max(0, rows * CellSize.Y + (rows - 1) * Spacing.Y));
        var fitted = new Vector2(grid.X + Padding.Left + Padding.Right, grid.Y + Padding.Top + Padding.Bottom);
        size = OwnSize(fitted, fitX: FitContent && ColumnCount > 0, fitY: FitContent);

        float left = Padding.Left + (size.X - Padding.Left - Padding.Right - grid.X) * AlignX;
        float top = Padding.Top + (size.Y - Padding.Top - Padding.Bottom - grid.Y) * AlignY;
        for (int i = 0; i < children.Count; i++)
        {
            int col = i % columns;
            int row = i / columns;
            PlaceChild(children[i], left + col * (CellSize.X + Spacing.X), top + row * (CellSize.Y + Spacing.Y), CellSize);
        }
    }
}
