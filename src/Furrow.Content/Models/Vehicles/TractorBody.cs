/*
 * Draws everything on the tractor that does not move into a single mesh. Sizes come from the
 * design and positions from the geometry, so the same code fits tractors of different proportions;
 * the fixed offsets are small overlaps and clearances. Build works from the chassis up, then
 * passes its builder to TractorCabin.Frame, which adds the cabin to the same mesh before it is
 * finished. Glass is left to TractorCabin.Glass because it goes into a mesh of its own.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Vehicles;

/// <summary>The tractor's rigid body: chassis, bonnet, grille, fenders, cabin frame, exhaust and hitches.</summary>
internal static class TractorBody
{
    public static Mesh Build(TractorDesign s, TractorGeometry g)
    {
        var b = new MeshBuilder(s.Seed);
        // Half a width, so a factor of 2 spans the bonnet: the chassis at 1.5 is three quarters as
        // wide and the grille panel at 1.2 is 60 percent.
        float bw = g.BonnetHalfWidth;

        // Chassis and axles.
        b.Box(new Vector3(0f, (g.BonnetBottom + s.FrontRadius * 0.55f) * 0.5f, (g.CabinBack + g.Nose) * 0.5f),
            new Vector3(bw * 1.5f, g.BonnetBottom - s.FrontRadius * 0.55f + 0.1f, g.Nose - g.CabinBack), Palette.DarkSteel);
        // Subtracting one wheel width ends the axle at the wheels' inner faces, while the rear
        // axle below runs on to the wheels' centres.
        b.Box(new Vector3(0f, s.FrontRadius, g.FrontAxleZ), new Vector3(g.FrontTrack * 2f - g.FrontWidth, 0.14f, 0.16f), Palette.DarkSteel);
        b.Cylinder(new Vector3(-g.RearTrack, s.RearRadius, g.RearAxleZ), new Vector3(g.RearTrack, s.RearRadius, g.RearAxleZ),
            s.RearRadius * 0.17f, 8, Palette.DarkSteel);
        // Fills the height from 0.6 of the rear radius up to the floor, so the floor has to lie
        // above that level for the box to have a positive height.
        b.BevelBox(new Vector3(0f, (g.Floor + s.RearRadius * 0.6f) * 0.5f, g.RearAxleZ), new Vector3(s.CabinWidth * 1.3f, g.Floor - s.RearRadius * 0.6f, s.RearRadius * 1.1f),
            0.06f, Palette.DarkSteel);

        // Bonnet, grille and headlight housings.
        b.ExtrudeX(
            [new(g.CabinFront, g.BonnetBottom), new(g.Nose, g.BonnetBottom), new(g.Nose, g.NoseTop - 0.1f),
             new(g.Nose - 0.14f, g.NoseTop), new(g.CabinFront, g.Floor + 0.32f)],
            -bw, bw, s.Body);
        // Sits with its back on the nose; the bars that follow stand 0.015 proud of it.
        b.Box(new Vector3(0f, (g.BonnetBottom + g.NoseTop) * 0.5f - 0.04f, g.Nose + 0.015f),
            new Vector3(bw * 1.2f, g.NoseTop - g.BonnetBottom - 0.18f, 0.03f), Palette.DarkSteel);
        for (int i = 0; i < 3; i++)
        {
            // Spaces three bars by the grille's height. With 0.6 between bonnet bottom and nose
            // top the step is 0.14, giving bars at 0.08, 0.22 and 0.36 above the bottom.
            float y = g.BonnetBottom + 0.08f + i * (g.NoseTop - g.BonnetBottom - 0.25f) / 2.5f;
            b.Box(new Vector3(0f, y, g.Nose + 0.035f), new Vector3(bw * 1.1f, 0.025f, 0.02f), Palette.Steel);
        }

        b.Box(new Vector3(0f, g.NoseTop + 0.01f, (g.CabinFront + g.Nose) * 0.5f), new Vector3(0.06f, 0.03f, (g.Nose - g.CabinFront) * 0.8f), Palette.Cream);
        if (s.FrontWeights)
        {
            b.BevelBox(new Vector3(0f, g.BonnetBottom - 0.05f, g.Nose + 0.2f), new Vector3(bw * 1.6f, 0.32f, 0.32f), 0.05f, Palette.DarkSteel);
            // A painted cap resting on the weight block, slightly larger so that its edge shows.
            b.Box(new Vector3(0f, g.BonnetBottom + 0.13f, g.Nose + 0.2f), new Vector3(bw * 1.62f, 0.05f, 0.34f), s.Body);
        }

        // Fenders over the rear wheels, with tail-light mounts.
        for (int side = -1; side <= 1; side += 2)
        {
            // The fender overlaps the tyre by 0.05 on both sides. The left side negates and swaps
            // the limits to keep x0 below x1: a track of 0.8 and width of 0.4 give 0.55 to 1.05 on
            // the right and -1.05 to -0.55 on the left.
            float inner = g.RearTrack - g.RearWidth * 0.5f - 0.05f;
            float outer = g.RearTrack + g.RearWidth * 0.5f + 0.05f;
            float x0 = side < 0 ? -outer : inner;
            float x1 = side < 0 ? -inner : outer;
            VehicleKit.Fender(b, x0, x1, s.RearRadius, g.RearAxleZ, s.RearRadius, 8f, 172f, s.Body);
            b.Box(new Vector3(side * (g.RearTrack - g.RearWidth * 0.5f - 0.02f), g.Floor + 0.08f, g.RearAxleZ),
                new Vector3(0.06f, 0.16f, s.RearRadius * 1.4f), s.Body);
        }

        // Exhaust and air intake.
        Vector3 tip = g.ExhaustTop;
        // Starts 0.05 below the nose top so that no gap shows at the bonnet. A chrome sleeve
        // covers the last 0.25, and the intake mirrors the pipe across X.
        b.Cylinder(new Vector3(tip.X, g.NoseTop - 0.05f, tip.Z), tip, 0.045f, 6, Palette.DarkSteel);
        b.Cylinder(tip - new Vector3(0f, 0.25f, 0f), tip + new Vector3(0f, 0.02f, 0f), 0.06f, 6, Palette.Chrome);
        b.Cylinder(new Vector3(-tip.X, g.NoseTop - 0.05f, tip.Z), new Vector3(-tip.X, g.NoseTop + 0.35f, tip.Z), 0.06f, 6, Palette.DarkSteel);

        // Rear three-point hitch and front step.
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(side * 0.28f, s.RearRadius * 0.72f, g.CabinBack - 0.35f), new Vector3(0.06f, 0.07f, 0.8f), Palette.DarkSteel);
        }

        // Crossbar at the rear ends of the two hitch arms, which reach 0.75 behind the cabin.
        b.Box(new Vector3(0f, s.RearRadius * 0.72f, g.CabinBack - 0.74f), new Vector3(0.7f, 0.07f, 0.07f), Palette.DarkSteel);
        b.Box(new Vector3(0f, g.Floor - 0.05f, g.CabinBack - 0.3f), new Vector3(0.07f, 0.07f, 0.6f), s.Body);
        b.Box(new Vector3(-(s.CabinWidth + 0.08f), g.Floor * 0.55f, g.CabinFront - 0.05f), new Vector3(0.22f, 0.04f, 0.2f), Palette.Steel);

        // Has to come before Build, as it adds to this same builder.
        TractorCabin.Frame(b, s, g);
        return b.Build(s.Name + "/Body");
    }
}
