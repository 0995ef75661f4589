using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

public sealed partial class MainMenuScript : Component
{
    /// <summary>The running mode: 1 Traditional, 2 Rododi Zizi, 3 Drone mode; 0 until one is picked. Memory only.</summary>
    public static int CurrentSelectedMode { get => GameState.Current.Mode; set => GameState.Current.Mode = value; }
}
