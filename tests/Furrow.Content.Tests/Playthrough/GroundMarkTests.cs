using Furrow.Engine.Hosting;
using Furrow.Engine.Physics;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>The ground marks lie on the field, however the tractor is driven over it.</summary>
public class GroundMarkTests
{
    // A keyboard driver on and off the gas pitches the tractor; marks laid where the tool's paint point hangs would sink
    // under the field's surface in stretches and show as dashes.
    [Fact]
    public void Marks_stay_just_above_the_ground_while_the_tractor_pitches_under_gas_and_brake()
    {
        using FarmRun run = FarmRun.Level(1);
        PaintDraw painter = run.Manager.paintManager!.GetComponent<PaintDraw>()!;
        run.RunUntil(() => painter.SceneObject.ActiveInHierarchy && painter.isDrawing && painter.lastSkid > 20, 600, "the first marks");
        run.Bot.SceneObject.SetActive(false);
        float lowest = float.PositiveInfinity, highest = float.NegativeInfinity;
        int laid = painter.lastSkid;
        for (int frame = 0; frame < 240; frame++)
        {
            run.Driver.SetAxis("Vertical", frame / 30 % 2 == 0 ? 1f : -1f);
            run.Step();
            if (painter.lastSkid != laid && painter.rightWheel!.TryGetGroundContact(out WheelContact contact))
            {
                laid = painter.lastSkid;
                float above = painter.skidmarks[laid].Pos.Y - contact.Point.Y;
                lowest = MathF.Min(lowest, above);
                highest = MathF.Max(highest, above);
            }
        }

        Assert.InRange(lowest, PaintDraw.GROUND_OFFSET - 0.01f, PaintDraw.GROUND_OFFSET + 0.01f);
        Assert.InRange(highest, PaintDraw.GROUND_OFFSET - 0.01f, PaintDraw.GROUND_OFFSET + 0.01f);
    }
}
