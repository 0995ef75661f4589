using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Navigation;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Missions;

/// <summary>How the mission components reach what they share: the fader, the arrow, the player's vehicle, the tutorial.</summary>
internal static class MissionLinks
{
    public static UIFader? Fader => Game_Controller.Instance.ref_UIFader;

    public static void Fade(UIFader.FADE mode, float duration) => Fader?.Fade(mode, duration, 0f);

    /// <summary>The scene object of the first vehicle controller in the scene.</summary>
    public static SceneObject? Vehicle(Scene scene) => scene.FindFirst<VehicleController>()?.SceneObject;

    public static void SetKinematic(SceneObject? vehicle, bool kinematic)
    {
        if (vehicle?.GetComponent<Rigidbody>() is { } body)
        {
            body.IsKinematic = kinematic;
        }
    }

    public static SceneObject? Arrow(Scene scene) => scene.FindFirst<ArrowPointerTarget>()?.SceneObject;

    public static void PointArrow(Scene scene, SceneObject? at)
    {
        if (scene.FindFirst<ArrowPointerTarget>() is { } arrow)
        {
            arrow.target = at?.Transform;
        }
    }

    public static void Place(SceneObject? obj, Transform? pose)
    {
        if (obj is not null && pose is not null)
        {
            obj.Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        }
    }

    /// <summary>Shows a tutorial panel: <paramref name="text"/> null prints the screen's own message for the number.</summary>
    public static void PrintTutorial(int messageNum, string? text)
    {
        if (Game_Controller.Instance.ref_TutorialScreen is not { } screen)
        {
            return;
        }

        screen.messageNum = messageNum;
        if (text is null)
        {
            screen.PrintMessage();
        }
        else
        {
            screen.ManualPrintMessage(text);
        }
    }
}
