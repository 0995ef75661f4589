/*
 * Creates the driving aids' panels and wires them to the components that run them. Build first
 * makes one holder object for the logic, then hands it, the shared toggle or the cruise control to
 * the helpers that make each panel. Corner positions are all worked out from one top offset and
 * the map size, so the speedometer and fuel pill follow when the minimap moves. The minimap and
 * the full map's backdrop call the same toggle.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Cameras;
using Furrow.Game.Navigation;
using Furrow.Game.UI;
using Furrow.Game.Vehicles;
using Furrow.Packages.Advertising;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>
/// The driving aids of a gameplay screen: the minimap in the top-left corner under the clock (clear of the banner strip,
/// the pause and help buttons and the guide line), the speedometer with gear and cruise under it, the low-fuel warning
/// beside that, and the full-screen map on its own canvas; with the keys, the cruise control and the top-down setting.
/// </summary>
internal static class DrivingAids
{
    public const float MapSize = 290f;
    public const string MinimapName = "Minimap";
    public const string FullMapName = "Full Map";

    private static readonly Color32 Ground = new(52, 82, 44, 255);
    /// <summary>
    /// Only X is read: 165 + 145 = 310 is the minimap's middle, so the map spans 165 to 455 from
    /// the left edge.
    /// </summary>
    private static readonly Vector2 Column = new(165f + (MapSize * 0.5f), 0f);

    /// <summary>
    /// Speed and LowFuel are the visible panels, not the components driving them, and LowFuel is
    /// handed over inactive.
    /// </summary>
    public sealed record Parts(MapView Minimap, MapView Map, MapToggle Toggle, CruiseControl Cruise, SceneObject Speed, SceneObject LowFuel);

    /// <summary>Builds the aids: the corner pieces under <paramref name="hud"/>, the full map as a canvas under <paramref name="root"/>.</summary>
    public static Parts Build(Transform root, Transform hud)
    {
        SceneObject aids = hud.SceneObject.Scene.CreateObject("Driving Aids", hud);
        aids.AddComponent<AidKeys.Definer>();
        aids.AddComponent<TopDownNorthUp>();
        CruiseControl cruise = aids.AddComponent<CruiseControl>();
        MapToggle toggle = aids.AddComponent<MapToggle>();

        // The banner sets the offset only once its height passes 165; below that the column starts
        // at 185.
        float top = MathF.Max(185f, BannerStrip.TopHeight + 20f);
        Button frame = UiObjects.CreateButton(hud, MinimapName, TopLeft, new Vector2(Column.X, -(top + (MapSize * 0.5f))), new Vector2(MapSize, MapSize));
        Image face = frame.GetComponent<Image>()!;
        // The position given above is the square's middle, so the pivot has to be the centre for
        // the offsets below to line up.
        face.RectTransform!.Pivot = Centre;
        face.Color = HudStyle.PanelStrong;
        face.CornerRadius = 24f;
        frame.OnClick.Add(toggle.Toggle);
        MapView minimap = View(frame.Transform, "Minimap View", new Vector2(MapSize - 16f));
        Text key = Label(frame.Transform, "Minimap Key", "", BottomRight, new Vector2(-96, 24), new Vector2(180, 36), 24, HudStyle.Light.WithAlpha(0.8f), bold: true,
            alignment: TextAnchor.MiddleRight);
        BoundKeyText.Attach(key, "{" + AidKeys.Map + "} map");

        // With top at 185 this gives -539: the map's 290, a gap of 14, then half of the panel's
        // 100 height.
        float speedY = -(top + MapSize + 14f + 50f);
        SceneObject speed = Speedometer(hud, aids, new Vector2(Column.X, speedY), cruise);
        // Half the map, a gap of 14 and half of the pill's 230 width put its middle at 584, level
        // with the speedometer.
        SceneObject lowFuel = LowFuel(hud, aids, new Vector2(Column.X + (MapSize * 0.5f) + 14f + 115f, speedY));
        (SceneObject full, MapView map) = FullMap(root, toggle);
        // The toggle must exist before FullMap, whose backdrop calls it, so its canvas can only be
        // assigned afterwards.
        toggle.fullMap = full;
        return new Parts(minimap, map, toggle, cruise, speed, lowFuel);
    }

    /// <summary>
    /// Shared by both maps. The mask clips the map to its rectangle, and with raycasts off a click
    /// reaches the button behind, which toggles the full map.
    /// </summary>
    private static MapView View(Transform parent, string name, Vector2 size)
    {
        Image ground = UiObjects.CreateImage(parent, name, Centre, Vector2.Zero, size, Ground);
        ground.RectTransform!.Pivot = Centre;
        ground.RaycastTarget = false;
        ground.SceneObject.AddComponent<RectMask>();
        return ground.SceneObject.AddComponent<MapView>();
    }

    // The readouts sit on the aids' object, not on what they show and hide.
    private static SceneObject Speedometer(Transform hud, SceneObject aids, Vector2 at, CruiseControl cruise)
    {
        Image panel = Rounded(hud, "Speedometer", TopLeft, at, new Vector2(MapSize, 100), HudStyle.Panel, 28);
        panel.RaycastTarget = false;
        SpeedReadout readout = aids.AddComponent<SpeedReadout>();
        readout.panel = panel.SceneObject;
        readout.cruise = cruise;
        readout.speedText = Label(panel.Transform, "Speed Text", "0", Left, new Vector2(70, 8), new Vector2(110, 70), 58, bold: true, alignment: TextAnchor.MiddleRight);
        Label(panel.Transform, "Speed Unit", "km/h", Left, new Vector2(162, 14), new Vector2(80, 40), 26, HudStyle.LightSoft);
        readout.cruiseText = Label(panel.Transform, "Cruise Text", "", Left, new Vector2(120, -32), new Vector2(200, 30), 22, HudStyle.Gold, bold: true);
        // Shares its rectangle with the cruise text above, so the two must not show words at once;
        // the readout holds both.
        Text hint = Label(panel.Transform, "Cruise Hint", "", Left, new Vector2(120, -32), new Vector2(200, 30), 20, HudStyle.LightSoft);
        BoundKeyText.Attach(hint, "{" + AidKeys.Cruise + "} cruise");
        readout.cruiseHint = hint.SceneObject;
        Image gearBox = Rounded(panel.Transform, "Gear", Right, new Vector2(-46, 0), new Vector2(64, 72), HudStyle.Track, 14);
        gearBox.RaycastTarget = false;
        readout.gearText = Label(gearBox.Transform, "Gear Text", "N", Centre, Vector2.Zero, new Vector2(60, 66), 46, bold: true);
        return panel.SceneObject;
    }

    private static SceneObject LowFuel(Transform hud, SceneObject aids, Vector2 at)
    {
        Image pill = Rounded(hud, "Low Fuel", TopLeft, at, new Vector2(230, 72), HudStyle.Red, 36);
        pill.RaycastTarget = false;
        Icon(pill.Transform, "Low Fuel Icon", HudStyle.FuelIcon, Left, new Vector2(42, 0), 44);
        Label(pill.Transform, "Low Fuel Text", "Low fuel", Centre, new Vector2(28, 0), new Vector2(150, 60), HudStyle.SmallSize, bold: true);
        aids.AddComponent<LowFuelWarning>().warning = pill.SceneObject;
        // Set while the pill is still to be hidden, so the pulse starts whenever the warning is
        // activated.
        Pulse(pill.SceneObject).PlayOnEnable = true;
        pill.SceneObject.SetActive(false);
        return pill.SceneObject;
    }

    private static (SceneObject Canvas, MapView Map) FullMap(Transform root, MapToggle toggle)
    {
        // Sorts above the controls card, which uses 25, and stays inactive until toggled.
        Canvas canvas = Canvas(root, FullMapName, sortOrder: 30, active: false);
        Button shade = UiObjects.CreateButton(canvas.Transform, "Full Map Shade", Centre, Vector2.Zero, Vector2.Zero);
        shade.GetComponent<RectTransform>()!.Stretch();
        shade.GetComponent<Image>()!.Color = HudStyle.Shade;
        shade.Colors = HudStyle.NoTint;
        shade.OnClick.Add(toggle.Toggle);
        // The card is centred, so the banner's height plus 24 comes off both ends: a banner of 100
        // would leave 832 of 1080, and a width of about 1331.
        float height = 1080f - (2f * (BannerStrip.TopHeight + 24f));
        Image card = Rounded(canvas.Transform, "Full Map Card", Centre, new Vector2(0, 0), new Vector2(height * 1.6f, height), HudStyle.PanelStrong, HudStyle.PanelRadius);
        card.RaycastTarget = false;
        Label(card.Transform, "Full Map Title", "Map", Top, new Vector2(0, -44), new Vector2(400, 60), HudStyle.HeadingSize, bold: true);
        BoundKeyText.Attach(Label(card.Transform, "Full Map Hint", "", Top, new Vector2(0, -96), new Vector2(700, 40), HudStyle.SmallSize - 4, HudStyle.LightSoft),
            "{" + AidKeys.Map + "} or a click closes it");
        // Leaves 30 free at each side. The 180 of spare height, with the shift of 50 down, becomes
        // 140 above for title and hint and 40 below.
        MapView map = View(card.Transform, "Full Map View", new Vector2((height * 1.6f) - 60f, height - 180f));
        map.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -50);
        // Set on this view alone; the minimap keeps the default.
        map.Whole = true;
        return (canvas.SceneObject, map);
    }
}
