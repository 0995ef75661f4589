using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.UI;

/// <summary>Scrolls a horizontal scroll view by a hundredth of its range a frame while a left or right button is held.</summary>
public sealed class ScrollRectScript : Component
{
    public const float StepPerFrame = 0.01f;

    public ScrollView? scrollRect;
    public bool mouseDown;
    public bool buttonDown;
    public bool buttonUp;

    // Pressing a scroll button calls its ...Up operation, releasing it its ...Down one.
    public void RightUp() => buttonDown = true;

    public void RightDown() => buttonDown = false;

    public void LeftUp() => buttonUp = true;

    public void LeftDown() => buttonUp = false;

    protected override void OnStart() => scrollRect = GetComponent<ScrollView>();

    protected override void OnUpdate()
    {
        if (scrollRect is null)
        {
            return;
        }

        if (buttonDown)
        {
            scrollRect.HorizontalNormalizedPosition -= StepPerFrame;
        }
        else if (buttonUp)
        {
            scrollRect.HorizontalNormalizedPosition += StepPerFrame;
        }
    }
}
