using Furrow.Engine.Objects;

namespace Furrow.Game.Utilities;

/// <summary>Switches on every child of its object and all their descendants before the first frame.</summary>
public sealed class PrintChildren : Component
{
    public bool check() => true;

    protected override void OnStart()
    {
        foreach (Transform child in Transform.Children.ToArray())
        {
            SwitchOn(child);
        }
    }

    private static void SwitchOn(Transform t)
    {
        t.SceneObject.SetActive(true);
        foreach (Transform child in t.Children.ToArray())
        {
            SwitchOn(child);
        }
    }
}
