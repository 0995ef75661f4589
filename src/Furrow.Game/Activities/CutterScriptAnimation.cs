using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Activities;

/// <summary>The animated tractor's cutter: each wheat stalk it meets is cut, with a burst of chaff for a second after the last cut.</summary>
public sealed class CutterScriptAnimation : Component
{
    public const string StalkTag = "wheat_stalk";

    public SceneObject? particleNode;
    private float timer = 1f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(StalkTag))
        {
            return;
        }

        other.SceneObject.Destroy();
        particleNode?.SetActive(true);
        timer = 1f;
    }

    protected override void OnUpdate()
    {
        if (timer <= 0f)
        {
            return;
        }

        timer -= Time.DeltaTime;
        if (timer <= 0f)
        {
            particleNode?.SetActive(false);
        }
    }
}
