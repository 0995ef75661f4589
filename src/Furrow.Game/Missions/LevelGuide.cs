using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Navigation;
using Furrow.Game.UI;
using Furrow.Packages.CharacterControl;

namespace Furrow.Game.Missions;

/// <summary>
/// Keeps a new player told what to do next on a level: the opening panel (<c>dialogues[0]</c>), the boarding panel
/// of on-foot levels (<c>dialogues[2]</c>), a guide line for every checkpoint, and the guidance arrow pointed at the
/// marker of the current step whichever step moved the level on. It also starts the level clock from the level's
/// authored time, and puts the orbit camera behind the farmer once he is placed.
/// </summary>
public sealed class LevelGuide : Component
{
    // The line stays up until the next step replaces it: a short one went by under the step's message panel.
    private const float GuideSeconds = 900f;
    private int _shown = -1;
    private bool _cameraPlaced;

    /// <summary>The guide line of each checkpoint, by checkpoint number.</summary>
    public string[] Guides { get; set; } = [];

    /// <summary>The tutorial panel the opening and boarding texts use.</summary>
    public int PanelNumber { get; set; }

    private LevelMeta? Meta => GetComponent<LevelMeta>();

    protected override void OnStart()
    {
        if (Meta is { } meta)
        {
            Game_Controller.Instance.ref_Timer?.StartTimer(meta.LevelTime);
            Panel(meta, 0);
        }
    }

    protected override void OnUpdate()
    {
        if (Meta is not { } meta)
        {
            return;
        }

        PlaceCamera(meta);
        if (meta.checkPointnum == _shown)
        {
            return;
        }

        bool boarded = _shown == 0 && meta.controlType == LevelMeta.ControlType.TP_Control;
        _shown = meta.checkPointnum;
        if (_shown >= 0 && _shown < Guides.Length && Guides[_shown].Length > 0)
        {
            Game_Controller.Instance.ref_TimeToLive?.GuidePlayer(Guides[_shown], GuideSeconds);
        }

        if (boarded)
        {
            Panel(meta, 2);
        }

        if (meta.Marker() is { } marker && FindFirst<ArrowPointerTarget>() is { } arrow)
        {
            arrow.target = marker.Transform;
        }
    }

    private void Panel(LevelMeta meta, int dialogue)
    {
        if (dialogue < meta.dialogues.Length && meta.dialogues[dialogue].Length > 0 && Game_Controller.Instance.ref_TutorialScreen is { } screen)
        {
            screen.messageNum = PanelNumber;
            screen.ManualPrintMessage(BoundKeyText.Format(Host.GetService<InputManager>(), meta.dialogues[dialogue]));
        }
    }

    /// <summary>Once the level's set-up has put the farmer on his start, the camera swings in behind him.</summary>
    private void PlaceCamera(LevelMeta meta)
    {
        if (_cameraPlaced || meta.controlType != LevelMeta.ControlType.TP_Control || LevelManager.Instance?.tpCharacter is not { ActiveInHierarchy: true })
        {
            return;
        }

        _cameraPlaced = true;
        FindFirst<OrbitCamera>()?.SnapBehind();
    }
}
