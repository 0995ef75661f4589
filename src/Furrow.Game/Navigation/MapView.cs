using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Missions;
using Furrow.Game.UI;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Navigation;

/// <summary>
/// Draws the map into its own rectangle with the interface's images: the fields, roads and buildings of the scene (read
/// once by <see cref="MapSurvey"/>), the goal the guidance points at, the route to it along the roads where the scene
/// has a <see cref="MapRoute"/>, and the player. As a minimap it follows the player,
/// north up or turning with him (<see cref="AidSettings.MinimapRotates"/>), and pins a goal out of range to its edge;
/// <see cref="Whole"/> shows the whole farm north up instead. Its object should carry a <see cref="RectMask"/>.
/// </summary>
public sealed class MapView : Component
{
    private static readonly Color32 FieldColor = new(104, 150, 64, 255);
    private static readonly Color32 RoadColor = new(132, 134, 138, 255);
    private static readonly Color32 BuildingColor = new(196, 116, 86, 255);
    private static readonly Color32 GoalColor = new(242, 181, 58, 255);
    private static readonly Color32 PlayerColor = new(250, 248, 240, 255);
    private static readonly Color32 RouteColor = new(242, 181, 58, 210);
    private readonly List<(MapFeature Feature, RectTransform Rect)> _pieces = [];
    private readonly List<RectTransform> _legs = [];
    private MapRoute? _route;
    private RectTransform? _goal, _body, _nose;
    private Vector2 _boundsMin, _boundsMax;
    private bool _surveyed, _wholePlaced;

    /// <summary>Metres from edge to edge while following the player.</summary>
    public float MetresAcross { get; set; } = 160f;

    /// <summary>Shows the whole surveyed area, north up, instead of following the player.</summary>
    public bool Whole { get; set; }

    /// <summary>Where the goal marker sits, in canvas units from the view's centre; null while there is no goal.</summary>
    public Vector2? GoalOnMap { get; private set; }

    /// <summary>Where the player marker sits, in canvas units from the view's centre; null while nobody is out.</summary>
    public Vector2? PlayerOnMap { get; private set; }

    public bool Rotating => !Whole && AidSettings.MinimapRotates(Prefs);

    protected override void OnLateUpdate()
    {
        if (GetComponent<RectTransform>() is not { } frame)
        {
            return;
        }

        if (!_surveyed)
        {
            Survey();
        }

        Vector2 half = new Vector2(frame.Rect.Width, frame.Rect.Height) * 0.5f;
        (Vector2 Position, float Heading)? player = Player();
        Vector2 centre;
        float scale, turn = 0f;
        if (Whole || player is null)
        {
            Vector2 span = Vector2.Max(_boundsMax - _boundsMin, new Vector2(10f));
            centre = (_boundsMin + _boundsMax) * 0.5f;
            scale = MathF.Min(half.X * 2f / span.X, half.Y * 2f / span.Y) * 0.94f;
        }
        else
        {
            centre = player.Value.Position;
            scale = half.X * 2f / MetresAcross;
            turn = Rotating ? player.Value.Heading : 0f;
        }

        // Out of reach pieces are switched off, so neither this nor the layout and drawing walk them every frame; the
        // whole map never moves, so it is laid out once.
        bool whole = Whole || player is null;
        if (!whole || !_wholePlaced)
        {
            float reach = (half.Length() / scale) + 1f;
            foreach ((MapFeature f, RectTransform rect) in _pieces)
            {
                bool near = whole || Vector2.Distance(f.Centre, centre) - (MathF.Max(f.Size.X, f.Size.Y) * 0.5f) < reach;
                if (rect.SceneObject.ActiveSelf != near)
                {
                    rect.SceneObject.SetActive(near);
                }

                if (near)
                {
                    Place(rect, ToMap(f.Centre, centre, scale, turn), f.Size * scale, turn - f.HeadingDegrees);
                }
            }
        }

        _wholePlaced = whole;

        PlaceRoute(player?.Position, centre, scale, turn);
        PlaceGoal(centre, scale, turn, half);
        PlacePlayer(player, centre, scale, turn);
    }

    private void PlaceGoal(Vector2 centre, float scale, float turn, Vector2 half)
    {
        GoalOnMap = null;
        if (MapGoal.Current(Scene) is { } goal)
        {
            Vector2 at = ToMap(MapSurvey.Ground(goal.Position), centre, scale, turn);
            Vector2 room = half - new Vector2(14f);
            float over = MathF.Max(MathF.Abs(at.X) / room.X, MathF.Abs(at.Y) / room.Y);
            GoalOnMap = over > 1f ? at / over : at;
        }

        _goal!.SceneObject.SetActive(GoalOnMap is not null);
        if (GoalOnMap is { } shown)
        {
            Place(_goal, shown, new Vector2(22f), 45f);
        }
    }

    /// <summary>How many legs of the route show now.</summary>
    public int RouteLegsShown { get; private set; }

    private void PlaceRoute(Vector2? player, Vector2 centre, float scale, float turn)
    {
        IReadOnlyList<Vector2> points = _route is not null && player is { } from && MapGoal.Current(Scene) is { } goal
            ? _route.Between(from, MapSurvey.Ground(goal.Position))
            : [];
        RouteLegsShown = Math.Min(Math.Max(points.Count - 1, 0), _legs.Count);
        for (int i = 0; i < _legs.Count; i++)
        {
            bool shown = i < RouteLegsShown;
            if (_legs[i].SceneObject.ActiveSelf != shown)
            {
                _legs[i].SceneObject.SetActive(shown);
            }

            if (shown)
            {
                Vector2 a = ToMap(points[i], centre, scale, turn), b = ToMap(points[i + 1], centre, scale, turn), d = b - a;
                Place(_legs[i], (a + b) * 0.5f, new Vector2(d.Length() + 5f, 5f), MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
            }
        }
    }

    private void PlacePlayer((Vector2 Position, float Heading)? player, Vector2 centre, float scale, float turn)
    {
        PlayerOnMap = player is { } p ? ToMap(p.Position, centre, scale, turn) : null;
        _body!.SceneObject.SetActive(PlayerOnMap is not null);
        _nose!.SceneObject.SetActive(PlayerOnMap is not null);
        if (PlayerOnMap is not { } at)
        {
            return;
        }

        float facing = (player!.Value.Heading - turn) * MathF.PI / 180f;
        Place(_body, at, new Vector2(18f), -(facing * 180f / MathF.PI) + 45f);
        Place(_nose, at + (new Vector2(MathF.Sin(facing), MathF.Cos(facing)) * 16f), new Vector2(6f, 18f), -(facing * 180f / MathF.PI));
    }

    private (Vector2 Position, float Heading)? Player()
    {
        Transform? who = VehicleRegistry.Of(Host).PlayerVehicle is { SceneObject.ActiveInHierarchy: true } vehicle
            ? vehicle.Transform
            : LevelManager.Instance?.tpCharacter is { ActiveInHierarchy: true } farmer ? farmer.Transform : null;
        return who is null ? null : (MapSurvey.Ground(who.Position), MapSurvey.Heading(who.Forward));
    }

    /// <summary>A ground point in canvas units from the view's centre: north (+Z) up, or the heading up when turned.</summary>
    private static Vector2 ToMap(Vector2 ground, Vector2 centre, float scale, float turnDegrees)
    {
        Vector2 d = ground - centre;
        float a = turnDegrees * MathF.PI / 180f;
        (float sin, float cos) = MathF.SinCos(a);
        return new Vector2((d.X * cos) - (d.Y * sin), (d.X * sin) + (d.Y * cos)) * scale;
    }

    private static void Place(RectTransform rect, Vector2 at, Vector2 size, float anticlockwiseDegrees)
    {
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        rect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, anticlockwiseDegrees * MathF.PI / 180f);
    }

    private void Survey()
    {
        _surveyed = true;
        List<MapFeature> features = MapSurvey.Of(Scene);
        _boundsMin = new Vector2(float.MaxValue);
        _boundsMax = new Vector2(float.MinValue);
        foreach (MapFeature f in features)
        {
            Color32 color = f.Kind switch { MapMarkKind.Field => FieldColor, MapMarkKind.Road => RoadColor, _ => BuildingColor };
            _pieces.Add((f, Piece(f.Kind.ToString(), color)));
            if (f.Kind != MapMarkKind.Road)
            {
                _boundsMin = Vector2.Min(_boundsMin, f.Centre - (f.Size * 0.5f));
                _boundsMax = Vector2.Max(_boundsMax, f.Centre + (f.Size * 0.5f));
            }
        }

        if (_boundsMin.X > _boundsMax.X)
        {
            _boundsMin = new Vector2(-50f);
            _boundsMax = new Vector2(50f);
        }

        _route = Scene.FindFirst<MapRoute>();
        int legs = _route?.roads is { } roads ? roads.Junctions.Count + 1 : 0;
        for (int i = 0; i < legs; i++)
        {
            _legs.Add(Piece("Route " + i, RouteColor));
            _legs[^1].SceneObject.SetActive(false);
        }

        _goal = Piece("Goal", GoalColor);
        _body = Piece("Player", PlayerColor);
        _nose = Piece("Player Nose", PlayerColor);
    }

    private RectTransform Piece(string what, Color32 color)
    {
        Image image = UiObjects.CreateImage(Transform, $"{SceneObject.Name} {what}", new Vector2(0.5f), Vector2.Zero, new Vector2(1f), color);
        image.RectTransform!.Pivot = new Vector2(0.5f);
        image.RaycastTarget = false;
        return image.RectTransform;
    }
}
