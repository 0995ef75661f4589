namespace Furrow.Engine.Device;

/// <summary>The desktop's vibration: nothing happens.</summary>
public sealed class NoVibrator : IVibrator
{
    public void Vibrate()
    {
    }
}
