using Furrow.Content.Autoplay.Drone;
using Furrow.Content.Autoplay.Traditional;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Scenes;
using Furrow.Game.Activities;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Game.Traditional;

namespace Furrow.Content.Autoplay;

/// <summary>
/// Lets the game play itself: every farm scene that opens gets a <see cref="LevelBot"/>, the drone scene a
/// <see cref="DroneBot"/> every Traditional scene a <see cref="TraditionalBot"/> and the activity scenes an <see cref="ActivityBot"/>, which play their level through the same input the player uses. Wrap the host's input
/// source with <see cref="Wrap"/> so the bot can tap widgets.
/// </summary>
public static class AutoplayHook
{
    /// <summary>The input source the bot's finger is laid over.</summary>
    public static IInputSource Wrap(IInputSource source) => source as BotPointerSource ?? new BotPointerSource(source);

    public static void Install(GameHost host, bool playOn = false)
    {
        AutoplayMilestones.Of(host);
        host.Scenes.SceneActivated += scene => Attach(scene, playOn);
        Attach(host.Scenes.ActiveScene, playOn);
    }

    private static void Attach(Scene scene, bool playOn)
    {
        // The drone scene has a level manager too, but its levels are flown.
        if (scene.Name == GameModes.DroneMode.Scene && scene.FindFirst<LevelManager>() is not null)
        {
            if (scene.FindFirst<DroneBot>() is null)
            {
                scene.CreateObject("Drone Bot").AddComponent<DroneBot>().PlayOn = playOn;
            }
        }
        else if (scene.FindFirst<LevelManager>() is not null && scene.FindFirst<LevelBot>() is null)
        {
            scene.CreateObject("Level Bot").AddComponent<LevelBot>().PlayOn = playOn;
        }

        if ((scene.FindFirst<ActivityControls>() is not null || scene.FindFirst<GameOverScript>() is not null) && scene.FindFirst<ActivityBot>() is null)
        {
            scene.CreateObject("Activity Bot").AddComponent<ActivityBot>().PlayOn = playOn;
        }

        if (scene.FindFirst<Level_Manager>() is not null && scene.FindFirst<TraditionalBot>() is null)
        {
            scene.CreateObject("Traditional Bot").AddComponent<TraditionalBot>().PlayOn = playOn;
        }
    }
}
