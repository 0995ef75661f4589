using Furrow.Engine.Objects;

namespace Furrow.Game.Vehicles;

/// <summary>Two seconds after it starts, hangs its object under <see cref="Parent"/>, keeping where it stands in the world.</summary>
public sealed class MakingChild : Component
{
    public Transform? Parent;

    protected override void OnStart() => CallLater(nameof(SetParent), 2f);

    private void SetParent() => Transform.SetParent(Parent, keepWorldPose: true);
}
