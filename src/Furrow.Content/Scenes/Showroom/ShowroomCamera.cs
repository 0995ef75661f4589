using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Showroom;

/// <summary>
/// Frames the whole showroom or one model in close-up. Tab or Right steps to the next model in the order they stand,
/// Left to the one before, Home back to the overview (when the host has input; <see cref="Next"/>,
/// <see cref="Previous"/> and <see cref="ShowOverview"/> do the same from code).
/// </summary>
public sealed class ShowroomCamera : Component
{
    private readonly List<(string Name, Vector3 Center, float Radius)> _stops = [];
    private static readonly Vector3 OverviewDirection = new(0f, 0.34f, 0.94f);
    private Vector3 _overviewCenter;
    private float _overviewDistance = 10f;

    /// <summary>The model in close-up, or null for the overview.</summary>
    public string? Current { get; private set; }

    public IReadOnlyList<string> Stops => _stops.Select(s => s.Name).ToList();

    internal void AddStop(string name, Vector3 center, float radius) => _stops.Add((name, center, radius));

    /// <summary>
    /// Picks the overview: looking at the middle of <paramref name="points"/> from the front and above, backing off
    /// until every point lies inside a picture of the given aspect ratio.
    /// </summary>
    internal void FitOverview(IReadOnlyList<Vector3> points, float fieldOfView, float aspect)
    {
        Bounds all = Bounds.FromPoints(points.ToArray());
        _overviewCenter = all.Center;
        float tanY = MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f) * 0.94f;
        float tanX = tanY * aspect;
        Vector3 back = Vector3.Normalize(OverviewDirection);
        Vector3 forward = -back;
        Vector3 right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        Vector3 up = Vector3.Cross(forward, right);
        for (_overviewDistance = 5f; _overviewDistance < 2000f; _overviewDistance *= 1.04f)
        {
            Vector3 eye = _overviewCenter + back * _overviewDistance;
            if (points.All(p => Fits(p - eye)))
            {
                break;
            }
        }

        bool Fits(Vector3 d)
        {
            float z = Vector3.Dot(d, forward);
            return z > 0.5f && MathF.Abs(Vector3.Dot(d, right)) <= z * tanX && MathF.Abs(Vector3.Dot(d, up)) <= z * tanY;
        }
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
        Frame(center, radius * 2.8f + 0.4f, new Vector3(-0.55f, 0.42f, 0.72f));
        return true;
    }

    public void ShowOverview()
    {
        Current = null;
        Frame(_overviewCenter, _overviewDistance, OverviewDirection);
    }

    protected override void OnUpdate()
    {
        if (Host.GetService<InputManager>() is not { } input)
        {
            return;
        }

        if (input.GetKeyDown(Key.Tab) || input.GetKeyDown(Key.Right))
        {
            Next();
        }
        else if (input.GetKeyDown(Key.Left))
        {
            Previous();
        }
        else if (input.GetKeyDown(Key.Home))
        {
            ShowOverview();
        }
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
