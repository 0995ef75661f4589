using Furrow.Engine.Objects;

namespace Furrow.Game.Navigation;

/// <summary>Switches sets of arrows on and off for authored controls.</summary>
public sealed class ArrowsHandler : Component
{
    public SceneObject? set1;
    public SceneObject? set2;

    public void EnableArrows(SceneObject tempObj) => tempObj.SetActive(true);

    public void DisableArrows(SceneObject tempObj) => tempObj.SetActive(false);
}
