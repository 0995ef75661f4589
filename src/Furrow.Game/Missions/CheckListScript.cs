using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Core;

namespace Furrow.Game.Missions;

/// <summary>
/// A route check list of five points. Its list comes from the stored "Level", which nothing writes, so it reads 0 and
/// every point is hidden.
/// </summary>
public sealed class CheckListScript : Component
{
    public SceneObject? startingPosition;
    public SceneObject? endingPosition;
    public SceneObject? gasStation;
    public SceneObject? sleepingPoint;
    public SceneObject? repairShop;
    private SceneObject? hudCameraObj;

    protected override void OnStart()
    {
        hudCameraObj = FindObject("Hud Camera");
        Whiten(startingPosition);
        if (Prefs.GetInt(PrefKeys.RouteLevel) == 0)
        {
            foreach (SceneObject? point in Points())
            {
                point?.SetActive(false);
            }
        }

        foreach (SceneObject? point in Points())
        {
            Whiten(point);
        }
    }

    private SceneObject?[] Points() => [startingPosition, endingPosition, gasStation, sleepingPoint, repairShop];

    private static void Whiten(SceneObject? point)
    {
        if (point?.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Color = Color32.White;
        }
    }
}
