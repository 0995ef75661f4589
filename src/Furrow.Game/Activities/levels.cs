using Furrow.Engine.Objects;

namespace Furrow.Game.Activities;

// The scenes name this component in lower case.
#pragma warning disable CS8981

/// <summary>
/// A level object of the activity scheme: names its tool, switches its activity on, and keeps a light beam over
/// the tool it asks for.
/// </summary>
public sealed class levels : Component
{
    public SceneObject? light;
    public SceneObject? currenttool;
    public SceneObject? activity;
    public int toolnos;

    public static bool LevelCompleted { get => ActivityState.Current.LevelCompleted; set => ActivityState.Current.LevelCompleted = value; }

    protected override void OnEnable()
    {
        GameConstants.activity_complete = false;
        GameConstants.toolno = toolnos;
    }

    protected override void OnStart()
    {
        LevelCompleted = false;
        GameConstants.activity_complete = false;
        GameConstants.planecount = 0;
        GameConstants.toolno = toolnos;
        activity?.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (light is not null && currenttool is not null)
        {
            light.Transform.Position = currenttool.Transform.Position;
        }

        GameConstants.toolno = toolnos;
    }
}
