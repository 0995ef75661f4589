using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>What the outcome screens share: which scene a restart plays, and showing a screen in front of the camera.</summary>
internal static class OutcomeScenes
{
    /// <summary>What a restart or the win screen's Next loads: the farm of the role in Rododi Zizi ("Env1" or "Env2"), the drone scene in the Drone mode.</summary>
    public static string RestartScene(int mode, RoleType role) => mode switch
    {
        GameModes.Drone => GameModes.DroneMode.Scene,
        _ => role == RoleType.Tractor1 ? SceneNames.Env1 : SceneNames.Env2,
    };

    public static void ToCameraSpace(Component owner, SceneObject? canvasObj)
    {
        if (canvasObj?.GetComponent<Canvas>() is not { } canvas)
        {
            return;
        }

        canvas.RenderMode = CanvasRenderMode.ScreenCamera;
        canvas.CameraObject ??= owner.FindFirst<Camera>()?.SceneObject;
    }
}
