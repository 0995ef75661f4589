using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>Loads the farm of the player's role in the background ("Env1" for Tractor1, else "Env2") behind an overlay.</summary>
public sealed class LoadEnvironmentScenes : Component
{
    public SceneObject? loadingImg;

    public void LoadNextScene()
    {
        SceneObject.SetActive(false);
        LoadRoleScene();
    }

    protected override void OnEnable() => LoadRoleScene();

    private void LoadRoleScene()
    {
        loadingImg?.SetActive(true);
        Scenes.LoadSceneInBackground(Game_Controller.Instance.Role == RoleType.Tractor1 ? SceneNames.Env1 : SceneNames.Env2);
    }
}
