using System.Collections;
using System.Numerics;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Input;
using Furrow.Engine.Timing;
using Furrow.Packages.Controls;

namespace Furrow.Content.Autoplay.Drone;

public sealed partial class DroneBot
{
    private bool _halfway;

    /// <summary>Metres up for the flights between pickups and fields: clear of the trees and the sheds.</summary>
    private const float CruiseHeight = 10f;

    /// <summary>Metres up over a field: well inside the tools' reach.</summary>
    private const float WorkHeight = 3f;

    /// <summary>Metres between the lanes over a field, under the width of the strip the tools work.</summary>
    private const float LaneSpacing = 4f;

    /// <summary>Game seconds one leg may take before the bot gives up.</summary>
    private const double LegLimit = 400.0;

    /// <summary>Pushes the four axes a remote's two sticks feed: fly across and along, climb, turn.</summary>
    private void Sticks(float across, float along, float lift, float yaw)
    {
        _hands?.Stick(across, along);
        if (Host.GetService<InputManager>() is { } input)
        {
            input.SetVirtualAxis(ControlNames.Lift, Math.Clamp(lift, -1f, 1f));
            input.SetVirtualAxis(ControlNames.Yaw, Math.Clamp(yaw, -1f, 1f));
        }
    }

    /// <summary>Flies to a point at a height: climbs first when low and far, turns to face it and slows on arrival.</summary>
    private IEnumerator FlyTo(Vector3 goal, float height, Func<bool> done, float arrive, bool brake = true)
    {
        double limit = Time.TimeSinceSceneLoad + LegLimit;
        while (!done() && Time.TimeSinceSceneLoad < limit)
        {
            Vector3 at = _drone.Transform.Position;
            Vector2 to = new(goal.X - at.X, goal.Z - at.Z);
            float distance = to.Length();
            if (distance < arrive)
            {
                break;
            }

            // Off the pad and over the trees before heading out.
            bool low = at.Y < height - 3f && distance > 15f;
            float turn = TurnTowards(to);
            float along = low ? 0f : Math.Clamp(brake ? distance / 9f : 1f, 0.15f, 1f) * Math.Clamp(1f - (MathF.Abs(turn) / 50f), 0.1f, 1f);
            Sticks(0f, along, (height - at.Y) * 0.7f, turn / 25f);
            yield return Wait.NextFrame;
        }

        Sticks(0f, 0f, 0f, 0f);
    }

    /// <summary>Holds over a pickup and sinks into it until it is taken.</summary>
    private IEnumerator SinkInto(Vector3 goal, Func<bool> taken)
    {
        Step += ", sinking into it";
        yield return SinkTo(goal, 1.8f, taken);
        yield return Until("the pickup taken", taken);
    }

    /// <summary>Holds over a point and sinks until within half a metre of the height, or until done.</summary>
    private IEnumerator SinkTo(Vector3 goal, float height, Func<bool> done)
    {
        double limit = Time.TimeSinceSceneLoad + 60.0;
        while (!done() && _drone.Transform.Position.Y > height + 0.5f && Time.TimeSinceSceneLoad < limit)
        {
            Vector3 at = _drone.Transform.Position;
            Vector3 forward = Flat(_drone.Transform.Forward);
            var right = new Vector3(forward.Z, 0f, -forward.X);
            Vector3 to = new(goal.X - at.X, 0f, goal.Z - at.Z);
            Sticks(Vector3.Dot(to, right) * 0.4f, Vector3.Dot(to, forward) * 0.4f, (height - at.Y) * 0.6f, 0f);
            yield return Wait.NextFrame;
        }

        Sticks(0f, 0f, 0f, 0f);
    }

    /// <summary>Flies the field in lanes east and west, low, until it is done; another round half a lane over when not.</summary>
    private IEnumerator WorkField(FieldArea field, Func<bool> done, Func<float> progress)
    {
        // Over the sheds and trees at cruise height, then down onto the field's first lane.
        var first = new Vector3(field.Min.X - 3f, 0f, field.Min.Y + 2f);
        yield return FlyTo(first, CruiseHeight, done, arrive: 3f);
        yield return SinkTo(first, WorkHeight, done);
        float offset = 0f;
        for (int round = 0; round < 4 && !done(); round++)
        {
            bool east = true;
            for (float z = field.Min.Y + 2f + offset; z < field.Max.Y && !done(); z += LaneSpacing)
            {
                float from = east ? field.Min.X - 3f : field.Max.X + 3f;
                float to = east ? field.Max.X + 3f : field.Min.X - 3f;
                yield return FlyTo(new Vector3(from, 0f, z), WorkHeight, done, arrive: 1.2f);
                yield return FlyTo(new Vector3(to, 0f, z), WorkHeight, done, arrive: 1.5f, brake: false);
                if (!_halfway && progress() >= 50f)
                {
                    _halfway = true;
                    Milestone(AutoplayMilestones.FieldHalf);
                }

                east = !east;
            }

            offset = offset == 0f ? LaneSpacing / 2f : 0f;
        }
    }

    /// <summary>Degrees to turn right (positive) to face along <paramref name="to"/>.</summary>
    private float TurnTowards(Vector2 to)
    {
        Vector3 f = Flat(_drone.Transform.Forward);
        float heading = MathF.Atan2(f.X, f.Z);
        float wanted = MathF.Atan2(to.X, to.Y);
        float delta = (wanted - heading) * 180f / MathF.PI;
        return ((delta % 360f) + 540f) % 360f - 180f;
    }

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        return v.LengthSquared() < 1e-8f ? Vector3.UnitZ : Vector3.Normalize(v);
    }
}
