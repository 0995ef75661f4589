using System.Collections;
using Furrow.Engine.Physics;
using Furrow.Engine.Timing;
using Furrow.Game.Missions;
using Furrow.Game.Missions.Rules;

namespace Furrow.Game.Vehicles.Loading;

public sealed partial class DropLoadScript
{
    /// <summary>Seconds a destination on the way holds the vehicle braked.</summary>
    public const float BrakeSeconds = 1.5f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!LoadingLinks.Is(this, "Destination", other, "Tractor"))
        {
            return;
        }

        playerVehicle = MissionLinks.Vehicle(Scene);
        Rigidbody? body = playerVehicle?.GetComponent<Rigidbody>();
        if (body is not null)
        {
            body.Drag = 10f;
        }

        if (vehicle_level.instance is not { } level)
        {
            return;
        }

        level.index_tasks += 1;
        if (level.index_tasks < level.ITEMS_TASKS.Length)
        {
            level.taskhandler();
            LoaderScript.once = true;
            if (body is not null)
            {
                // The route goes on: the brake stops the vehicle at this drop, then lets it drive to the next. The
                // step list outlives this volume, which the next step hides.
                level.StartSequence(LetGo(body));
            }

            return;
        }

        if (body is not null)
        {
            body.IsKinematic = true;
        }

        LevelManager? m = LevelManager.Instance;
        (m is not null && LevelRules.DropsSeed.Holds(m.Current_level_No) ? m.dropseed_button : m?.gameWinScreen)?.SetActive(true);
    }

    private static IEnumerator LetGo(Rigidbody body)
    {
        yield return Wait.ForSeconds(BrakeSeconds);
        body.Drag = 0.01f;
    }
}
