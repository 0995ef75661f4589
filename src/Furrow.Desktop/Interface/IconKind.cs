/*
 * Names the icons that Icons.Draw can paint; a new value needs a case there.
 */
namespace Furrow.Desktop.Interface;

/// <summary>The icons drawn in code.</summary>
public enum IconKind
{
    GasPedal,
    Brake,
    ArrowLeft,
    ArrowRight,
    ArrowUp,
    ArrowDown,
    Pause,
    Coin,
    Lock,
    Fuel,
    Health,
    Star,
    Gear,
    SoundOn,
    SoundOff,
    Camera,
}
