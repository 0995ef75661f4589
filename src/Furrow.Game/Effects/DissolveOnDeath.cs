using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Timing;

namespace Furrow.Game.Effects;

/// <summary>
/// Dissolves every renderer under its object in fixed steps of "_SliceAmount" and then switches the object off. The
/// time is used up by a run, so a second run on the same object switches it off at once.
/// </summary>
public sealed class DissolveOnDeath : Component, IEffectMaterials
{
    public const string SliceAmount = "_SliceAmount";

    private MeshRenderer[] bodyparts = [];
    public Material? disolveMaterial;
    public float waitBeforeStart = 3f;
    public float DesolveTime = 5f;
    public float SmoothingFactor = 50f;
    private float SliceVal;
    private float wait;

    /// <summary>The renderers the dissolve runs over, collected before the first frame.</summary>
    public IReadOnlyList<MeshRenderer> Bodyparts => bodyparts;

    /// <summary>Seconds from the start of a run until the object is switched off.</summary>
    public float Seconds => waitBeforeStart + MathF.Max(0f, DesolveTime);

    /// <summary>Starts the dissolve.</summary>
    public void DisolveOnDeath() => StartSequence(Dissolve());

    /// <summary>Destroys the own object a tenth of a second later.</summary>
    public void DestroyThis() => SceneObject.Destroy(0.1f);

    public IEnumerable<RenderAsset> EffectAssets()
    {
        foreach (MeshRenderer part in SceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (part.Mesh is not null && part.SharedMaterial is { } own)
            {
                Material look = (disolveMaterial ?? own).Clone();
                look.Texture = own.Texture;
                look.SetFloat(SliceAmount, 0.5f);
                yield return new RenderAsset(part.Mesh, look, 1, Instanced: false);
            }
        }
    }

    protected override void OnStart()
    {
        SliceVal = 1f / SmoothingFactor;
        wait = DesolveTime / SmoothingFactor;
        bodyparts = [.. SceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true)];
    }

    private IEnumerator Dissolve()
    {
        yield return Wait.ForSeconds(waitBeforeStart);
        float v = SliceVal;
        while (DesolveTime > 0f)
        {
            foreach (MeshRenderer part in bodyparts)
            {
                Step(part, v);
            }

            yield return Wait.ForSeconds(wait);
            v += SliceVal;
            DesolveTime -= wait;
        }

        SceneObject.SetActive(false);
        yield return Wait.NextFrame;
    }

    private void Step(MeshRenderer part, float v)
    {
        Texture? texture = part.SharedMaterial?.Texture;
        if (disolveMaterial is not null)
        {
            disolveMaterial.Texture = texture;
            part.SharedMaterial = disolveMaterial;
        }

        part.Material?.SetFloat(SliceAmount, v);
    }
}
