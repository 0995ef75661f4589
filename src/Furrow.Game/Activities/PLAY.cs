using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Activities;

/// <summary>The objective screen's Play button: a tap on its object clicks, then shows the HUD instead of the objectives.</summary>
public sealed class PLAY : Component
{
    public SceneObject? hud;
    public SceneObject? objective;
    public SceneObject? buttonclick;

    public void Tapped()
    {
        buttonclick?.GetComponent<AudioSource>()?.Play();
        hud?.SetActive(true);
        objective?.SetActive(false);
    }

    protected override void OnCreate() => GetComponent<Button>()?.OnClick.Add(Tapped);
}
