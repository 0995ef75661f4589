using Furrow.Engine.Animation;
using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>Starts authored animation states for cut-scenes and highlights; the level scripts set its "ScaleInOut" flag.</summary>
public sealed class CutsceneActivity : Component
{
    public string[] Animation_Name = [];
    public Animator? anim;
    public bool atStart = true;
    public bool atOnEnable;

    public void SetBool(string _name)
    {
    }

    public void ResetBool(string _name)
    {
    }
}
