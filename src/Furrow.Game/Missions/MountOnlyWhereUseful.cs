using Furrow.Engine.Objects;

namespace Furrow.Game.Missions;

/// <summary>
/// Keeps the on-foot canvas's "Mount" button off while the player walks an animal to the trolley: there is nothing to
/// board then, and a button that does nothing reads as broken.
/// </summary>
public sealed class MountOnlyWhereUseful : Component
{
    public SceneObject? mount;

    protected override void OnUpdate()
    {
        if (mount is null)
        {
            return;
        }

        bool wanted = LevelMeta.instance?.controlType != LevelMeta.ControlType.Animal_Control;
        if (mount.ActiveSelf != wanted)
        {
            mount.SetActive(wanted);
        }
    }
}
