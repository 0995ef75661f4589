using Furrow.Game.Missions;
using Furrow.Game.Traditional;

namespace Furrow.Game.Core;

/// <summary>
/// Clears, in this one place, every state of a game run the game reaches by static names, between runs that share one
/// process. The state lives on each host (<see cref="GameState"/>, <see cref="MissionState"/>, <see cref="TraditionalState"/>);
/// a static added anywhere in the game needs its place there, and the reset's own test finds one that has none.
/// </summary>
internal static class GameStatics
{
    internal static void ResetForTests()
    {
        GameState.ResetForTests();
        MissionState.ResetForTests();
        TraditionalState.ResetForTests();
        Effects.EffectsState.ResetForTests();
        Activities.ActivityState.ResetForTests();
        Vehicles.Loading.LoadingState.ResetForTests();
    }
}
