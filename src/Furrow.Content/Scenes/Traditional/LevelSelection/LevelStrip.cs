using System.Globalization;
using System.Numerics;
using Furrow.Content.Scenes.MainMenu;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Traditional;
using Furrow.Game.UI;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>
/// The level list under the big picture: a picture button per level with its number (a lock on the ones still shut),
/// in a strip that scrolls sideways while an arrow at either end is held, by a drag or the wheel, and by itself to the
/// button the keyboard or pad moves to.
/// </summary>
internal static class LevelStrip
{
    public const string Name = "Level Strip";
    public static readonly Vector2 ThumbSize = new(192, 108);
    private const float Gap = 16f;

    public static ScrollView Build(SelectionShared s, Transform t, Vector2 at, float width, LockHandler locks)
    {
        Image strip = UiObjects.CreateImage(t, Name, Centre, at, new Vector2(width, ThumbSize.Y + 16f), MenuStyle.Panel);
        strip.RectTransform!.Pivot = Centre;
        strip.CornerRadius = 20f;
        strip.SceneObject.AddComponent<RectMask>();
        var view = strip.SceneObject.AddComponent<ScrollView>();
        view.Vertical = false;
        float length = (Level_Manager.Total_Levels * (ThumbSize.X + Gap)) + Gap;
        RectTransform content = UiObjects.CreateRect(strip.Transform, Name + " Content", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(length, ThumbSize.Y));
        content.Pivot = new Vector2(0f, 0.5f);
        view.Content = content;

        var lockIcons = new SceneObject?[Level_Manager.Total_Levels];
        var labels = new SceneObject?[Level_Manager.Total_Levels];
        for (int i = 0; i < Level_Manager.Total_Levels; i++)
        {
            var position = new Vector2(Gap + (ThumbSize.X * 0.5f) + (i * (ThumbSize.X + Gap)), 0f);
            Button button = s.Bind(Button(content.Transform, $"Level Button {i + 1}", "", new Vector2(0f, 0.5f), position, ThumbSize, MenuStyle.Card,
                MenuStyle.Ink), nameof(UI_Handler.Onlevel_click), i);
            Image picture = button.GetComponent<Image>()!;
            picture.Texture = LevelPictures.All[i];
            picture.CornerRadius = 14f;
            button.Colors = MenuStyle.LevelTint;
            Image badge = Rounded(button.Transform, $"Level Button {i + 1} Badge", new Vector2(0f, 1f), new Vector2(34, -30), new Vector2(56, 48), MenuStyle.Panel, 16f);
            badge.RaycastTarget = false;
            Label(badge.Transform, $"Level Button {i + 1} Number", (i + 1).ToString(CultureInfo.InvariantCulture), Centre, Vector2.Zero,
                new Vector2(56, 46), 36, MenuStyle.Gold, bold: true);
            labels[i] = badge.SceneObject;
            lockIcons[i] = Icon(button.Transform, $"Level Button {i + 1} Lock", MenuStyle.LockIcon, Centre, Vector2.Zero, 56, MenuStyle.Light).SceneObject;
        }

        locks.Locks = lockIcons;
        locks.LevelsText = labels;

        // The Parts' scroller names its operations by the view's motion: holding the left arrow runs its "right" pair.
        var scroller = strip.SceneObject.AddComponent<ScrollRectScript>();
        Button left = IconButton(t, Name + " Left", MenuStyle.LeftIcon, Centre, at - new Vector2((width * 0.5f) + 56f, 0f), 84, MenuStyle.Panel, MenuStyle.Light);
        left.OnPointerDown.Add(scroller.RightUp);
        left.OnPointerUp.Add(scroller.RightDown);
        Button right = IconButton(t, Name + " Right", MenuStyle.RightIcon, Centre, at + new Vector2((width * 0.5f) + 56f, 0f), 84, MenuStyle.Panel, MenuStyle.Light);
        right.OnPointerDown.Add(scroller.LeftUp);
        right.OnPointerUp.Add(scroller.LeftDown);
        strip.SceneObject.AddComponent<KeepFocusInView>();
        return view;
    }
}
