/*
 * Gives UiDrawPlan small lists of rectangles and compares the order it plans with the one
 * expected. Each item carries two flags, whether it is text and whether it opaquely covers what
 * lies beneath.
 */
using Furrow.Desktop.Interface;
using Furrow.Engine.Interface;

namespace Furrow.Desktop.Tests;

/// <summary>The painting order of the interface: the same picture, texts in runs, hidden things left out.</summary>
public sealed class UiDrawPlanTests
{
    private static UiDrawPlan.Item Shape(float x, float y, float w, float h, bool covers = false) => new(new UiRect(x, y, w, h), false, covers);

    private static UiDrawPlan.Item Label(float x, float y, float w, float h) => new(new UiRect(x, y, w, h), true, false);

    /// <summary>
    /// Order lists indices into Items as they are painted. In the first case shape 2 touches no
    /// label, so both shapes go before labels 1 and 3; in the second, shape 2 overlaps label 1 and
    /// has to wait for it. An index missing from Order means the item is not drawn.
    /// </summary>
    private static readonly Dictionary<string, (UiDrawPlan.Item[] Items, int[] Order)> Cases = new()
    {
        ["labels on separate buttons wait until the shapes are done"] = ([Shape(0, 0, 100, 40), Label(10, 10, 80, 20), Shape(200, 0, 100, 40), Label(210, 10, 80, 20)], [0, 2, 1, 3]),
        ["a shape over a label goes after it"] = ([Shape(0, 0, 100, 40), Label(10, 10, 80, 20), Shape(50, 15, 10, 10), Label(210, 10, 80, 20)], [0, 1, 2, 3]),
        ["what lies under a later opaque rectangle is not drawn"] = ([Shape(10, 10, 50, 50), Label(20, 20, 10, 10), Shape(0, 0, 200, 200, covers: true), Label(30, 30, 20, 10)], [2, 3]),
        ["a thing sticking out past the cover is drawn, and a translucent cover hides nothing"] = ([Shape(150, 10, 100, 50), Shape(10, 10, 50, 50), Shape(0, 0, 200, 200, covers: true), Shape(0, 0, 300, 300)], [0, 2, 3]),
        ["empty and clipped-away things are left out"] = ([Shape(0, 0, 0, 10), Label(5, 5, 10, 0), Shape(1, 1, 5, 5)], [2]),
    };

    /// <summary>
    /// Only the descriptions are passed as test data, and the test looks its items up by them.
    /// </summary>
    public static TheoryData<string> Lists => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Lists))]
    public void The_plan_keeps_every_overlap_in_order(string why)
    {
        (UiDrawPlan.Item[] items, int[] order) = Cases[why];
        var plan = new UiDrawPlan();
        plan.Build(items);

        Assert.True(order.SequenceEqual(plan.Order), $"{why}: {string.Join(", ", plan.Order)}");
    }
}
