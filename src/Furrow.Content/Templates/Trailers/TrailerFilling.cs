using Furrow.Engine.Objects;
using Furrow.Game.Farming;

namespace Furrow.Content.Templates.Trailers;

/// <summary>A trailer that leaves empty: its load shows once the seed station has filled it, and not before.</summary>
public sealed class TrailerFilling : Component
{
    public SeedFillStation? Station;
    public SceneObject?[] Load = [];

    protected override void OnStart()
    {
        // A trailer laid before its level's station finds it once the level runs.
        Station ??= FindFirst<SeedFillStation>();
        Show(false);
    }

    protected override void OnUpdate()
    {
        // The station switches its volume off when the pour is over.
        if (Station is { Used: true, SceneObject.ActiveSelf: false })
        {
            Show(true);
            Enabled = false;
        }
    }

    private void Show(bool loaded)
    {
        foreach (SceneObject? part in Load)
        {
            part?.SetActive(loaded);
        }
    }
}
