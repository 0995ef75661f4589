using System.Collections;
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Packages.CharacterControl;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Autoplay;

public sealed partial class LevelBot
{
    private const double StepLimit = 240.0;
    private bool _halfway;

    /// <summary>Waits for a condition, on real time so a frozen world does not stop the clock; gives up after a while.</summary>
    private IEnumerator Until(string what, Func<bool> condition)
    {
        double limit = Time.RealTime + StepLimit;
        while (!condition())
        {
            if (Time.RealTime > limit)
            {
                Step = "stuck waiting for " + what;
                Host.Log.Warning("Level bot: still waiting for " + what + "; stopping.");
                StopAllSequences();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator Choose(string choice)
    {
        Step = "choosing the time of day";
        double limit = Time.RealTime + 4.0;
        while (_m.EnvSelection is not { ActiveInHierarchy: true } && Time.RealTime < limit)
        {
            yield return Wait.NextFrame;
        }

        if (_m.EnvSelection is { ActiveInHierarchy: true } panel)
        {
            yield return Wait.ForRealSeconds(ReadingSeconds);
            yield return _hands.Tap(BotHands.Widget(panel, choice));
        }
    }

    /// <summary>Reads and taps away every tutorial panel that is up, including one that shows up in the next moment.</summary>
    private IEnumerator DismissPanels()
    {
        yield return Wait.ForRealSeconds(0.3);
        for (int i = 0; i < 4 && Panel() is { } panel; i++)
        {
            yield return Wait.ForRealSeconds(ReadingSeconds);
            yield return _hands.Tap(BotHands.Widget(panel, "OK"));
        }
    }

    private SceneObject? Panel() =>
        Game_Controller.Instance.ref_TutorialScreen?.panelImg.FirstOrDefault(p => p is { ActiveInHierarchy: true });

    private IEnumerator TapWhenShown(Func<SceneObject?> button)
    {
        yield return Until("a button", () => button() is { ActiveInHierarchy: true });
        yield return Wait.ForRealSeconds(ReadingSeconds);
        yield return _hands.Tap(button());
    }

    /// <summary>Walks the farmer straight to the parked tractor, the stick pushed towards it in the camera's frame.</summary>
    private IEnumerator WalkToTractor()
    {
        Step = "walking to the tractor";
        yield return Until("the farmer", () => _m.tpCharacter is { ActiveInHierarchy: true });
        Vector3 goal = _start.Position;
        double limit = Time.RealTime + StepLimit;
        while (_m.tpCharacter is { ActiveInHierarchy: true } farmer && Vehicle() is not { SceneObject.ActiveInHierarchy: true })
        {
            Transform? camera = FindFirst<OrbitCamera>()?.Transform;
            Vector3 f = camera?.Forward ?? Vector3.UnitZ;
            var forward = Vector3.Normalize(new Vector3(f.X, 0f, f.Z) + new Vector3(0f, 0f, 1e-5f));
            var right = new Vector3(forward.Z, 0f, -forward.X);
            Vector3 to = goal - farmer.Transform.Position;
            to.Y = 0f;
            if (to.LengthSquared() > 0.01f && Time.RealTime < limit)
            {
                to = Vector3.Normalize(to);
                _hands.Stick(Vector3.Dot(to, right), Vector3.Dot(to, forward));
            }
            else
            {
                _hands.LetGo();
            }

            yield return Wait.NextFrame;
        }

        _hands.LetGo();
    }

    /// <summary>
    /// Drives the path until <paramref name="stop"/> holds; when the world stops for a driving lesson, uses the button
    /// the lesson lights. With <paramref name="repeatFrom"/> the path goes round again from there until it stops.
    /// </summary>
    private IEnumerator DriveUntil(List<Waypoint> path, Func<bool> stop, List<Waypoint>? repeatFrom = null)
    {
        var follower = new PathFollower(path);
        double limit = Time.RealTime + StepLimit * 2;
        while (!stop() && Time.RealTime < limit)
        {
            if (Time.TimeScale == 0f)
            {
                Lesson();
            }
            else if (Controllable && Vehicle() is { } vehicle)
            {
                if (follower.Done && repeatFrom is not null)
                {
                    follower = new PathFollower(repeatFrom);
                }

                (float steer, float gas, float brake) = follower.Step(vehicle, Time.DeltaTime);
                _hands.Drive(steer, gas, brake);
            }
            else
            {
                _hands.LetGo();
            }

            if (!_halfway && Game_Controller.Instance.ref_LevelProgreass is { totalBox: > 0 } progress && progress.visitedChunks * 2 >= progress.totalBox)
            {
                _halfway = true;
                Milestone(AutoplayMilestones.FieldHalf);
            }

            yield return Wait.NextFrame;
        }

        _hands.LetGo();
    }

    /// <summary>The world is stopped for a lesson: press what its arrow points at.</summary>
    private void Lesson()
    {
        if (_m.leftBtnArrow is { ActiveInHierarchy: true })
        {
            _hands.Drive(-1f, 0f, 0f);
        }
        else if (_m.rightBtnArrow is { ActiveInHierarchy: true })
        {
            _hands.Drive(1f, 0f, 0f);
        }
        else if (_m.brakeBtnArrow is { ActiveInHierarchy: true })
        {
            _hands.Drive(0f, 0f, 1f);
        }
    }

    /// <summary>Brakes to a standstill.</summary>
    private IEnumerator Halt()
    {
        double limit = Time.RealTime + 8.0;
        while (Vehicle() is { Speed: > 0.8f } && Time.RealTime < limit)
        {
            _hands.Drive(0f, 0f, 0.8f);
            yield return Wait.NextFrame;
        }

        _hands.LetGo();
    }
}
