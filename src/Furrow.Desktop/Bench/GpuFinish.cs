using Raylib_cs;

namespace Furrow.Desktop.Bench;

/// <summary>
/// Waits until the GPU has drawn everything queued so far. A software renderer queues draws and rasterises them at
/// the next sync, so without this a stage's time is its queueing and the drawing lands in whichever stage syncs.
/// </summary>
internal static unsafe class GpuFinish
{
    /// <summary>Flushes raylib's batch and reads one pixel back, which cannot return before the drawing is done.</summary>
    public static void Wait()
    {
        Rlgl.DrawRenderBatchActive();
        byte* pixel = Rlgl.ReadScreenPixels(1, 1);
        Raylib.MemFree(pixel);
    }
}
