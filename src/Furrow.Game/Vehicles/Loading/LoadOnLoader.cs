using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Missions;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>The bucket (tag "Bucket"): a load it touches lands in it at <see cref="LoadPlace"/>, and driving stops.</summary>
public sealed class LoadOnLoader : Component
{
    public static bool Loaded { get => LoadingState.Current.Loaded; set => LoadingState.Current.Loaded = value; }

    public SceneObject? LoadPlace;

    protected override void OnStart() => Loaded = false;

    protected override void OnTriggerStay(Collider other)
    {
        if (!LoadingLinks.Is(this, "Bucket", other, "Load"))
        {
            return;
        }

        Loaded = true;
        LoadingLinks.Attach(other.SceneObject, LoadPlace?.Transform);
        LoadingLinks.Control(LevelManager.Instance?.Loader, false);
    }
}
