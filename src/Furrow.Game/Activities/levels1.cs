using Furrow.Engine.Objects;

namespace Furrow.Game.Activities;

/// <summary>A level object like <see cref="levels"/> whose light beam is the scene's "LightbeamsUp", found by name each frame.</summary>
public sealed class levels1 : Component
{
    public const string LightBeamName = "LightbeamsUp";

    public SceneObject? currenttool;
    public SceneObject? activity;
    public SceneObject? next;
    public int toolnos;

    protected override void OnEnable() => GameConstants.toolno = toolnos;

    protected override void OnStart()
    {
        GameConstants.planecount = 0;
        GameConstants.toolno = toolnos;
        activity?.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (currenttool is not null && FindObject(LightBeamName) is { } beam)
        {
            beam.Transform.Position = currenttool.Transform.Position;
        }

        GameConstants.toolno = toolnos;
    }
}
