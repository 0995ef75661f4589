using Furrow.Engine.Animation;
using Furrow.Engine.Interface;

namespace Furrow.Game.Traditional;

/// <summary>One HUD message or counter slot.</summary>
public sealed class Message
{
    public Image? img;
    public Text? msg;
    public Animator? anim;
    public bool used;
}
