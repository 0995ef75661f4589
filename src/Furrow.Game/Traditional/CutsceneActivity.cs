using Furrow.Engine.Animation;
using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>Starts authored animation states for cut-scenes and highlights; the level scripts set its "ScaleInOut" flag.</summary>
public sealed class CutsceneActivity : Component
{
    private const float FadeSeconds = 0.1f;

    public string[] Animation_Name = [];
    public Animator? anim;
    public bool atStart = true;
    public bool atOnEnable;

    protected override void OnCreate()
    {
        anim = GetComponent<Animator>() ?? anim;
        if (atStart)
        {
            PlayLayers();
        }
    }

    protected override void OnEnable()
    {
        if (atOnEnable)
        {
            PlayLayers();
        }
    }

    /// <summary>
    /// With a name: fades layer 0 into it again while it already plays it. Without: restarts every layer's state while
    /// layer 0 is in its own.
    /// </summary>
    public void PlayAnimation(string? animationName)
    {
        if (anim is null || anim.LayerCount == 0)
        {
            return;
        }

        string current = anim.GetCurrentStateName(0);
        if (!string.IsNullOrEmpty(animationName))
        {
            if (current == animationName)
            {
                anim.CrossFade(animationName, FadeSeconds, 0);
            }
        }
        else if (Animation_Name.Length > 0 && current == Animation_Name[0])
        {
            PlayLayers();
        }
    }

    public void SetBool(string _name) => anim?.SetBool(_name, true);

    public void ResetBool(string _name) => anim?.SetBool(_name, false);

    public void StopAnimation() => anim?.ResetToDefaults();

    private void PlayLayers()
    {
        if (anim is null)
        {
            return;
        }

        int layers = Math.Min(anim.LayerCount, Animation_Name.Length);
        for (int layer = 0; layer < layers; layer++)
        {
            anim.CrossFade(Animation_Name[layer], FadeSeconds, layer);
        }
    }
}
