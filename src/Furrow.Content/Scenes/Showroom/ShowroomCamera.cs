using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Content.Scenes.Showroom;

/// <summary>
/// Frames the whole showroom or one model in close-up. <see cref="Next"/> and <see cref="Previous"/> step through the
/// models in catalog order; the input layer calls them for Tab and the arrow keys.
/// </summary>
public sealed class ShowroomCamera : Component
{
    private readonly List<(string Name, Vector3 Center, float Radius)> _stops = [];
    private Vector3 _overviewCenter;
    private float _overviewRadius = 10f;

    /// <summary>The model in close-up, or null for the overview.</summary>
    public string? Current { get; private set; }

    public IReadOnlyList<string> Stops => _stops.Select(s => s.Name).ToList();

    internal void AddStop(string name, Vector3 center, float radius) => _stops.Add((name, center, radius));

    internal void SetOverview(Vector3 center, float radius)
    {
        _overviewCenter = center;
        _overviewRadius = radius;
    }

    /// <summary>Moves to a model's close-up; false (and no move) for a name that is not on show.</summary>
    public bool Show(string name)
    {
        int i = _stops.FindIndex(s => s.Name == name);
        if (i < 0)
        {
            return false;
        }

        var (stop, center, radius) = _stops[i];
        Current = stop;
        Frame(center, radius * 2.3f + 1.2f, new Vector3(-0.55f, 0.42f, 0.72f));
        return true;
    }

    public void ShowOverview()
    {
        Current = null;
        Frame(_overviewCenter, _overviewRadius * 1.15f, new Vector3(0f, 0.75f, 0.66f));
    }

    public void Next() => Step(1);

    public void Previous() => Step(-1);

    private void Step(int direction)
    {
        if (_stops.Count == 0)
        {
            return;
        }

        int i = Current is null ? (direction > 0 ? 0 : _stops.Count - 1) : _stops.FindIndex(s => s.Name == Current) + direction;
        if (i < 0 || i >= _stops.Count)
        {
            ShowOverview();
        }
        else
        {
            Show(_stops[i].Name);
        }
    }

    private void Frame(Vector3 center, float distance, Vector3 direction)
    {
        Transform.Position = center + Vector3.Normalize(direction) * distance;
        Transform.LookAt(center);
    }
}
