using Furrow.Engine.Objects;

namespace Furrow.Game.Missions;

/// <summary>
/// What one level is: how the player starts it, where, the reward, the checkpoint markers and the dialogue lines.
/// On the level object; when the level manager switches the level on it places the player behind a short sequence.
/// </summary>
public sealed partial class LevelMeta : Component
{
    /// <summary>The running level's component.</summary>
    public static LevelMeta? instance { get => MissionState.Current.Meta; set => MissionState.Current.Meta = value; }

    /// <summary>Animals already delivered in the running level.</summary>
    public static int NoOfAnimlsDrop { get => MissionState.Current.AnimalsDropped; set => MissionState.Current.AnimalsDropped = value; }

    public string[] dialogues = [];
    public int LevelTime;
    public int levelReward;
    public Transform? truckPos;
    public Transform? truckPos2;
    public Transform? tpPos;
    public ControlType controlType;
    public int checkPointnum;
    public SceneObject?[] positionParticle = [];

    public void Back()
    {
    }
}
