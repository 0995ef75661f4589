using Furrow.Engine.Objects;

namespace Furrow.Engine.Audio;

/// <summary>The ear, usually on the active camera: spatial sources fade and pan by where it is and which way it faces.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => AudioSystem.Of(Host).AddListener(this);

    protected internal override void OnDisable() => AudioSystem.Of(Host).RemoveListener(this);
}
