using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.UI;

/// <summary>
/// Scrolls its horizontal scroll view (whose object carries the view's image) so that the widget the keyboard or pad
/// focuses inside it is in full view: a player moving along a list with the arrows never lands on a hidden button.
/// </summary>
public sealed class KeepFocusInView : Component
{
    protected override void OnLateUpdate()
    {
        if (GetComponent<ScrollView>() is not { Content: { } content } view || GetComponent<Graphic>() is not { } frame ||
            Host.GetService<UiSystem>() is not { Focused: { } focused } || !focused.Transform.IsChildOf(content.Transform) ||
            focused.GetComponent<Graphic>() is not { } item || GetComponent<RectTransform>() is not { } own)
        {
            return;
        }

        UiRect shown = frame.ScreenRect, at = item.ScreenRect;
        float over = at.X < shown.X ? at.X - shown.X : at.X + at.Width > shown.X + shown.Width ? at.X + at.Width - (shown.X + shown.Width) : 0f;
        float hidden = content.Rect.Width - own.Rect.Width;
        if (hidden > 0f && over != 0f && frame.PixelsPerUnit > 0f)
        {
            view.HorizontalNormalizedPosition += over / frame.PixelsPerUnit / hidden;
        }
    }
}
