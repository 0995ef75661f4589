using Furrow.Engine.Audio;
using Furrow.Engine.Objects;

namespace Furrow.Game.Activities;

// The scenes name this component in lower case.
#pragma warning disable CS8981

/// <summary>A leftover attach and detach lever: a click only sounds.</summary>
public sealed class attachdettachscipt : Component
{
    public SceneObject? buttonclick;
    public string? lever1;
    public string? lever2;
    public int state;

    public void Click() => buttonclick?.GetComponent<AudioSource>()?.Play();

    protected override void OnStart() => state = 0;
}
