/*
 * Gives callers the vehicle's brake, sound and scene-ending actions. The brake methods only set a
 * torque that OnUpdate passes to the wheels on its next run. The sounds share the one source
 * created in OnStart, so a new clip replaces the current one and either stop method silences
 * whatever is playing.
 */
using Furrow.Engine.Audio;
using Furrow.Engine.Physics;
using Furrow.Game.Core;

namespace Furrow.Game.Vehicles;

public sealed partial class SimpleDriveScript
{
    /// <summary>"Sounds/Hydraulic Lift Up".</summary>
    public AudioClip? lifterSound;

    /// <summary>"Sounds/Truck Reversing Sound Effect".</summary>
    public AudioClip? reverseSound;

    /// <summary>"Sounds/garbageSound".</summary>
    public AudioClip? garbageSound;

    public void applyBreak()
    {
        // Scales with mass: 1000 at a brakeValue of 0.05 gives 50. Without a body it is 0, which
        // OnUpdate treats as not braking.
        brake = (GetComponent<Rigidbody>()?.Mass ?? 0f) * brakeValue;
        tailLights?.SetActive(true);
    }

    public void releaseBreak()
    {
        brake = 0f;
        tailLights?.SetActive(false);
    }

    public void playLifterSound() => Play(lifterSound);

    public void stopLifterSound() => _audio?.Stop();

    public void playReverseSound()
    {
        if (_audio is not null)
        {
            _audio.Enabled = true;
        }

        Play(reverseSound);
    }

    public void stopReverseSound() => _audio?.Stop();

    public void playGarbageSound() => Play(garbageSound);

    public void loadNextLevel() => Scenes.LoadScene(SceneNames.GameOver);

    private void Play(AudioClip? clip)
    {
        if (_audio is null || clip is null)
        {
            return;
        }

        _audio.Clip = clip;
        _audio.Play();
    }
}
