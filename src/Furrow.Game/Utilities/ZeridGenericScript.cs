using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Utilities;

/// <summary>Sounds a crash when its object runs into a fence.</summary>
public sealed class ZeridGenericScript : Component
{
    public const string FenceTag = "fence";

    public SceneObject? crashaudio;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.SceneObject.CompareTag(FenceTag))
        {
            crashaudio?.GetComponent<AudioSource>()?.Play();
        }
    }
}
