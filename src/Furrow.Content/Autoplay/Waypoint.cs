using System.Numerics;

namespace Furrow.Content.Autoplay;

/// <summary>A point on the ground (x, z) the bot drives through, and how fast it may go from there, km/h.</summary>
internal readonly record struct Waypoint(Vector2 At, float Speed)
{
    public Waypoint(float x, float z, float speed)
        : this(new Vector2(x, z), speed)
    {
    }
}
