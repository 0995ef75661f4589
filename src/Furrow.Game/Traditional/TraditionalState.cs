using Furrow.Game.Core;
using Furrow.Game.Farming;

namespace Furrow.Game.Traditional;

/// <summary>The Traditional mode's state of one game run on its host: the picks kept across levels and its managers.</summary>
public sealed class TraditionalState : RunState<TraditionalState>
{
    public int Level;
    public int Vehicle;
    public int Character;
    public int Weapons;
    public float Time;
    public bool ShowScreen;
    public Level_Manager? Manager;
    public Level_Changer? Changer;
    public vHUDController? Hud;
    public Tutorial_Script? Tutorial;
    public Default_Script? DefaultScript;
    public Path_Indecations? PathIndications;
    public UI_Handler? UiHandler;
    public FarmingMachinery? Machinery;
}
