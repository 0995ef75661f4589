using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>Scrolls a spot marking's texture while the game runs; it stands still while paused.</summary>
public sealed class ParkingSpotOffset : Component
{
    public Material? parkingMaterial;
    public float count;

    protected override void OnUpdate()
    {
        count += Time.TimeScale * 0.01f;
        parkingMaterial?.SetTextureOffset("_MainTex", new Vector2(1f, count + 2f));
    }
}
