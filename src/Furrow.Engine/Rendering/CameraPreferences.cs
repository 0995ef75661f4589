using Furrow.Engine.Hosting;

namespace Furrow.Engine.Rendering;

/// <summary>The player's camera choices: a wider or narrower view for every perspective camera, and the chase cameras' distance.</summary>
public sealed class CameraPreferences
{
    /// <summary>The field of view the game's cameras are authored for; the player's choice scales them from it.</summary>
    public const float AuthoredFieldOfView = 60f;

    private float _fieldOfView = AuthoredFieldOfView;
    private float _chaseDistanceScale = 1f;

    /// <summary>Degrees, 30..110.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = float.IsFinite(value) ? Math.Clamp(value, 30f, 110f) : AuthoredFieldOfView;
    }

    /// <summary>0.5..2 times each chase camera's own distance.</summary>
    public float ChaseDistanceScale
    {
        get => _chaseDistanceScale;
        set => _chaseDistanceScale = float.IsFinite(value) ? Math.Clamp(value, 0.5f, 2f) : 1f;
    }

    public static CameraPreferences Of(GameHost host)
    {
        if (host.GetService<CameraPreferences>() is { } known)
        {
            return known;
        }

        var prefs = new CameraPreferences();
        host.SetService(prefs);
        return prefs;
    }
}
