namespace Furrow.Engine.Audio;

/// <summary>
/// How a voice sounds now. <see cref="Volume"/> is final (source volume, one-shot scale, mute, distance and master
/// volume applied), 0..1; <see cref="Pitch"/> is a playback rate, 0..3 (0 holds the voice still and silent);
/// <see cref="Pan"/> runs from -1 (left) to 1 (right).
/// </summary>
public readonly record struct VoiceSettings(float Volume, float Pitch, float Pan, bool Loop);
