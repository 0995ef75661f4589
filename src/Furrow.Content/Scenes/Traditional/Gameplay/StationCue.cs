using Furrow.Engine.Objects;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// Lights the station of the tool a level asks for when its environment comes on, for the scripts that do not light
/// it themselves, so the first goal shows in the yard.
/// </summary>
public sealed class StationCue : Component
{
    /// <summary>Index in <c>Level_Manager.playerTools</c>.</summary>
    public int Station { get; set; }

    protected override void OnStart()
    {
        if (Level_Manager.instance?.playerTools is { } tools && Station < tools.Length && tools[Station] is { } station)
        {
            station.SendMessage("EnableParticle");
        }
    }
}
