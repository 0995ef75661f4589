using System.Numerics;
using Furrow.Content.Scenes.Traditional.LevelSelection;
using Furrow.Engine.Animation;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.UI;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>
/// The title screen's picture card right of the button column: the level pictures as a slideshow that wipes on by
/// itself every few seconds (the arrows or a click on the picture step it by hand), its slides made from the pictures
/// when the screen first runs, and under it a line of driving tips, one after another.
/// </summary>
internal static class TitleSlides
{
    public const string SlidesName = "Title Slides";
    public const string TipName = "Title Tip";
    private const float WipeSeconds = 0.6f;
    private static readonly Vector2 CardSize = new(660, 500);
    private static readonly Vector2 PictureSize = new(544, 306);

    /// <summary>The fill of the image on the animated object, which the wipes run from empty to full.</summary>
    private static readonly AnimatedProperty Fill = AnimatedProperty.Custom("Image.fillAmount",
        o => o.GetComponent<Image>() is { } i ? new PropertyAccessor(() => i.FillAmount, v => i.FillAmount = v) : null);

    private static readonly Lazy<AnimatorController> Controller = new(Make);

    public static readonly string[] Tips =
    [
        "The minimap shows your goal; M opens the whole map",
        "X holds your speed on long passes across a field",
        "F1 lists the controls of what you drive",
        "R puts a stuck or tipped tractor back on the road",
        "C changes the camera; the top-down view helps parking",
    ];

    public static void Build(Transform title)
    {
        Image card = Rounded(title, "Title Slides Card", Centre, new Vector2(250, -20), CardSize, MenuStyle.Panel, MenuStyle.PanelRadius);
        card.RaycastTarget = false;
        Label(card.Transform, "Title Slides Heading", "On the farm", Top, new Vector2(0, -46), new Vector2(600, 56), 44, MenuStyle.Gold, bold: true);
        RectTransform frame = UiObjects.CreateRect(card.Transform, SlidesName, Centre, new Vector2(0, 10), PictureSize);
        frame.Pivot = new Vector2(0.5f);
        frame.SceneObject.AddComponent<RectMask>();
        UISlideShow show = card.SceneObject.AddComponent<UISlideShow>();
        show.slideSource = frame.SceneObject;
        show.LoadingImagesAtRuntime = true;
        ImageLoader loader = card.SceneObject.AddComponent<ImageLoader>();
        loader.slideSource = frame.SceneObject;
        loader.slideImageCollection = [.. LevelPictures.All];
        int made = 0;
        loader.imagePrefab = new Template("Title Slide", scene => Slide(scene, $"Title Slide {++made}", show));
        show.slideShowMethod = SlideShowEffects.Random;
        show.autoSlideOn = true;
        show.slideShowTime = 3.5f;
        Button back = IconButton(card.Transform, "Title Slides Previous", MenuStyle.LeftIcon, new Vector2(0f, 0.5f), new Vector2(-10, 10), 76, MenuStyle.Panel, MenuStyle.Light);
        back.OnClick.Add(show.OnPreviousImage);
        Button next = IconButton(card.Transform, "Title Slides Next", MenuStyle.RightIcon, new Vector2(1f, 0.5f), new Vector2(10, 10), 76, MenuStyle.Panel, MenuStyle.Light);
        next.OnClick.Add(show.OnNextImage);

        SuggestionHandler tips = card.SceneObject.AddComponent<SuggestionHandler>();
        tips.hints = [.. Tips.Select((tip, i) => Tip(card.Transform, i, tip))];
    }

    // A click on the picture tells the show (as a tap on a slide does) and steps it on; focus passes it by.
    private static SceneObject Slide(Engine.Scenes.Scene scene, string name, UISlideShow show)
    {
        SceneObject obj = scene.CreateObject(name);
        obj.AddComponent<RectTransform>().Stretch();
        Image slide = obj.AddComponent<Image>();
        slide.Type = ImageType.Filled;
        Button press = obj.AddComponent<Button>();
        press.Focusable = false;
        press.OnClick.Add(obj.AddComponent<SelectImage>().OnSelectImage);
        press.OnClick.Add(show.OnNextImage);
        Animator animator = obj.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.Controller = Controller.Value;
        return obj;
    }

    private static SceneObject Tip(Transform card, int index, string tip)
    {
        Text line = Label(card, $"{TipName} {index + 1}", tip, Bottom, new Vector2(0, 44), new Vector2(CardSize.X - 60, 44), MenuStyle.SmallSize - 2,
            MenuStyle.LightSoft);
        line.SceneObject.SetActive(false);
        return line.SceneObject;
    }

    // "open" and "hide" leave a slide whole (the next one wipes in over it); "show" wipes it in from empty.
    private static AnimatorController Make()
    {
        var controller = new AnimatorController("Title Slide").AddTrigger("open").AddTrigger("show").AddTrigger("hide");
        AnimatorLayer layer = controller.AddLayer("Base");
        var whole = new AnimationClip("Slide Whole") { Length = WipeSeconds };
        whole.Add("", Fill, AnimationCurve.Constant(1f));
        var wipe = new AnimationClip("Slide Wipe");
        wipe.Add("", Fill, AnimationCurve.EaseInOut(0f, 0f, WipeSeconds, 1f));
        layer.AddState("idle", whole);
        foreach ((string trigger, AnimationClip clip) in (ReadOnlySpan<(string, AnimationClip)>)[("open", whole), ("show", wipe), ("hide", whole)])
        {
            layer.AddAnyStateTransition(layer.AddState(trigger, clip)).When(trigger);
        }

        return controller;
    }
}
