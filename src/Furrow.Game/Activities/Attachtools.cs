using Furrow.Engine.Objects;

namespace Furrow.Game.Activities;

/// <summary>A leftover attach button: a click hides it.</summary>
public sealed class Attachtools : Component
{
    public static int state { get => ActivityState.Current.AttachState; set => ActivityState.Current.AttachState = value; }

    public void Click() => SceneObject.SetActive(false);

    protected override void OnStart() => state = 0;
}
