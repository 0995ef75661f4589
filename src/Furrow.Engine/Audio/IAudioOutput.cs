namespace Furrow.Engine.Audio;

/// <summary>
/// Where voices become sound; the desktop implements it over its audio device. The engine keeps every voice's play
/// position itself and says when a voice ends, so an output may stream or play whole buffers, and stopping a voice
/// that already ended must be harmless. Calls come on the game thread: <see cref="Play"/> when a voice starts,
/// <see cref="Update"/> at most once a frame and only when the settings changed (an engine loop whose pitch follows
/// the speed sends one every frame, so keep it cheap). A throwing output is dropped with one log line and the game
/// runs on silently.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Starts a voice of <paramref name="clip"/> at <paramref name="startSeconds"/> into it.</summary>
    void Play(int voiceId, AudioClip clip, VoiceSettings settings, double startSeconds);

    void Update(int voiceId, VoiceSettings settings);

    void Pause(int voiceId, bool paused);

    void Stop(int voiceId);
}
