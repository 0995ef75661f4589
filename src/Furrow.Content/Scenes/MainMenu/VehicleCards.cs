/*
 * Builds the two parts of a vehicle selection card under a transform the caller supplies.
 * FigureCard makes one block of figures per tractor, laying out its four lines through Row, while
 * Health makes the single condition block with its bar, repair button and check-up timer. Health
 * puts a CurrentVehicleHealth and an AutoRepairByTime on the same object and hands them the
 * widgets they work on. The badge and the button go back through out parameters, because the
 * calling screen stores them in the shop as well.
 */
using System.Globalization;
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.UI;
using Furrow.Game.Vehicles;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>The parts of the vehicle selection's card: a tractor's figures and the condition with Repair.</summary>
internal static class VehicleCards
{
    /// <summary>Name and figures of one tractor; built inactive, the selection shows the one on the turntable.</summary>
    public static SceneObject FigureCard(Transform card, string name, TractorFigure figure)
    {
        SceneObject figures = UiObjects.CreateStretched(card, name).SceneObject;
        Transform s = figures.Transform;
        Label(s, name + " Name", figure.Name, Top, new Vector2(0, -70), new Vector2(520, 80), 56, MenuStyle.Ink, bold: true);
        // The ":0" format rounds the speed, power and tank figures to whole numbers.
        Row(s, name + " Speed", 0, "Top speed", $"{figure.TopSpeedKmh:0} km/h", MenuStyle.RightIcon);
        Row(s, name + " Power", 1, "Power", $"{figure.PowerHp:0} hp", MenuStyle.GearIcon);
        Row(s, name + " Fuel", 2, "Fuel tank", $"{figure.FuelTankLitres:0} L", MenuStyle.FuelIcon);
        // A price of 0 reads "Free"; other prices are grouped the same way in every locale, so
        // 12500 shows as "12,500".
        Row(s, name + " Price", 3, "Price", figure.Price == 0 ? "Free" : figure.Price.ToString("N0", CultureInfo.InvariantCulture), MenuStyle.CoinIcon);
        figures.SetActive(false);
        return figures;
    }

    /// <summary>The condition bar of the tractor on show and its Repair button, with the "Repaired!" badge.</summary>
    public static CurrentVehicleHealth Health(Transform card, string name, TractorContainer shop, out SceneObject repaired, out SceneObject repairButton)
    {
        SceneObject area = Rect(card, name + " Condition", Top, new Vector2(0, -530), new Vector2(620, 190)).SceneObject;
        Transform a = area.Transform;
        var health = area.AddComponent<CurrentVehicleHealth>();
        // Read once while building, so the shop's click sound has to be assigned before Health is
        // called.
        health.buttonclick = shop.buttonclick;
        Icon(a, name + " Condition Icon", MenuStyle.HealthIcon, TopLeft, new Vector2(30, -28), 44, MenuStyle.Red);
        Label(a, name + " Condition Label", "Condition", TopLeft, new Vector2(170, -28), new Vector2(220, 50), MenuStyle.BodySize, MenuStyle.Ink, TextAnchor.MiddleLeft, bold: true);
        health.HealthPercentage = Label(a, name + " Condition Value", "100 %", TopRight, new Vector2(-80, -28), new Vector2(160, 50), MenuStyle.BodySize,
            MenuStyle.Ink, TextAnchor.MiddleRight, bold: true);
        // Track and bar have the same anchor, position and size, so the pale track shows wherever
        // the bar is not filled. Move or resize the two together.
        Rounded(a, name + " Condition Track", TopLeft, new Vector2(310, -82), new Vector2(620, 30), new Color32(210, 205, 190), 15f).RaycastTarget = false;
        Image bar = Rounded(a, name + " Condition Bar", TopLeft, new Vector2(310, -82), new Vector2(620, 30), CurrentVehicleHealth.Green, 15f);
        // As a horizontally filled image the bar gets shorter through its fill amount, while its
        // rect keeps the full 620 units of the track.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.RaycastTarget = false;
        health.HealthBar = bar;

        Button repair = Button(a, name + " Repair", "Repair", BottomLeft, new Vector2(150, 40), new Vector2(300, 80), MenuStyle.Quiet, MenuStyle.Light,
            MenuStyle.GearIcon, 32);
        // Repair is bound twice: here to the shop's RepairTractor and further down to the
        // service's TurnTimerOn, which has to wait until that component exists.
        repair.OnClick.BindMessage(shop, nameof(TractorContainer.RepairTractor));
        Icon(a, name + " Repair Coin", MenuStyle.CoinIcon, BottomLeft, new Vector2(340, 40), 40, MenuStyle.Gold);
        // The screen also gives this label to the shop, so the shop and the health component refer
        // to one and the same cost text.
        health.repairCostText = Label(a, name + " Repair Cost", "500", BottomLeft, new Vector2(430, 40), new Vector2(140, 50), MenuStyle.BodySize,
            MenuStyle.Ink, TextAnchor.MiddleLeft, bold: true);

        var service = area.AddComponent<AutoRepairByTime>();
        // Caption and time both hang under this object, so switching it off hides them together;
        // it starts switched off.
        service.maintanceTimer = Rect(a, name + " Check-up", BottomRight, new Vector2(-110, 40), new Vector2(220, 80)).SceneObject;
        Label(service.maintanceTimer.Transform, name + " Check-up Caption", "Next check-up", Top, new Vector2(0, -16), new Vector2(220, 32), 22, MenuStyle.SoftInk);
        service.maintanceTimerText = Label(service.maintanceTimer.Transform, name + " Check-up Time", "", Bottom, new Vector2(0, 20), new Vector2(220, 40), 28,
            MenuStyle.Ink, bold: true);
        service.maintanceTimer.SetActive(false);
        repair.OnClick.BindMessage(service, nameof(AutoRepairByTime.TurnTimerOn));

        // Shares the bar's anchor and position, so while it is active it lies over part of the
        // bar.
        Image badge = Rounded(a, name + " Repaired", TopLeft, new Vector2(310, -82), new Vector2(260, 56), MenuStyle.Green, 28f);
        badge.RaycastTarget = false;
        Label(badge.Transform, name + " Repaired Text", "Repaired!", Centre, Vector2.Zero, new Vector2(240, 50), MenuStyle.BodySize, MenuStyle.Light, bold: true);
        badge.SceneObject.SetActive(false);
        repaired = badge.SceneObject;
        repairButton = repair.SceneObject;
        return health;
    }

    /// <summary>
    /// Places one line of figures: icon and caption are measured from the left edge and the value
    /// from the right, so the values line up whatever their length.
    /// </summary>
    private static void Row(Transform figures, string name, int row, string caption, string value, string icon)
    {
        // Rows are 64 units apart, counted down from the top: row 0 sits at -160 and row 3 at
        // -352. A fifth row would land at -416, with the condition block following at -530.
        float y = -160 - row * 64;
        Icon(figures, name + " Icon", icon, TopLeft, new Vector2(70, y), 44, MenuStyle.SoftInk);
        Label(figures, name + " Caption", caption, TopLeft, new Vector2(250, y), new Vector2(280, 50), MenuStyle.BodySize, MenuStyle.SoftInk, TextAnchor.MiddleLeft);
        Label(figures, name + " Value", value, TopRight, new Vector2(-160, y), new Vector2(260, 50), MenuStyle.BodySize, MenuStyle.Ink, TextAnchor.MiddleRight, bold: true);
    }
}
