using Furrow.Engine.Audio;
using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>A chain of path markers collected in order: only the current one shows, the last one goes when collected.</summary>
public sealed class Path_Indecations : Component
{
    internal static Path_Indecations? _instance { get => TraditionalState.Current.PathIndications; set => TraditionalState.Current.PathIndications = value; }

    public SceneObject?[] Indications = [];
    public int NoOfIndications;
    public AudioSource? Audio_Source;
    public AudioClip? IndecationCollectSound;

    public static Path_Indecations? Instance => _instance is { IsDestroyed: false } ? _instance : null;

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroyed()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    protected override void OnStart()
    {
        Audio_Source = GetComponent<AudioSource>();
        NoOfIndications = 0;
        ShowOnly(0);
    }

    /// <summary>The current marker was collected: the next one shows, or the path is finished.</summary>
    public void nextIndicationsTask()
    {
        if (NoOfIndications < Indications.Length - 1)
        {
            NoOfIndications++;
            ShowOnly(NoOfIndications);
        }
        else if (NoOfIndications >= 0 && NoOfIndications < Indications.Length)
        {
            Indications[NoOfIndications]?.SetActive(false);
        }
    }

    public void Indecation_CollectSound() => Audio_Source?.PlayOneShot(IndecationCollectSound);

    private void ShowOnly(int index)
    {
        for (int i = 0; i < Indications.Length; i++)
        {
            Indications[i]?.SetActive(i == index);
        }
    }
}
