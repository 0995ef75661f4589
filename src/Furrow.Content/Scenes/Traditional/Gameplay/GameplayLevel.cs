using Furrow.Game.Farming;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// One Traditional farm level: its script, the machine it asks for, the stage each field starts at (no corn stage:
/// the corn field does not count and stands ripe), the seconds on the clock, and the objective texts the script writes
/// into the HUD.
/// </summary>
internal sealed record GameplayLevel(
    int Index,
    ScriptKind Script,
    MachineType Tool,
    CropStatus WheatStage,
    CropStatus? CornStage,
    float LevelTime,
    IReadOnlyList<string> Objectives)
{
    public bool ChecksCorn => CornStage is not null;

    /// <summary>The tutorial starts on the track by the gate; every tool level starts at the top of the machine yard.</summary>
    public bool StartsOnTrack => Script == ScriptKind.Tutorial;
}
