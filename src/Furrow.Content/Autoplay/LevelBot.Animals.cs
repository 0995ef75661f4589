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
            yield return WalkAnimal(animal, runUp, () => LevelMeta.NoOfAnimlsDrop > delivered, arrive: 1.2f);
            yield return WalkAnimal(animal, inside, () => LevelMeta.NoOfAnimlsDrop > delivered, arrive: 0f);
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
