using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.MainMenu;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Activities;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.Env2.Activities;

/// <summary>
/// The objective screen's five cards, one per job, each a picture of the work and a line saying it; the objective
/// screen switches on the ones of its level. The cards sit in one row, and the shown ones close up to the middle.
/// </summary>
internal static class ObjectiveCards
{
    public static readonly Vector2 CardSize = new(300, 340);

    private static readonly Color32 Tint = Color32.FromHex(0xE6DFC8);

    public static void Build(Transform row, objectives goals)
    {
        goals.seed = Card(row, "seed", "Sow the seed beds", Picture("Seed", Palette.SoilDark, Palette.Grass, 4));
        goals.hull = Card(row, "hull", "Plough the stubble", Picture("Hull", Palette.Soil, Palette.SoilDark, 8));
        goals.harvest = Card(row, "harvest", "Cut the wheat", Picture("Harvest", Palette.WheatDark, Palette.Wheat, 3));
        goals.planer = Card(row, "planer", "Level the sand", Picture("Planer", Palette.StandTop, Palette.Cream, 16));
        goals.parking = Card(row, "parking", "Park in the bay", Picture("Parking", Palette.Asphalt, Palette.RoadLine, 12));
    }

    private static SceneObject Card(Transform row, string name, string text, Texture picture)
    {
        Image card = Rounded(row, name, Centre, Vector2.Zero, CardSize, Tint, 28f);
        card.RaycastTarget = false;
        Image art = Rounded(card.Transform, name + " Picture", Top, new Vector2(0, -120), new Vector2(240, 190), Color32.White, 20f);
        (art.Texture, art.RaycastTarget) = (picture, false);
        Label(card.Transform, name + " Text", text, Bottom, new Vector2(0, 60), new Vector2(280, 90), 34, MenuStyle.Ink, bold: true);
        card.SceneObject.SetActive(false);
        return card.SceneObject;
    }

    /// <summary>A small picture of the work: bands of the two colours, <paramref name="band"/> pixels apart.</summary>
    private static Texture Picture(string name, Color32 ground, Color32 mark, int band)
    {
        const int Size = 32;
        var t = new Texture("Objective " + name, Size, Size);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                bool marked = name == "Parking" ? x is 6 or 7 or 24 or 25 || (y is 6 or 7 && x is > 6 and < 26) : (x + (y / 2)) % band < band / 3 + 1;
                t.SetPixel(x, y, marked ? mark : ground);
            }
        }

        t.MarkChanged();
        return t;
    }
}
