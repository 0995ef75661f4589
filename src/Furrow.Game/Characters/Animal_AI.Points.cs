using System.Numerics;
using Furrow.Engine.Navigation;

namespace Furrow.Game.Characters;

public sealed partial class Animal_AI
{
    /// <summary>Draws after a partial or unreachable point stop here; the animal then stays where it is.</summary>
    public const int MaxPointDraws = 8;

    /// <summary>A point to wander to, up to about 20 m off.</summary>
    public Vector3 PatrolPoint() => RandomPoint(20, 15);

    /// <summary>A point to run off to, up to about 60 m off.</summary>
    public Vector3 FakePoint() => RandomPoint(50, 50);

    private Vector3 RandomPoint(int spanX, int spanZ)
    {
        Vector3 here = Transform.Position;
        for (int draw = 0; draw < MaxPointDraws; draw++)
        {
            Vector3 candidate = here + new Vector3(random.Next(-spanX, spanX), 0f, random.Next(-spanZ, spanZ)) + (InsideUnitSphere() * walkRadius);
            NavigationSystem nav = NavigationSystem.Of(this);
            if (!nav.FindNearestPoint(candidate, walkRadius, out hit) || float.IsInfinity(hit.Position.X))
            {
                hit = new NavPoint(here, 0f, false);
            }

            path ??= new NavPath();
            if (agent is null || !agent.CalculatePath(hit.Position, path))
            {
                break;
            }

            isvalidPath = path.Status == NavPathStatus.Complete;
            if (isvalidPath)
            {
                break;
            }
        }

        finalPosition = isvalidPath ? hit.Position : here;
        return finalPosition;
    }

    private Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3((float)((random.NextDouble() * 2) - 1), (float)((random.NextDouble() * 2) - 1), (float)((random.NextDouble() * 2) - 1));
            if (p.LengthSquared() <= 1f)
            {
                return p;
            }
        }
    }
}
