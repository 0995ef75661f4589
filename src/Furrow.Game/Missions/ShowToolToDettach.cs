/*
 * Shows one tool model at a time on a tractor copy. ShowTools and HideTools both clear the models
 * through HideAll first, and each copy that starts takes over the shared instance, so the last one
 * started is the one reached through it.
 */
using Furrow.Engine.Input;
using Furrow.Engine.Objects;

namespace Furrow.Game.Missions;

/// <summary>On each animated tractor copy: which of its tool models it shows.</summary>
public sealed class ShowToolToDettach : Component
{
    public static ShowToolToDettach? instance { get => MissionState.Current.ToolCopy; set => MissionState.Current.ToolCopy = value; }

    /// <summary>The tool models on the copy, by tool number.</summary>
    public SceneObject?[] tractorTools = [];

    protected override void OnStart() => instance = this;

    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(Key.N))
        {
            ShowTools(0);
        }
    }

    public void ShowTools(int ToolIndex)
    {
        HideAll();
        // An index outside the array, such as -1, leaves every model hidden.
        if (ToolIndex >= 0 && ToolIndex < tractorTools.Length)
        {
            tractorTools[ToolIndex]?.SetActive(true);
        }

        Host.Log.Info("Tool to dettach: " + ToolIndex);
    }

    public void HideTools()
    {
        HideAll();
        Host.Log.Info("Hide All Tools");
    }

    private void HideAll()
    {
        foreach (SceneObject? tool in tractorTools)
        {
            tool?.SetActive(false);
        }
    }
}
