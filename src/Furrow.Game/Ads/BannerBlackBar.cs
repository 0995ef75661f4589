using Furrow.Engine.Objects;

namespace Furrow.Game.Ads;

/// <summary>Sits on a child of the bar behind the top banner and keeps that bar across scene loads.</summary>
public sealed class BannerBlackBar : Component
{
    protected override void OnCreate()
    {
        if (Transform.Parent is { } bar)
        {
            Scenes.KeepAcrossLoads(bar.SceneObject);
        }
    }
}
