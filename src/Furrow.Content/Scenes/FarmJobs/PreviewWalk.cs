using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;

namespace Furrow.Content.Scenes.FarmJobs;

/// <summary>In a preview scene: walks its animal straight to <see cref="To"/> at a steady pace, as a player would.</summary>
public sealed class PreviewWalk : Component
{
    public Vector3 To { get; set; }

    public float Speed { get; set; } = 1.4f;

    protected override void OnStart() => GetComponent<ClipAnimation>()?.Play("walk");

    protected override void OnUpdate()
    {
        Vector3 left = To - Transform.Position;
        left.Y = 0f;
        float step = Speed * Time.DeltaTime;
        if (left.Length() <= step)
        {
            Transform.Position = To;
            GetComponent<ClipAnimation>()?.Stop();
            Enabled = false;
            return;
        }

        Transform.LookAt(Transform.Position + left);
        Transform.Position += Vector3.Normalize(left) * step;
    }
}
