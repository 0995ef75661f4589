using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.Activities;

/// <summary>Switches on the level object of the stored "level" among its object's children (level 1 is the first).</summary>
public sealed class level_activate : Component
{
    protected override void OnStart()
    {
        // A level with no child (0 from a fresh store, or past the last) switches nothing on rather than failing.
        int index = Prefs.GetInt(PrefKeys.ActivityLevel) - 1;
        if (index >= 0 && index < Transform.ChildCount)
        {
            Transform.GetChild(index).SceneObject.SetActive(true);
        }
    }
}
