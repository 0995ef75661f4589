using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.Activities;

// The scenes name this component in lower case.
#pragma warning disable CS8981

/// <summary>The objective screen of an activity level: the icons of the level's tasks, and its Play button.</summary>
public sealed class objectives : Component
{
    public SceneObject? seed;
    public SceneObject? hull;
    public SceneObject? harvest;
    public SceneObject? planer;
    public SceneObject? parking;
    public SceneObject? steeringWheel;
    public SceneObject? objectiveScreen;

    /// <summary>Hides the objective screen and shows the steering wheel.</summary>
    public void Play()
    {
        objectiveScreen?.SetActive(false);
        steeringWheel?.SetActive(true);
    }

    protected override void OnStart()
    {
        SceneObject?[] shown = Prefs.GetInt(PrefKeys.ActivityLevel) switch
        {
            1 => [planer],
            2 or 6 => [harvest, hull],
            3 => [harvest, seed],
            4 => [parking, hull],
            5 => [planer, seed],
            7 => [seed, hull],
            8 => [planer, harvest],
            9 => [harvest, parking],
            10 => [harvest, hull, parking],
            _ => [],
        };
        foreach (SceneObject? icon in shown)
        {
            icon?.SetActive(true);
        }
    }
}
