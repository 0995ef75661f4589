using System.Numerics;

namespace Furrow.Engine.Audio;

/// <summary>Distance fall-off and pan of a source as the listener hears it.</summary>
internal static class AudioSpatial
{
    /// <summary>Gain 0..1 and pan -1..1; a fully 2D source (blend 0) or no listener gives (1, 0).</summary>
    public static (float Gain, float Pan) Hear(AudioSource source, AudioListener? listener)
    {
        float blend = source.SpatialBlend;
        if (blend <= 0f || listener is null)
        {
            return (1f, 0f);
        }

        Vector3 ear = listener.Transform.Position;
        Vector3 offset = source.Transform.Position - ear;
        float distance = offset.Length();

        // Inverse distance: full volume inside the minimum distance, no further fall beyond the maximum.
        float near = Math.Max(source.MinDistance, 0.01f);
        float far = Math.Max(source.MaxDistance, near);
        float gain = near / Math.Clamp(distance, near, far);
        float pan = distance > 1e-4f ? Vector3.Dot(offset / distance, listener.Transform.Right) : 0f;
        return (1f + (gain - 1f) * blend, Math.Clamp(pan * blend, -1f, 1f));
    }
}
