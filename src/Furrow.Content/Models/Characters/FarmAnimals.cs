/*
 * Defines three animals as sets of proportions and passes them to the shared builder with two
 * callbacks, one for the body and one for the head. The builder calls these while it assembles the
 * model and hands the same shape back as their second argument, so the extras are placed from the
 * shape's measures.
 */
using System.Numerics;

namespace Furrow.Content.Models.Characters;

/// <summary>The cow, the sheep and the goat: one animal body with extras per kind.</summary>
internal static class FarmAnimals
{
    public static Model Cow()
    {
        var s = new AnimalShape("Cow", new Vector3(0.72f, 0.72f, 1.55f), 0.72f, 0.17f, new Vector3(0.34f, 0.36f, 0.46f),
            Palette.CowWhite, Palette.CowWhite, Palette.CowWhite, Palette.Muzzle, 120);
        return AnimalModel.Build(s, (b, a) =>
        {
            float y = a.BodyCenterY;
            // Centred on the flank, the 0.02 thick patch is half buried and shows 0.01. The other
            // flank and the back work the same way.
            Patch(b, new Vector3(a.BodySize.X * 0.5f, y + 0.08f, 0.25f), new Vector3(0.02f, 0.38f, 0.5f));
            Patch(b, new Vector3(-a.BodySize.X * 0.5f, y - 0.02f, -0.3f), new Vector3(0.02f, 0.42f, 0.46f));
            Patch(b, new Vector3(0.1f, y + a.BodySize.Y * 0.5f, -0.45f), new Vector3(0.36f, 0.02f, 0.4f));
            // Hangs 0.06 below the belly, towards the back legs.
            b.BevelBox(new Vector3(0f, a.BodyBottom + 0.02f, -0.45f), new Vector3(0.26f, 0.16f, 0.28f), 0.05f, Palette.Muzzle);
        }, (b, a) =>
        {
            // The head box is centred at 0.35 of its length, so its front face lies at 0.85; the
            // extra 0.001 moves the patch slightly forward of it.
            Patch(b, new Vector3(0.06f, a.HeadSize.Y * 0.2f, a.HeadSize.Z * 0.35f + a.HeadSize.Z * 0.5f + 0.001f), new Vector3(0.16f, 0.14f, 0.02f));
            for (int side = -1; side <= 1; side += 2)
            {
                // Horns start 0.02 inside the skull, so no gap shows at the base, and spread from
                // 0.12 to 0.24 sideways.
                b.Cone(new Vector3(side * 0.12f, a.HeadSize.Y * 0.5f - 0.02f, 0.05f), new Vector3(side * 0.24f, a.HeadSize.Y * 0.5f + 0.12f, 0.05f),
                    0.035f, 5, Palette.Horn);
            }
        });
    }

    public static Model Sheep()
    {
        var s = new AnimalShape("Sheep", new Vector3(0.58f, 0.52f, 0.9f), 0.42f, 0.1f, new Vector3(0.22f, 0.26f, 0.3f),
            Palette.Wool, Palette.SheepFace, Palette.SheepFace, Palette.SheepFace, 125);
        return AnimalModel.Build(s, (b, a) =>
        {
            // Seeded from the shape, so repeated builds give the same fleece.
            var rng = new Random(a.Seed);
            for (int i = 0; i < 7; i++)
            {
                // Puffs alternate left and right of the spine while moving forward from z = -0.342
                // to 0.36. Their radii of 0.17 to 0.21 overlap along the 0.117 steps.
                float x = (i % 2 == 0 ? -1f : 1f) * a.BodySize.X * 0.22f;
                float z = -a.BodySize.Z * 0.38f + i * a.BodySize.Z * 0.13f;
                b.IcoSphere(new Vector3(x, a.BodyCenterY + a.BodySize.Y * 0.38f, z), 0.17f + (float)rng.NextDouble() * 0.04f, 0, Palette.Wool);
            }
        }, (b, a) => b.IcoSphere(new Vector3(0f, a.HeadSize.Y * 0.5f, a.HeadSize.Z * 0.2f), 0.13f, 0, Palette.Wool));
    }

    public static Model Goat()
    {
        var s = new AnimalShape("Goat", new Vector3(0.42f, 0.46f, 0.92f), 0.55f, 0.09f, new Vector3(0.2f, 0.26f, 0.34f),
            Palette.GoatTan, Palette.GoatTan, Palette.GoatTan, Palette.Cream, 130);
        return AnimalModel.Build(s, (b, a) =>
            b.Box(new Vector3(0f, a.BodyCenterY + a.BodySize.Y * 0.5f, 0f), new Vector3(0.06f, 0.03f, a.BodySize.Z * 0.9f), Palette.DarkWood),
            (b, a) =>
            {
                for (int side = -1; side <= 1; side += 2)
                {
                    // The tips lie 0.16 behind the bases, so the horns sweep backwards.
                    b.Cone(new Vector3(side * 0.05f, a.HeadSize.Y * 0.45f, 0.02f), new Vector3(side * 0.08f, a.HeadSize.Y * 0.5f + 0.16f, -0.14f),
                        0.03f, 5, Palette.Horn);
                }

                // The beard hangs 0.14 down from under the chin.
                b.Cone(new Vector3(0f, -a.HeadSize.Y * 0.4f, a.HeadSize.Z * 0.75f), new Vector3(0f, -a.HeadSize.Y * 0.4f - 0.14f, a.HeadSize.Z * 0.7f),
                    0.04f, 4, Palette.Cream);
            });
    }

    private static void Patch(MeshBuilder b, Vector3 center, Vector3 size) => b.Box(center, size, Palette.CowPatch);
}
