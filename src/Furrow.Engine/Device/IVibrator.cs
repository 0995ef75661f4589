namespace Furrow.Engine.Device;

/// <summary>Short haptic feedback. Desktops have none.</summary>
public interface IVibrator
{
    void Vibrate();
}
