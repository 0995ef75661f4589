using System.Collections;
using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Scenes.Env1.Steps;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Missions;
using Furrow.Packages.CharacterControl;

namespace Furrow.Content.Autoplay;

public sealed partial class LevelBot
{
    /// <summary>Metres behind the ramp's foot the bot lines an animal up before walking it straight in.</summary>
    private const float RampRunUp = 6f;

    private int _animals;

    private IEnumerator StartWithAnimals(StartWithAnimals step)
    {
        _animals = step.Kinds.Count;
        yield break;
    }

    /// <summary>Each animal in turn, once the camera is on it: to a point in line with the ramp, then up it into the trolley.</summary>
    private IEnumerator WalkAnimals(WalkAnimals step)
    {
        Pose trolley = _table.Site.Resolve(step.Trolley);
        Vector3 back = -trolley.Forward;
        Vector3 inside = trolley.Position + (back * (StepBuilders.TrolleyVolumeBack - 1f));
        Vector3 runUp = trolley.Position + (back * (StepBuilders.TrolleyVolumeBack + RampRunUp));
        for (int i = 0; i < _animals; i++)
        {
            int delivered = i;
            Step = $"walking animal {i + 1} of {_animals} to the trolley";
            yield return Until("the next animal", () => WalkedAnimal(delivered) is { ActiveInHierarchy: true });
            SceneObject animal = WalkedAnimal(delivered)!;
            yield return Until("the camera on the animal", () => FindFirst<OrbitCamera>()?.Target == animal.Transform);
            foreach (Vector3 via in OverTheRiver(animal.Transform.Position, runUp))
            {
                yield return WalkAnimal(animal, via, () => LevelMeta.NoOfAnimlsDrop > delivered, arrive: 1.5f);
            }

            yield return WalkAnimal(animal, runUp, () => LevelMeta.NoOfAnimlsDrop > delivered, arrive: 1.2f);
            yield return WalkAnimal(animal, inside, () => LevelMeta.NoOfAnimlsDrop > delivered, arrive: 0f);
        }
    }

    /// <summary>
    /// Where a walk to the other side of the site's river goes first: onto the one way over it where it is nearest,
    /// then along it to its end on the far side (or back to the road); nothing when both ends are on one side.
    /// </summary>
    private IEnumerable<Vector3> OverTheRiver(Vector3 from, Vector3 to)
    {
        Vector2 a = new(from.X, from.Z), b = new(to.X, to.Z);
        if (_table.Site.Across is not { } across || across.Contains(a) == across.Contains(b))
        {
            yield break;
        }

        IReadOnlyList<Vector2> way = across.Contains(b) ? across.Way : [.. across.Way.Reverse()];
        int next = 1;
        Vector2 nearest = way[0];
        for (int i = 1; i < way.Count; i++)
        {
            Vector2 ab = way[i] - way[i - 1];
            float t = Math.Clamp(Vector2.Dot(a - way[i - 1], ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
            Vector2 on = way[i - 1] + (ab * t);
            if (Vector2.Distance(on, a) < Vector2.Distance(nearest, a))
            {
                (nearest, next) = (on, i);
            }
        }

        yield return new Vector3(nearest.X, 0f, nearest.Y);
        for (int i = next; i < way.Count; i++)
        {
            yield return new Vector3(way[i].X, 0f, way[i].Y);
        }
    }

    private SceneObject? WalkedAnimal(int index) => index < _m.TPAnimalsController.Length ? _m.TPAnimalsController[index] : null;

    /// <summary>Pushes the stick towards the goal in the camera's frame until the animal is within <paramref name="arrive"/> metres or it is done.</summary>
    private IEnumerator WalkAnimal(SceneObject animal, Vector3 goal, Func<bool> done, float arrive)
    {
        double limit = Time.RealTime + StepLimit;
        while (!done() && animal.ActiveInHierarchy && Time.RealTime < limit)
        {
            Vector3 to = goal - animal.Transform.Position;
            to.Y = 0f;
            if (to.Length() <= arrive)
            {
                break;
            }

            Transform? camera = FindFirst<OrbitCamera>()?.Transform;
            Vector3 f = camera?.Forward ?? Vector3.UnitZ;
            var forward = Vector3.Normalize(new Vector3(f.X, 0f, f.Z) + new Vector3(0f, 0f, 1e-5f));
            var right = new Vector3(forward.Z, 0f, -forward.X);
            to = Vector3.Normalize(to);
            _hands.Stick(Vector3.Dot(to, right), Vector3.Dot(to, forward));
            yield return Wait.NextFrame;
        }

        _hands.LetGo();
    }
}
