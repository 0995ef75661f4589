namespace Furrow.Content.Levels;

/// <summary>
/// A place a step names: one of the farm site's named poses, or a pose of its own where the place is truly one-off.
/// </summary>
public readonly record struct Spot(string? Name, Pose? Pose)
{
    public static implicit operator Spot(string name) => new(name, null);

    public static implicit operator Spot(Pose pose) => new(null, pose);

    public override string ToString() => Name ?? Pose.ToString() ?? "";
}
