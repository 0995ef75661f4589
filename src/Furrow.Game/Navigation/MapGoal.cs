using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Traditional;

namespace Furrow.Game.Navigation;

/// <summary>
/// Where the player is sent now: the target of the guidance arrow, else (Traditional levels, which have no arrow) the
/// level's marker effect while it shows. Null when neither points anywhere.
/// </summary>
public static class MapGoal
{
    public static Transform? Current(Scene scene)
    {
        if (scene.FindFirst<ArrowPointerTarget>() is { target: { } target } && target.SceneObject is { IsDestroyed: false, ActiveInHierarchy: true })
        {
            return target;
        }

        return Level_Manager.instance?.Elemental is { IsDestroyed: false, ActiveInHierarchy: true } marker ? marker.Transform : null;
    }
}
