using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Content.Templates.Traditional.Hud;

/// <summary>
/// The mission card's line under the objective: the card first shows before the level starts, and every later showing
/// (F1, the "?" button) is over a running level whose clock only waits while it is open.
/// </summary>
public sealed class MissionHint : Component
{
    public const string BeforeStart = "The clock starts when you press OK.";
    public const string MidLevel = "The clock waits while this card is open.";

    public Text? hint;

    private bool _closedOnce;

    protected override void OnEnable()
    {
        if (hint is not null)
        {
            hint.Value = _closedOnce ? MidLevel : BeforeStart;
        }
    }

    protected override void OnDisable() => _closedOnce = true;
}
