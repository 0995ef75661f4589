using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.UI;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>The objects of "Main Menu" that several screens point at, made first so every screen can be wired to them.</summary>
internal sealed class MenuShared
{
    public required Canvas Canvas { get; init; }

    public required MainMenuScript Menu { get; init; }

    /// <summary>The object whose audio source the click-by-object components start.</summary>
    public required SceneObject Click { get; init; }

    public required LoadingScreen Loading { get; init; }

    public required SceneObject Title { get; init; }

    public required SceneObject Modes { get; init; }

    public required SceneObject Drones { get; init; }

    /// <summary>The two tractor lists and their vehicle selections, first farm then second.</summary>
    public required SceneObject[] Lists { get; init; }

    public required SceneObject[] Vehicles { get; init; }

    public required Garage Garage { get; init; }

    public required SceneObject Background { get; init; }
}
