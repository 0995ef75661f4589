/*
 * Drives the moving parts of one spawned model from a single clock. Bind matches part names in the
 * model to transforms under this object and fills two lists, one of authored motions and one of
 * parts that spin or steer. OnUpdate poses both lists from the elapsed time. Binding twice would
 * add the same parts again.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;

namespace Furrow.Content.Scenes.Showroom;

/// <summary>
/// Shows a model's moving parts at work: wheels roll, front wheels and the steering wheel steer, rotors, the reel and
/// the cutter disc spin, and every authored motion (tool lift, forks, arm, bucket, pipe) swings between its poses.
/// </summary>
public sealed class MotionPreview : Component
{
    private readonly List<(Transform Part, PartMotion Motion)> _motions = [];
    private readonly List<(Transform Part, Quaternion Authored, Vector3 Axis, float Speed, float Steer)> _spinners = [];
    private float _time;

    /// <summary>Finds the parts to move under this object; call once after the model is spawned.</summary>
    public void Bind(Model model)
    {
        foreach (PartMotion motion in model.Motions)
        {
            if (Transform.Find(PathTo(model.Root, motion.PartName)) is { } part)
            {
                _motions.Add((part, motion));
            }
        }

        foreach (ModelPart part in model.Root.SelfAndDescendants())
        {
            // A part that Spin does not know, or that has no transform here, is left at rest
            // without an error.
            if (Spin(part.Name) is not { } spin || Transform.Find(PathTo(model.Root, part.Name)) is not { } t)
            {
                continue;
            }

            _spinners.Add((t, part.LocalRotation, spin.Axis, spin.Speed, spin.Steer));
        }
    }

    protected override void OnUpdate()
    {
        _time += Time.DeltaTime;
        // Eases from 0 to 1 and back: it reaches 1 after about 3.9 seconds (pi / 0.8) and 0 again
        // after about 7.9.
        float swing = 0.5f - 0.5f * MathF.Cos(_time * 0.8f);
        foreach (var (part, motion) in _motions)
        {
            var (position, rotation) = motion.Sample(swing);
            part.LocalPosition = position;
            part.LocalRotation = rotation;
        }

        float steer = MathF.Sin(_time * 0.6f) * 25f * MathF.PI / 180f;
        // Runs after the motions, so a part in both lists keeps the motion's position but takes
        // its rotation from here.
        foreach (var (part, rest, axis, speed, steers) in _spinners)
        {
            Quaternion spin = Quaternion.CreateFromAxisAngle(axis, _time * speed);
            Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, steer * steers);
            // Concatenate applies its first argument first: roll about the part's own axle, then
            // steer, then the authored rotation. Steering before rolling would leave the wheel
            // rolling about an unsteered axle.
            part.LocalRotation = Quaternion.Concatenate(Quaternion.Concatenate(spin, turn), rest);
        }
    }

    /// <summary>
    /// Speed is in radians per second. Steer multiplies the shared swing of 25 degrees either way,
    /// so the steering wheel's 4 gives 100.
    /// </summary>
    private static (Vector3 Axis, float Speed, float Steer)? Spin(string name) => name switch
    {
        "FrontWheelLeft" or "FrontWheelRight" => (Vector3.UnitX, 2f, 1f),
        "RearWheelLeft" or "RearWheelRight" or "WheelLeft" or "WheelRight" => (Vector3.UnitX, 1.2f, 0f),
        "SteeringWheel" => (Vector3.UnitY, 0f, 4f),
        "Reel" => (Vector3.UnitX, 1.5f, 0f),
        "Disc" => (Vector3.UnitY, 20f, 0f),
        _ when name.StartsWith("Rotor", StringComparison.Ordinal) => (Vector3.UnitY, 30f, 0f),
        _ => null,
    };

    /// <summary>
    /// Gives the path below the root, without the root's own name, to the first match depth first;
    /// with no match the bare name is used.
    /// </summary>
    private static string PathTo(ModelPart root, string name)
    {
        var path = new List<string>();
        return Walk(root, name, path) ? string.Join('/', path) : name;
    }

    private static bool Walk(ModelPart node, string name, List<string> path)
    {
        foreach (ModelPart child in node.Children)
        {
            path.Add(child.Name);
            if (child.Name == name || Walk(child, name, path))
            {
                return true;
            }

            // Takes a dead end back off, so after a failed search the list is as it was on entry.
            path.RemoveAt(path.Count - 1);
        }

        return false;
    }
}
