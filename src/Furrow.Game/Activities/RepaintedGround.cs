using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Activities;

/// <summary>
/// A patch of ground that is a task of its activity until the tines have given it the worked texture: then it leaves
/// the activity's task objects (staying on the field, worked), so the activity can count it done.
/// </summary>
public sealed class RepaintedGround : Component
{
    public Texture? workedTexture;

    /// <summary>Where a worked patch goes: out of the activity, onto the field.</summary>
    public Transform? field;

    protected override void OnUpdate()
    {
        if (workedTexture is null || GetComponent<MeshRenderer>() is not { } renderer || renderer.Material?.Texture != workedTexture)
        {
            return;
        }

        Transform.SetParent(field, keepWorldPose: true);
        Enabled = false;
    }
}
