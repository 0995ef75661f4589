/*
 * Paints the level pictures in code, each on its own PictureCanvas, and keeps the finished
 * textures for later readers. The first read of All runs the painters in list order, and the
 * result is shared from then on. A painter works from back to front, sky first, then ground, then
 * machines and details, because later shapes cover earlier ones. Coordinates are canvas pixels
 * with y growing downwards, and random details use fixed seeds so a picture comes out the same on
 * each run.
 */
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>
/// One painted picture per Traditional level, in level order: the wheat harvest, the city market, clearing the field,
/// ploughing, seeding, watering and spraying. Painted once per run.
/// </summary>
internal static class LevelPictures
{
    private static readonly Color32 Blue = Color32.FromHex(0x6FB3E0);
    private static readonly Color32 Haze = Color32.FromHex(0xE8F1E4);

    /// <summary>
    /// The position in this list is the level index: it names the texture and decides which level
    /// LevelPanel shows the picture for.
    /// </summary>
    private static readonly Action<PictureCanvas>[] Painters = [Harvest, Market, Clearing, Ploughing, Seeding, Watering, Spraying];

    private static readonly Lazy<Texture[]> Shared = new(() => [.. Painters.Select((paint, i) => Paint(i, paint))]);

    public static IReadOnlyList<Texture> All => Shared.Value;

    private static Texture Paint(int level, Action<PictureCanvas> paint)
    {
        var canvas = new PictureCanvas($"Traditional/Level {level + 1}");
        paint(canvas);
        return canvas.Done();
    }

    private static void Harvest(PictureCanvas c)
    {
        FarmSky(c, 250);
        // Cut stubble on the left of the harvester's path, standing wheat ahead of it.
        c.Field((row, depth) => row < -2 ? Striped(row, Palette.Stubble, Palette.Hay) : Striped(row, Palette.Wheat, Palette.WheatDark));
        for (int x = 170; x < 320; x += 5)
        {
            // The remainder staggers the stalk tops: x = 170, 175 and 180 give y = 120, 119 and
            // 118, and then the pattern repeats.
            c.Box(x, 118 + (x % 3), 2, 8, Palette.WheatDark);
        }

        // A combine facing left: the header and its reel low in front, the cab over them, the pipe out the back.
        int left = 96;
        // The machine's parts are offsets from left and ground, so these two values move it as a
        // whole. The wheels rest on the ground line: 18 above it with radius 18, and 11 above it
        // with radius 11.
        int ground = 164;
        c.Box(left, ground - 58, 96, 40, Palette.HarvesterGreen);
        c.Box(left + 4, ground - 62, 88, 4, Palette.HarvesterGreen);
        c.Box(left + 6, ground - 86, 30, 24, Palette.Glass);
        c.Box(left + 4, ground - 90, 34, 4, Palette.HarvesterGreen);
        c.Box(left - 46, ground - 26, 52, 14, Palette.Steel);
        c.Box(left - 48, ground - 14, 56, 4, Palette.DarkSteel);
        c.Disc(left - 22, ground - 34, 11, Palette.HarvesterGreen);
        c.Disc(left - 22, ground - 34, 7, Palette.WheatDark);
        c.Box(left + 80, ground - 76, 6, 18, Palette.HarvesterGreen);
        c.Box(left + 84, ground - 80, 44, 6, Palette.HarvesterGreen);
        c.Box(left + 60, ground - 50, 30, 4, Palette.Trim);
        c.Wheel(left + 24, ground - 18, 18);
        c.Wheel(left + 78, ground - 11, 11);
    }

    private static void Market(PictureCanvas c)
    {
        c.Sky(Blue, Haze, 60, 30);
        int[] heights = [44, 62, 36, 70, 50, 40, 66, 48];
        for (int i = 0; i < heights.Length; i++)
        {
            int left = i * 40;
            Color32 wall = i % 2 == 0 ? Palette.Plaster : Palette.Concrete;
            c.Box(left, PictureCanvas.Horizon - heights[i], 38, heights[i] + 20, wall);
            // Window rows step by 12 until 8 below the horizon: a house 44 high starts 38 above it
            // and gets four rows, one 70 high gets six.
            for (int y = PictureCanvas.Horizon - heights[i] + 6; y < PictureCanvas.Horizon + 8; y += 12)
            {
                c.Box(left + 6, y, 8, 6, Palette.Glass);
                c.Box(left + 22, y, 8, 6, Palette.Glass);
            }
        }

        c.Field((row, depth) => Color32.Lerp(Palette.Asphalt, Palette.Concrete, depth * 0.5f));
        c.Box(0, 118, 320, 3, Palette.RoadLine);
        for (int i = 0; i < 3; i++)
        {
            int left = 24 + (i * 100);
            c.Box(left, 128, 74, 36, Palette.Wood);
            for (int s = 0; s < 6; s++)
            {
                // Six strips of 14 make an awning 84 wide over a stall of 74, hanging over by 4 on
                // the left and 6 on the right. Its lower edge, 116 + 12 = 128, meets the stall's
                // top.
                c.Box(left - 4 + (s * 14), 116, 14, 12, s % 2 == 0 ? Palette.Awning : Palette.Cream);
            }

            c.Disc(left + 20, 130, 7, Palette.Wheat);
            c.Disc(left + 44, 131, 6, Palette.Orange);
        }
    }

    private static void Clearing(PictureCanvas c)
    {
        FarmSky(c, 70);
        // Scatters dark patches without random numbers: row 1 at depth 0.25 gives 7 + 3 = 10,
        // divisible by 5 and so dark, while row 1 at depth 0 gives 7 and stays light.
        c.Field((row, depth) => (row * 7 + (int)(depth * 13)) % 5 == 0 ? Palette.GrassDark : Palette.Grass, 5f);
        var random = new Random(3);
        for (int i = 0; i < 22; i++)
        {
            int x = random.Next(0, 320);
            int y = random.Next(104, 176);
            // Stones grow towards the viewer. Integer division gives radius 2 at y = 104 and 7 at
            // y = 175, the lowest row the generator can return.
            int r = 2 + ((y - 96) / 14);
            c.Disc(x, y, r, i % 3 == 0 ? Palette.StoneDark : Palette.Stone);
        }

        c.Tractor(150, 160, 1.2f, Palette.TractorRed);
        c.Box(224, 138, 10, 24, Palette.Steel);
    }

    private static void Ploughing(PictureCanvas c)
    {
        FarmSky(c, 240);
        c.Field((row, depth) => row < 0 ? Striped(row, Palette.SoilDark, Palette.Soil) : Color32.Lerp(Palette.Grass, Palette.GrassDark, depth * 0.4f));
        c.Tractor(128, 158, 1.3f, Palette.TractorBlue);
        c.Box(96, 144, 34, 6, Palette.Steel);
        c.Box(100, 150, 4, 10, Palette.DarkSteel);
        c.Box(112, 150, 4, 10, Palette.DarkSteel);
        c.Box(124, 150, 4, 10, Palette.DarkSteel);
    }

    private static void Seeding(PictureCanvas c)
    {
        FarmSky(c, 90);
        c.Field((row, depth) => Striped(row, Palette.SoilDark, Palette.Soil));
        for (int y = 100; y < 180; y += 6)
        {
            // Shifts every second row by half the 14 pixel spacing: y = 100 gives 16 % 2 = 0 and
            // starts at 0, y = 106 gives 17 % 2 = 1 and starts at 7.
            for (int x = (y / 6 % 2) * 7; x < 320; x += 14)
            {
                c.Set(x, y, Palette.Seed);
                c.Set(x + 1, y, Palette.Seed);
            }
        }

        c.Tractor(150, 160, 1.2f, Palette.TractorGreen);
        c.Box(106, 128, 40, 22, Palette.TractorYellow);
        c.Box(110, 150, 4, 10, Palette.DarkSteel);
        c.Box(136, 150, 4, 10, Palette.DarkSteel);
    }

    private static void Watering(PictureCanvas c)
    {
        FarmSky(c, 200);
        c.Field((row, depth) => Striped(row, Palette.SoilWet, Palette.SoilDark));
        c.Tractor(176, 160, 1.2f, Palette.TractorRed);
        c.Box(118, 120, 56, 30, Palette.Water);
        c.Wheel(134, 152, 9);
        c.Box(40, 126, 140, 4, Palette.Steel);
        var random = new Random(5);
        for (int i = 0; i < 60; i++)
        {
            int x = 40 + random.Next(0, 136);
            // Drops begin at y = 132, just under the boom, whose lower edge is at 130.
            int y = 132 + random.Next(0, 30);
            c.Box(x, y, 1, 3, Palette.Water);
        }
    }

    private static void Spraying(PictureCanvas c)
    {
        FarmSky(c, 120);
        c.Field((row, depth) => row % 2 == 0 ? Palette.Soil : Palette.SoilDark);
        for (int y = 98; y < 180; y += 5)
        {
            for (int x = y % 10; x < 320; x += 9)
            {
                // Plants get taller down the picture while their foot stays 2 below y: at y = 98
                // the height is 2, at y = 178 it is 6 and the top moves up by 4 to match.
                c.Box(x, y - ((y - 90) / 20), 2, 2 + ((y - 90) / 20), y % 3 == 0 ? Palette.YoungCrop : Palette.Shoot);
            }
        }

        c.Tractor(150, 160, 1.2f, Palette.TractorYellow);
        c.Box(110, 126, 42, 24, Palette.Chemical);
        c.Box(30, 130, 130, 3, Palette.Steel);
        for (int x = 34; x < 160; x += 4)
        {
            for (int y = 134; y < 160; y += 3)
            {
                // Thins the grid into slanting lines of spray: 34 + 134 = 168 is divisible by 7
                // and gets a dot, 38 + 134 = 172 does not.
                if ((x + y) % 7 == 0)
                {
                    c.Set(x, y, Color32.Lerp(Palette.Chemical, Color32.White, 0.6f));
                }
            }
        }
    }

    /// <summary>
    /// The sun's position also feeds the hills, 2.5 for a sun at 250 and 0.7 for one at 70, so
    /// moving the sun changes the hills as well.
    /// </summary>
    private static void FarmSky(PictureCanvas c, int sunX)
    {
        c.Sky(Blue, Haze, sunX, 28);
        c.Hills(Palette.GrassDark, sunX * 0.01f);
    }

    /// <summary>
    /// Rows can be negative, as the painters' tests for row &lt; 0 show. The lowest bit keeps
    /// alternating across zero: -1 gives 1, 0 gives 0 and 1 gives 1.
    /// </summary>
    private static Color32 Striped(int row, Color32 a, Color32 b) => (row & 1) == 0 ? a : b;
}
