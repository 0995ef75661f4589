using Furrow.Content.Tests.Playthrough;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Storage;
using Furrow.Game.Activities;

namespace Furrow.Content.Tests.Activities;

/// <summary>The whole game headless for the activity levels: the real "Env2" and "Game Over", driven through the pointer and the keys.</summary>
public sealed class ActivityRun : HeadlessGameRun
{
    public ActivityRun(IPreferenceStore? prefs = null)
        : base(prefs ?? new MemoryPreferenceStore())
    {
    }

    public ScriptedInputSource Keys => (ScriptedInputSource)Pointer.Inner;

    public SceneObject Tractor => Host.Scenes.FindByName("Tractor_01") ?? throw new InvalidOperationException("No activity tractor.");

    /// <summary>Task objects the running activity still counts.</summary>
    public int TasksLeft => Host.Scenes.ActiveScene.FindFirst<activity>()?.Transform.ChildCount ?? -1;

    public bool Shown(string name) => Driver.FindWidgetObject(name).ActiveInHierarchy;

    protected override string? BotStep() => null;
}
