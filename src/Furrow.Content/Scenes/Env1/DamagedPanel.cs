using System.Numerics;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Vehicles;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Scenes.Env1;

/// <summary>
/// The repair panel of a worn-out tractor (<see cref="Vehicle_Damaged"/>), in the gameplay screen's style: what a
/// repair costs, Repair (plays the level again once paid) and Main Menu, and the note shown when coins are short.
/// Built hidden; the level manager shows it when a level starts with the tractor worn out.
/// </summary>
internal static class DamagedPanel
{
    public static SceneObject Build(Transform root, SceneObject click)
    {
        Canvas canvas = Canvas(root, "VehicleDamagedPanel", sortOrder: 32, active: false);
        (_, Transform card) = Dialog(canvas.Transform, "DamagedDialog", new Vector2(960, 560), priority: 32);
        var panel = canvas.SceneObject.AddComponent<Vehicle_Damaged>();
        panel.buttonclick = click;
        Label(card, "DamagedTitle", "Your tractor is worn out", Top, new Vector2(0, -90), new Vector2(880, 100), HudStyle.HeadingSize, HudStyle.Red, bold: true);
        Label(card, "DamagedCaption", "It needs a repair before it can work again.", Top, new Vector2(0, -180), new Vector2(860, 70), HudStyle.BodySize,
            HudStyle.LightSoft);
        Label(card, "DamagedCostLabel", "Repair cost", Centre, new Vector2(-120, 10), new Vector2(360, 70), HudStyle.BodySize);
        panel.repairCostText = Label(card, "repairCostText", "500", Centre, new Vector2(160, 10), new Vector2(240, 70), HudStyle.HeadingSize, HudStyle.Gold,
            bold: true);
        Text low = Label(card, "lowCoinMessage", "Not enough coins!", Centre, new Vector2(0, -70), new Vector2(700, 60), HudStyle.BodySize, HudStyle.Red,
            bold: true);
        low.SceneObject.SetActive(false);
        panel.lowCoinMessage = low.SceneObject;
        var size = new Vector2(340, 116);
        Button menu = Button(card, "DamagedMenu", "Main Menu", Bottom, new Vector2(-190, 90), size, HudStyle.Quiet);
        Button repair = Button(card, "DamagedRepair", "Repair", Bottom, new Vector2(190, 90), size, HudStyle.Green);
        menu.OnClick.BindMessage(panel, nameof(Vehicle_Damaged.ButtonClicked), "MainMenu");
        repair.OnClick.BindMessage(panel, nameof(Vehicle_Damaged.ButtonClicked), "Repair");
        return canvas.SceneObject;
    }
}
