using Furrow.Engine.Objects;
using Furrow.Game.Ads;
using Furrow.Game.Cameras;
using Furrow.Game.Effects;
using Furrow.Game.UI;

namespace Furrow.Game.Core;

/// <summary>
/// The run-wide state of one game run on its host: the singletons and their holder, the picked mode, and the menu,
/// audio, ad and camera components the game reaches by their static names.
/// </summary>
public sealed class GameState : RunState<GameState>
{
    public Dictionary<Type, Component> Singletons = [];
    public Dictionary<Type, SceneObject> SingletonHolders = [];
    public int Mode;
    public AdsManagerWrapper? Ads;
    public GameManagerFIeld? FieldManager;
    public AudioManager? Audio;
    public LevelSelectionScript? LevelSelection;
    public LevelButtonsControl? LevelButtons;
    public UISlideShow? SlideShow;
    public CameraHandle? CameraPivot;

    protected override GameState Copy()
    {
        var copy = (GameState)MemberwiseClone();
        copy.Singletons = new Dictionary<Type, Component>(Singletons);
        copy.SingletonHolders = new Dictionary<Type, SceneObject>(SingletonHolders);
        return copy;
    }
}
