using System.Numerics;
using Furrow.Content.Models;

namespace Furrow.Content.Scenes.Env1.Props;

/// <summary>
/// The long tool shed: <see cref="FarmLayout.BayCount"/> open bays side by side on a concrete floor, plank back wall,
/// timber dividers and a tin roof sloping to the back; open towards -Z. Origin at the middle of its open front, on the
/// ground. Each bay is <see cref="FarmLayout.BayWidth"/> wide.
/// </summary>
internal static class ToolShedModel
{
    public const float Depth = FarmLayout.ShedBackZ - FarmLayout.ShedFrontZ;
    public const float FrontHeight = 4.6f;
    public const float BackHeight = 3.8f;
    public static readonly float Width = FarmLayout.BayWidth * FarmLayout.BayCount;

    public static Model Build()
    {
        var b = new MeshBuilder(321);
        float hw = Width * 0.5f;
        b.Box(new Vector3(0f, 0.06f, Depth * 0.5f), new Vector3(Width + 0.4f, 0.12f, Depth + 0.4f), Palette.Concrete);
        b.Box(new Vector3(0f, BackHeight * 0.5f, Depth - 0.1f), new Vector3(Width, BackHeight, 0.2f), Palette.Wood);
        for (int i = 0; i <= FarmLayout.BayCount; i++)
        {
            float x = -hw + i * FarmLayout.BayWidth;
            bool end = i == 0 || i == FarmLayout.BayCount;
            b.Box(new Vector3(x, FrontHeight * 0.5f, 0.1f), new Vector3(0.26f, FrontHeight, 0.26f), Palette.DarkWood);
            b.Box(new Vector3(x, (end ? BackHeight : 1.4f) * 0.5f, Depth * 0.5f + 0.05f), new Vector3(end ? 0.16f : 0.12f, end ? BackHeight : 1.4f, Depth - 0.3f),
                end ? Palette.Wood : Palette.DarkWood);
        }

        b.Box(new Vector3(0f, FrontHeight - 0.2f, 0.1f), new Vector3(Width + 0.3f, 0.3f, 0.3f), Palette.DarkWood);

        // The tin roof: a corrugated look from alternating strips.
        var front = new Vector3(0f, FrontHeight + 0.05f, -0.8f);
        var back = new Vector3(0f, BackHeight + 0.05f, Depth + 0.5f);
        const int Ribs = 18;
        for (int i = 0; i < Ribs; i++)
        {
            float x0 = -hw - 0.4f + (Width + 0.8f) * i / Ribs, x1 = -hw - 0.4f + (Width + 0.8f) * (i + 1) / Ribs;
            var c = i % 2 == 0 ? Palette.RoofTin : Palette.Steel;
            b.QuadFacing(front with { X = x0 }, front with { X = x1 }, back with { X = x1 }, back with { X = x0 }, Vector3.UnitY, c);
            b.QuadFacing(front with { X = x0, Y = front.Y - 0.08f }, front with { X = x1, Y = front.Y - 0.08f }, back with { X = x1, Y = back.Y - 0.08f },
                back with { X = x0, Y = back.Y - 0.08f }, -Vector3.UnitY, Palette.DarkSteel);
        }

        return Model.FromMesh("ToolShed", b.Build("Env1/ToolShed"));
    }
}
