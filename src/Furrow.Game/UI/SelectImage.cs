using Furrow.Engine.Objects;

namespace Furrow.Game.UI;

/// <summary>Forwards a tap on a slide to the slideshow.</summary>
public sealed class SelectImage : Component
{
    public void OnSelectImage() => UISlideShow.SP?.OnClickImage(SceneObject);
}
