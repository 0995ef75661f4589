using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.Activities;

// The scenes name this component in lower case.
#pragma warning disable CS8981

/// <summary>
/// The activity object of a level, whose children are its task objects. Once the animated tractor has started the
/// activity it shows the next task object, and when every one has removed itself the level is complete and the
/// scene "Game Over" shows it.
/// </summary>
public sealed class activity : Component
{
    private SceneObject? child;
    public SceneObject? ANIMATIONs;
    public SceneObject? tractors;
    public SceneObject? repos;
    public SceneObject? trac;
    public bool isLoadingDisableCalled;
    private int check;

    public static activity? _instance { get => ActivityState.Current.Activity; set => ActivityState.Current.Activity = value; }

    protected override void OnCreate() => _instance ??= this;

    // The next level's scene has an activity of its own; a kept reference would point into the scene that went.
    protected override void OnDestroyed()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    protected override void OnStart()
    {
        GameConstants.activity_complete = false;
        DriveScriptForAnimation.activity_perform = false;
    }

    protected override void OnUpdate()
    {
        if (GameConstants.toolno == 4 || !DriveScriptForAnimation.activity_perform)
        {
            return;
        }

        child = FirstChild();
        if (child is null)
        {
            Prefs.SetString(PrefKeys.GameOver, "LevelComplete");
            Prefs.Flush();
            Scenes.LoadScene(SceneNames.GameOver);
            return;
        }

        // Level 10's hull keeps its first task object showing.
        bool keepShowing = Prefs.GetInt(PrefKeys.ActivityLevel) == 10 && GameConstants.toolno == 0;
        if (check == 0 || keepShowing)
        {
            check = 1;
            child.SetActive(true);
        }
    }

    private SceneObject? FirstChild()
    {
        foreach (Transform t in Transform.Children)
        {
            if (!t.SceneObject.IsDestroyed)
            {
                return t.SceneObject;
            }
        }

        return null;
    }
}
