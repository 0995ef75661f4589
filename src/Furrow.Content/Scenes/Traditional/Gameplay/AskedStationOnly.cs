using Furrow.Engine.Objects;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// Sends away, when a tool level starts, every tool station but the one of the tool the level asks for, so Mount on
/// the way to it cannot hitch the wrong tool. The stations stay in <c>Level_Manager.playerTools</c>: dropping the
/// asked tool brings back its own station only.
/// </summary>
public sealed class AskedStationOnly : Component
{
    /// <summary>Index in <c>Level_Manager.playerTools</c> of the station that stays.</summary>
    public int Station { get; set; }

    protected override void OnStart()
    {
        SceneObject?[] tools = Level_Manager.instance?.playerTools ?? [];
        for (int i = 0; i < tools.Length; i++)
        {
            if (i != Station)
            {
                tools[i]?.SetActive(false);
            }
        }
    }
}
