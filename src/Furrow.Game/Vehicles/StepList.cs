using Furrow.Engine.Objects;

namespace Furrow.Game.Vehicles;

/// <summary>The step objects of a vehicle level: one shown at a time.</summary>
internal static class StepList
{
    /// <summary>Start of a level: the disabled items go, the first step shows.</summary>
    public static void Begin(SceneObject?[] steps, SceneObject? itemsToDisable)
    {
        itemsToDisable?.SetActive(false);
        Show(steps, 0);
    }

    /// <summary>Hides every step, then shows the one at <paramref name="index"/>; false when there is none.</summary>
    public static bool Show(SceneObject?[] steps, int index)
    {
        foreach (SceneObject? step in steps)
        {
            step?.SetActive(false);
        }

        if (index < 0 || index >= steps.Length)
        {
            return false;
        }

        steps[index]?.SetActive(true);
        return true;
    }
}
