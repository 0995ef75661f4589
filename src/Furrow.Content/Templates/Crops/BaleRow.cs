using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Content.Templates.Crops;

/// <summary>
/// Lines the bales dropped on one spot up in a row along their axes: a bale that appears where one lies already moves
/// on to the next free place before it falls, so the harvest's bales lie side by side by the field's gate.
/// </summary>
public sealed class BaleRow : Component
{
    /// <summary>From one bale's middle to the next one's, along the row.</summary>
    public const float Spacing = 1.5f;

    protected override void OnStart()
    {
        Vector3 at = Transform.Position;
        var rows = new List<BaleRow>();
        Scene.FindAll(rows);
        List<Vector3> taken = [.. rows.Where(b => b != this).Select(b => b.Transform.Position)];
        while (taken.Any(p => MathF.Abs(p.X - at.X) < Spacing * 0.5f && MathF.Abs(p.Z - at.Z) < Spacing))
        {
            at += Vector3.UnitX * Spacing;
        }

        Transform.Position = at;
    }
}
