using System.Collections;
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Timing;

namespace Furrow.Game.Effects;

/// <summary>
/// Flashes "_RimColor" on a set of renderers when hit: white fading towards black by the frame time, part by part,
/// then black again 0.2 s later. Shared materials are changed, so everything sharing them flashes along.
/// </summary>
public sealed class OutlineOnHit : Component, IEffectMaterials
{
    public const string RimColor = "_RimColor";

    public MeshRenderer[] bodyparts = [];
    public List<Material> defaultMat = [];
    public Material? OutlineMaterial;
    public float waitBeforeStart = 0.1f;
    public float GlowDuration = 0.01f;
    private float GlowTime;
    private bool ShowingOutline;
    public bool inc = true;

    private static OutlineOnHit? _instance { get => EffectsState.Current.Outline; set => EffectsState.Current.Outline = value; }

    /// <summary>The kept instance, or the first one in the scene, which is then kept.</summary>
    public static OutlineOnHit? instance => _instance ??= GameHost.Current?.Scenes.FindFirst<OutlineOnHit>();

    /// <summary>True while a flash runs.</summary>
    public bool IsFlashing => ShowingOutline;

    /// <summary>Starts a flash unless one is running.</summary>
    public void ShowOutLine()
    {
        if (ShowingOutline)
        {
            return;
        }

        GlowTime = GlowDuration;
        StartSequence(Flash());
    }

    /// <summary>Sets every body part's rim back to opaque black.</summary>
    public void ResetMaterial()
    {
        foreach (MeshRenderer part in bodyparts)
        {
            part.SharedMaterial?.SetColor(RimColor, Color32.Black);
        }
    }

    public IEnumerable<RenderAsset> EffectAssets()
    {
        foreach (MeshRenderer part in bodyparts)
        {
            if (part.Mesh is not null && part.SharedMaterial is { } own)
            {
                Material lit = own.Clone();
                lit.SetColor(RimColor, Color32.White);
                yield return new RenderAsset(part.Mesh, lit, 1, part.Instanced);
            }
        }
    }

    private IEnumerator Flash()
    {
        ShowingOutline = true;
        yield return Wait.ForSeconds(waitBeforeStart);
        while (GlowTime > 0f)
        {
            foreach (MeshRenderer part in bodyparts)
            {
                float c = 1f - Time.DeltaTime;
                part.SharedMaterial?.SetColor(RimColor, Color32.FromFloats(c, c, c, 1f));
                yield return Wait.NextFrame;
            }

            yield return Wait.NextFrame;
            GlowTime -= Time.DeltaTime;
        }

        yield return Wait.ForSeconds(0.2);
        ResetMaterial();
        ShowingOutline = false;
        yield return Wait.NextFrame;
    }
}
