/*
 * Holds the shared colours that model builders, such as the tool, tree, rock and road code, pass
 * to MeshBuilder. The fields are static readonly, set once when the type is initialised; const
 * would not do, since the value comes from a call. Literals read red, green, blue from the top
 * byte down: TractorBlue 0x2E6EC2 is 46, 110, 194. Several entries serve models other than their
 * name suggests, so look up the uses of a colour before changing it.
 */
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models;

/// <summary>The warm colours every model is painted with, so the farm reads as one place.</summary>
public static class Palette
{
    /// <summary>
    /// Paints the cutter's headstock and deck, so a change made for a tractor reaches that tool
    /// too.
    /// </summary>
    public static readonly Color32 TractorRed = Color32.FromHex(0xC83A2A);
    /// <summary>
    /// The seeder's frame and hopper take this colour, while the hopper's lid takes TractorYellow.
    /// </summary>
    public static readonly Color32 TractorGreen = Color32.FromHex(0x3C9A48);
    /// <summary>
    /// HullModel reads it twice, as the frame's paint and directly for the leg of the share, so
    /// recolouring the plough means changing both places.
    /// </summary>
    public static readonly Color32 TractorBlue = Color32.FromHex(0x2E6EC2);
    public static readonly Color32 TractorYellow = Color32.FromHex(0xEEB425);
    public static readonly Color32 HarvesterGreen = Color32.FromHex(0x4DA640);
    public static readonly Color32 TruckOrange = Color32.FromHex(0xE2702E);
    public static readonly Color32 LoaderYellow = Color32.FromHex(0xF0B429);

    public static readonly Color32 Tyre = Color32.FromHex(0x2C2724);
    public static readonly Color32 RimCream = Color32.FromHex(0xEDE0BE);
    public static readonly Color32 RimYellow = Color32.FromHex(0xF2C23A);
    public static readonly Color32 RimRed = Color32.FromHex(0xB8322A);
    public static readonly Color32 Hub = Color32.FromHex(0x6D655C);

    public static readonly Color32 Steel = Color32.FromHex(0x9B958C);
    /// <summary>
    /// Forms the back of the plough's mouldboard, whose front is Chrome; bringing the two closer
    /// would make the sides hard to tell apart.
    /// </summary>
    public static readonly Color32 DarkSteel = Color32.FromHex(0x4C4743);
    public static readonly Color32 Chrome = Color32.FromHex(0xD9D4CC);
    /// <summary>
    /// The one entry with a second argument to FromHex, so keep the 140 when editing the hex value.
    /// </summary>
    public static readonly Color32 Glass = Color32.FromHex(0xA8DCEB, 140);
    public static readonly Color32 Headlight = Color32.FromHex(0xFFF3C4);
    public static readonly Color32 TailLight = Color32.FromHex(0xE8412F);
    public static readonly Color32 Seat = Color32.FromHex(0x3B3632);
    public static readonly Color32 Cream = Color32.FromHex(0xF3E8CF);
    public static readonly Color32 Orange = Color32.FromHex(0xEE8A2C);

    public static readonly Color32 BarnRed = Color32.FromHex(0xAE3B2C);
    public static readonly Color32 Trim = Color32.FromHex(0xF5EEDF);
    public static readonly Color32 RoofSlate = Color32.FromHex(0x5E4E48);
    public static readonly Color32 RoofTin = Color32.FromHex(0x8F9AA0);
    public static readonly Color32 Wood = Color32.FromHex(0xA5713F);
    public static readonly Color32 DarkWood = Color32.FromHex(0x6E4A2C);
    public static readonly Color32 Plaster = Color32.FromHex(0xE9DCC0);
    public static readonly Color32 Concrete = Color32.FromHex(0xBDB5A6);
    public static readonly Color32 StandTop = Color32.FromHex(0xC7A77C);
    public static readonly Color32 Awning = Color32.FromHex(0xD8493A);

    /// <summary>
    /// Colours the verges of both road pieces, which have to match where a straight meets a corner.
    /// </summary>
    public static readonly Color32 Grass = Color32.FromHex(0x84AC4A);
    /// <summary>
    /// Doubles as the middle tier of the pine, between two tiers of Pine, so darkening the grass
    /// alters the trees too.
    /// </summary>
    public static readonly Color32 GrassDark = Color32.FromHex(0x63903C);
    public static readonly Color32 Soil = Color32.FromHex(0x9A6A42);
    /// <summary>
    /// The larger lump of the clod uses this and the smaller one Soil, which keeps the two apart by
    /// shade.
    /// </summary>
    public static readonly Color32 SoilDark = Color32.FromHex(0x6E4529);
    public static readonly Color32 SoilWet = Color32.FromHex(0x4F3120);
    /// <summary>
    /// Alternates with StoneDark in the scatter of stones: indices 0 and 2 take this one, 1 and 3
    /// the darker.
    /// </summary>
    public static readonly Color32 Stone = Color32.FromHex(0xA8A194);
    public static readonly Color32 StoneDark = Color32.FromHex(0x7F786D);
    public static readonly Color32 Asphalt = Color32.FromHex(0x4C4845);
    public static readonly Color32 RoadLine = Color32.FromHex(0xF4ECD2);
    public static readonly Color32 Kerb = Color32.FromHex(0xCFC7B6);

    public static readonly Color32 Wheat = Color32.FromHex(0xE9C35B);
    public static readonly Color32 WheatDark = Color32.FromHex(0xC99A3A);
    public static readonly Color32 CornLeaf = Color32.FromHex(0x8DBA3C);
    public static readonly Color32 CornCob = Color32.FromHex(0xEBD266);
    public static readonly Color32 Shoot = Color32.FromHex(0x79C24A);
    public static readonly Color32 YoungCrop = Color32.FromHex(0x5FAE3E);
    public static readonly Color32 Stubble = Color32.FromHex(0xCDAE69);
    public static readonly Color32 Seed = Color32.FromHex(0xE3CF94);

    public static readonly Color32 Leaf = Color32.FromHex(0x5DA33F);
    /// <summary>
    /// Covers one of the oak's three crown lumps and the whole birch crown; the other two oak lumps
    /// use Leaf.
    /// </summary>
    public static readonly Color32 LeafLight = Color32.FromHex(0x8CC251);
    public static readonly Color32 Pine = Color32.FromHex(0x3E7D4A);
    public static readonly Color32 Bark = Color32.FromHex(0x7A5234);
    public static readonly Color32 BirchBark = Color32.FromHex(0xEDE6D8);
    public static readonly Color32 Hay = Color32.FromHex(0xE2C163);

    public static readonly Color32 Skin = Color32.FromHex(0xEBB68C);
    public static readonly Color32 Shirt = Color32.FromHex(0xD9553F);
    public static readonly Color32 Overalls = Color32.FromHex(0x3F67A8);
    public static readonly Color32 Boots = Color32.FromHex(0x4A3325);
    public static readonly Color32 StrawHat = Color32.FromHex(0xE8C877);
    public static readonly Color32 Hair = Color32.FromHex(0x5A3B26);

    public static readonly Color32 CowWhite = Color32.FromHex(0xF4F0E8);
    public static readonly Color32 CowPatch = Color32.FromHex(0x3A302B);
    public static readonly Color32 Muzzle = Color32.FromHex(0xE9A9A0);
    public static readonly Color32 Wool = Color32.FromHex(0xF2EAD8);
    /// <summary>
    /// Also draws the dark marks on the birch trunk, so its use is not limited to animals.
    /// </summary>
    public static readonly Color32 SheepFace = Color32.FromHex(0x3D3430);
    public static readonly Color32 GoatTan = Color32.FromHex(0xC99E6E);
    public static readonly Color32 Horn = Color32.FromHex(0xD9CBB0);
    public static readonly Color32 Hoof = Color32.FromHex(0x3A2E27);

    public static readonly Color32 Gold = Color32.FromHex(0xF6C443);
    public static readonly Color32 GoldDark = Color32.FromHex(0xD99A22);
    public static readonly Color32 MagnetRed = Color32.FromHex(0xE0402F);
    public static readonly Color32 ArrowYellow = Color32.FromHex(0xFFCC33);
    public static readonly Color32 RingCyan = Color32.FromHex(0x4FD8F0);
    public static readonly Color32 ParkingYellow = Color32.FromHex(0xF7D24A);
    public static readonly Color32 ParkingGreen = Color32.FromHex(0x5EDB6A);
    public static readonly Color32 Water = Color32.FromHex(0x5AAFD8);
    public static readonly Color32 Chemical = Color32.FromHex(0xF0E9D8);
}
