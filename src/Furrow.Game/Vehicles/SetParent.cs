using Furrow.Engine.Objects;

namespace Furrow.Game.Vehicles;

/// <summary>Two seconds after it starts, hangs its object under <see cref="Parent"/>, keeping where it stands in the world.</summary>
public sealed class SetParent : Component
{
    public Transform? Parent;

    protected override void OnStart() => CallLater(nameof(SetParentt), 2f);

    private void SetParentt() => Transform.SetParent(Parent, keepWorldPose: true);
}
