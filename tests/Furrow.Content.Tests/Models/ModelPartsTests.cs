/*
 * Checks the named parts, pivots and motions of the catalog models, which are reached by string
 * through Find and Motion. The part lists are written by hand, while the motion cases are gathered
 * from the catalog. Each case builds a fresh model and looks at its parts in local space: wheels
 * and rotors must be centred on their pivot, motions must start at rest, and tools must reach the
 * ground when lowered. Lowest supports that last check by posing a tool's lift and finding its
 * lowest vertex.
 */
using System.Numerics;
using Furrow.Content.Models;

namespace Furrow.Content.Tests.Models;

public class ModelPartsTests
{
    private static readonly string[] Tractors = ["TractorRed", "TractorGreen", "TractorBlue", "TractorYellow"];
    /// <summary>
    /// The ground test further down names the same six tools with a clearance each, so a new tool
    /// belongs in both places.
    /// </summary>
    private static readonly string[] Tools = ["Hull", "Cutter", "Planer", "Seeder", "Watering", "SprayMachine"];

    /// <summary>
    /// Lists model and part pairs: four tractors with ten parts each, six tools with their lift and
    /// hitch, then the single pairs in rest. Renaming a part in a model breaks its case here.
    /// </summary>
    public static TheoryData<string, string> MovingParts()
    {
        var data = new TheoryData<string, string>();
        foreach (string t in Tractors)
        {
            foreach (string part in (string[])["FrontWheelLeft", "FrontWheelRight", "RearWheelLeft", "RearWheelRight", "SteeringWheel", "Seat", "RearHitch", "FrontHitch", "ExhaustTip", "HeadlightLeft"])
            {
                data.Add(t, part);
            }
        }

        foreach (string tool in Tools)
        {
            data.Add(tool, "Lift");
            data.Add(tool, "Hitch");
        }

        (string, string)[] rest =
        [
            ("Combine", "Header"), ("Combine", "Reel"), ("Combine", "UnloadPipe"), ("Combine", "RearWheelLeft"), ("CombineCorn", "Header"),
            ("Truck", "FrontWheelLeft"), ("Truck", "SteeringWheel"), ("Truck", "Hitch"), ("Trailer", "Tipper"), ("Trailer", "WheelLeft"), ("Trailer", "Load"),
            ("ForkLifter", "Mast"), ("ForkLifter", "Carriage"), ("ForkLifter", "RearWheelRight"), ("WheelLoader", "Arm"), ("WheelLoader", "Bucket"),
            ("Drone", "RotorFrontLeft"), ("Drone", "RotorFrontRight"), ("Drone", "RotorRearLeft"), ("Drone", "RotorRearRight"),
            ("Hull", "Share1"), ("Hull", "Share3"), ("Cutter", "Disc"), ("Planer", "Blade"), ("Seeder", "Hopper"), ("Seeder", "Tubes"),
            ("Watering", "Tank"), ("Watering", "Boom"), ("SprayMachine", "Tank"), ("SprayMachine", "Boom"),
            ("Farmer", "Head"), ("Farmer", "ArmLeft"), ("Farmer", "ArmRight"), ("Farmer", "LegLeft"), ("Farmer", "LegRight"),
            ("Cow", "Head"), ("Cow", "LegFrontLeft"), ("Cow", "LegBackRight"), ("Cow", "Tail"), ("Sheep", "LegFrontRight"), ("Goat", "Head"),
        ];
        foreach (var (model, part) in rest)
        {
            data.Add(model, part);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(MovingParts))]
    public void Moving_parts_and_anchors_are_found_by_name(string model, string part) =>
        Assert.NotNull(ModelCatalog.Create(model).Find(part));

    [Theory]
    [MemberData(nameof(SpinningParts))]
    public void Spinning_parts_turn_about_their_own_centre(string model, string part, string axis)
    {
        var mesh = ModelCatalog.Create(model).Find(part)!.Mesh!;
        // Bounds are in the part's own space, where the origin is the point it turns about, so the
        // centre is also its offset from the pivot.
        Vector3 center = mesh.Bounds.Center;

        // Off the spin axis the mesh must be centred, or it wobbles as it turns.
        Vector3 offAxis = axis == "X" ? center with { X = 0f } : center with { Y = 0f };
        // Offset along the axis does no harm and was zeroed above. For axis X a centre of (0.5,
        // 0.01, 0.01) leaves a length of 0.014 and passes.
        Assert.True(offAxis.Length() < 0.02f, $"{model}/{part} is off its axis by {offAxis}");
    }

    /// <summary>
    /// The third value is the spin axis. The test treats anything other than "X" as Y, so a part
    /// turning about Z would need a new branch there.
    /// </summary>
    public static TheoryData<string, string, string> SpinningParts()
    {
        var data = new TheoryData<string, string, string>();
        foreach (string model in (string[])[.. Tractors, "Truck", "ForkLifter", "WheelLoader", "Combine"])
        {
            data.Add(model, "FrontWheelLeft", "X");
            data.Add(model, "RearWheelRight", "X");
        }

        data.Add("Trailer", "WheelLeft", "X");
        data.Add("Combine", "Reel", "X");
        data.Add("Drone", "RotorFrontLeft", "Y");
        data.Add("Cutter", "Disc", "Y");
        foreach (string model in Tractors)
        {
            data.Add(model, "SteeringWheel", "Y");
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllMotions))]
    public void Motions_move_an_existing_part_between_two_poses(string model, string motion)
    {
        Model m = ModelCatalog.Create(model);
        PartMotion move = m.Motion(motion)!;
        ModelPart part = m.Find(move.PartName)!;
        // Sample takes progress from 0, the rest pose, to 1, the end pose.
        var rest = move.Sample(0f);
        var end = move.Sample(1f);

        Assert.Equal(part.LocalPosition, rest.Position);
        // The dot product is the cosine of half the angle between the rotations, so 0.9999 allows
        // about 1.6 degrees. A part built away from its rest pose would jump when the motion first
        // applies.
        Assert.True(Quaternion.Dot(part.LocalRotation, rest.Rotation) > 0.9999f, "the part is authored in its rest pose");
        // The motion must shift the part by more than 5 cm or turn it by more than about 5
        // degrees, so one that does nothing visible fails.
        Assert.True(Vector3.Distance(rest.Position, end.Position) > 0.05f || Quaternion.Dot(rest.Rotation, end.Rotation) < 0.999f);
        // Progress outside 0 to 1 has to hold the nearest end pose and not run on past it.
        Assert.Equal(move.Sample(-1f), rest);
        Assert.Equal(move.Sample(2f), end);
    }

    public static TheoryData<string, string> AllMotions()
    {
        var data = new TheoryData<string, string>();
        foreach (string name in ModelCatalog.Names)
        {
            // A model without motions adds no case.
            foreach (PartMotion motion in ModelCatalog.Create(name).Motions)
            {
                data.Add(name, motion.Name);
            }
        }

        return data;
    }

    [Theory]
    [InlineData("Hull", 0.08f)]
    [InlineData("Cutter", 0.08f)]
    [InlineData("Planer", 0.08f)]
    [InlineData("Seeder", 0.08f)]
    [InlineData("Watering", 0.5f)]
    [InlineData("SprayMachine", 0.5f)]
    public void Tools_reach_the_ground_working_and_clear_it_raised(string tool, float workingClearance)
    {
        Model model = ModelCatalog.Create(tool);
        ModelPart lift = model.Find("Lift")!;
        PartMotion work = model.Motion("Work")!;
        // Height of the ground in the space the lift is posed in, so 0.55 below that space's
        // origin.
        float ground = -0.55f;

        // Progress 1 is the lowered pose and 0 the raised one. With a clearance of 0.08 the lowest
        // point must lie between -0.60 and -0.47, and with 0.5 between -0.60 and -0.05. Raised, it
        // must be above -0.35.
        Assert.InRange(Lowest(lift, work.Sample(1f)), ground - 0.05f, ground + workingClearance);
        Assert.True(Lowest(lift, work.Sample(0f)) > ground + 0.2f, "raised, the tool still drags on the ground");
    }

    [Fact]
    public void Vehicles_face_forward_with_left_on_negative_x()
    {
        foreach (string name in (string[])[.. Tractors, "Truck", "WheelLoader", "ForkLifter"])
        {
            Model m = ModelCatalog.Create(name);
            Vector3 frontLeft = m.Find("FrontWheelLeft")!.LocalPosition;
            Vector3 rearLeft = m.Find("RearWheelLeft")!.LocalPosition;
            // Forward is +Z, so the front wheel needs the larger Z, and left is negative X.
            Assert.True(frontLeft.X < 0f && frontLeft.Z > rearLeft.Z, $"{name} is not facing +Z");
            // The right wheel must mirror the left exactly, which puts the vehicle's middle line
            // at X 0.
            Assert.Equal(-frontLeft.X, m.Find("FrontWheelRight")!.LocalPosition.X);
        }
    }

    /// <summary>
    /// Finds the lowest Y among the vertices of the lift's direct children when the lift takes the
    /// given pose in place of its own. Deeper descendants and a mesh on the lift itself are not
    /// counted.
    /// </summary>
    private static float Lowest(ModelPart lift, (Vector3 Position, Quaternion Rotation) pose)
    {
        Matrix4x4 liftMatrix = Matrix4x4.CreateFromQuaternion(pose.Rotation) * Matrix4x4.CreateTranslation(pose.Position);
        // Stays at MaxValue if no child has a mesh, which then fails the range check for the
        // lowered tool.
        float lowest = float.MaxValue;
        foreach (ModelPart child in lift.Children.Where(c => c.Mesh is not null))
        {
            // System.Numerics multiplies row vectors, so the order reads left to right: the
            // child's rotation, its offset, then the lift's pose. Swapping them would turn the
            // child about the wrong point.
            Matrix4x4 m = Matrix4x4.CreateFromQuaternion(child.LocalRotation) * Matrix4x4.CreateTranslation(child.LocalPosition) * liftMatrix;
            foreach (Vector3 p in child.Mesh!.Positions)
            {
                // Goes through the vertices and not the bounds, because the corner of a tilted box
                // can lie lower than the mesh within it.
                lowest = MathF.Min(lowest, Vector3.Transform(p, m).Y);
            }
        }

        return lowest;
    }
}
