using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>The level manager's combat side: kill counters and floating damage numbers.</summary>
public sealed partial class Level_Manager
{
    public int ShipsDestroyed;
    public int TanksDestroyed;
    public int AircraftCarrierDestroyed;
    public int OilTankersDestroyed;

    /// <summary>The damage number shown at a hit; a hidden copy of it waits under the interface canvas.</summary>
    public Template? hitpoint_Canvas;
    public SceneObject? _hitpoint_Canvas;

    /// <summary>Counts a destroyed enemy under its kind; transports count nowhere.</summary>
    public void Add_Kill(EnemyType t)
    {
        switch (t)
        {
            case EnemyType.Crusier or EnemyType.BattleShip:
                ShipsDestroyed++;
                break;
            case EnemyType.Tank or EnemyType.Cannons:
                TanksDestroyed++;
                break;
            case EnemyType.AircraftCarrier:
                AircraftCarrierDestroyed++;
                break;
            case EnemyType.OilTankers:
                OilTankersDestroyed++;
                break;
        }
    }

    /// <summary>Makes the hidden damage number under the interface canvas; damage numbers can be shown only after it.</summary>
    public void Load_CanvasPrefabs()
    {
        if (hitpoint_Canvas is null || InterfaceCanvas is not { } canvas)
        {
            return;
        }

        _hitpoint_Canvas = hitpoint_Canvas.Spawn(Scene, null, null, canvas.Transform);
        _hitpoint_Canvas.SetActive(false);
    }

    /// <summary>Shows the damage as a number over the world point that was hit, as the level camera sees it.</summary>
    public void ShowDamageOnCanvas(int damage, Vector3 hitpoint)
    {
        if (hitpoint_Canvas is null || _hitpoint_Canvas is null || _playerCamera is null || InterfaceCanvas is not { } parent)
        {
            return;
        }

        Vector3 screen = _playerCamera.WorldToScreenPoint(hitpoint);
        SceneObject copy = hitpoint_Canvas.Spawn(Scene, null, _hitpoint_Canvas.Transform.Rotation, parent.Transform);
        PlaceOnScreen(copy, parent, new Vector2(screen.X, screen.Y));
        copy.SetActive(true);
        copy.SendMessage("Show", damage);
    }

    private SceneObject? InterfaceCanvas => playerUI.Length > 1 ? playerUI[1] : null;

    /// <summary>Pins the widget's pivot to a window pixel, measured from the corner of the canvas it sits under.</summary>
    private static void PlaceOnScreen(SceneObject widget, SceneObject parent, Vector2 screen)
    {
        if (widget.GetComponent<RectTransform>() is not { } rect || rect.Canvas is not { } canvas)
        {
            return;
        }

        UiRect area = parent.GetComponent<RectTransform>()?.CanvasRect ?? new UiRect(0f, 0f, canvas.Size.X, canvas.Size.Y);
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.AnchoredPosition = canvas.ScreenToCanvas(screen) - area.Min;
    }
}
