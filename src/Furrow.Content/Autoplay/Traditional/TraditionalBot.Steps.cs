using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Autoplay.Traditional;

public sealed partial class TraditionalBot
{
    private const double StepLimit = 240.0;

    internal VehicleController? Vehicle => VehicleRegistry.Of(Host).PlayerVehicle;

    /// <summary>Waits for a condition on real time, so a frozen world does not stop the clock; gives up after a while.</summary>
    internal IEnumerator Until(string what, Func<bool> condition)
    {
        double limit = Time.RealTime + StepLimit;
        while (!condition())
        {
            if (Time.RealTime > limit)
            {
                Step = "stuck waiting for " + what;
                Host.Log.Warning("Traditional bot: still waiting for " + what + "; stopping.");
                StopAllSequences();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    internal IEnumerator TapNamed(string name)
    {
        yield return Until(name, () => TraditionalWidgets.Find(Scene, name) is { ActiveInHierarchy: true });
        yield return Hands.Tap(TraditionalWidgets.Find(Scene, name));
    }

    /// <summary>Drives the path until its end or until <paramref name="stop"/> holds; with <paramref name="repeat"/> it goes round that until then.</summary>
    internal IEnumerator DriveUntil(List<Waypoint> path, Func<bool> stop, List<Waypoint>? repeat = null)
    {
        var follower = new PathFollower(path);
        double limit = Time.RealTime + (StepLimit * 2);
        while (!stop() && Time.RealTime < limit)
        {
            if (Time.TimeScale > 0f && Vehicle is { CanControl: true } vehicle)
            {
                if (follower.Done)
                {
                    if (repeat is null)
                    {
                        break;
                    }

                    follower = new PathFollower(repeat);
                }

                (float steer, float gas, float brake) = follower.Step(vehicle, Time.DeltaTime);
                Hands.Drive(steer, gas, brake);
            }
            else
            {
                Hands.LetGo();
            }

            yield return Wait.NextFrame;
        }

        Hands.LetGo();
    }

    /// <summary>Drives the path to its end.</summary>
    internal IEnumerator Drive(List<Waypoint> path) => DriveUntil(path, () => false);

    /// <summary>Brakes to a standstill.</summary>
    internal IEnumerator Halt()
    {
        double limit = Time.RealTime + 8.0;
        while (Vehicle is { Speed: > 0.6f } && Time.RealTime < limit)
        {
            Hands.Drive(0f, 0f, 1f);
            yield return Wait.NextFrame;
        }

        Hands.LetGo();
    }
}
