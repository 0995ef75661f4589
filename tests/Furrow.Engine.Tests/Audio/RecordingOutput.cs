/*
 * Lets the audio tests see what AudioSystem sends to its output without any sound device. Play and
 * Update store a voice's settings under its id, Stop removes them, and each call that succeeds
 * also leaves a line in Calls.
 */
using Furrow.Engine.Audio;

namespace Furrow.Engine.Tests.Audio;

/// <summary>An audio output that remembers what it was told: the voices it plays and their latest settings.</summary>
public sealed class RecordingOutput : IAudioOutput
{
    /// <summary>
    /// A paused voice stays in here, since Pause only writes to the call log.
    /// </summary>
    public Dictionary<int, VoiceSettings> Playing { get; } = [];

    public List<string> Calls { get; } = [];

    public bool Throw { get; set; }

    public void Play(int voiceId, AudioClip clip, VoiceSettings settings, double startSeconds)
    {
        // The check comes before any recording, so a call that throws leaves neither a voice nor a
        // log line.
        Check();
        Playing[voiceId] = settings;
        Calls.Add($"play {voiceId} {clip.Name} at {startSeconds:0.##}");
    }

    public void Update(int voiceId, VoiceSettings settings)
    {
        Check();
        Playing[voiceId] = settings;
        Calls.Add($"update {voiceId}");
    }

    public void Pause(int voiceId, bool paused) => Calls.Add($"{(paused ? "pause" : "resume")} {voiceId}");

    public void Stop(int voiceId)
    {
        Playing.Remove(voiceId);
        Calls.Add($"stop {voiceId}");
    }

    /// <summary>
    /// Only Play and Update can fail this way; Pause and Stop go through even while Throw is set.
    /// </summary>
    private void Check()
    {
        if (Throw)
        {
            throw new InvalidOperationException("device lost");
        }
    }
}
