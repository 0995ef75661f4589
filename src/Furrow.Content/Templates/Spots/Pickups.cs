/*
 * Creates the road pickups and what they share. Coin and Magnet both start from Spinner, which
 * makes the raised model with its trigger box, and then add their own script. Coins are given an
 * audio source, normally the one from Sound, and one common sparkle template; the magnet is given
 * only a clip. CoinRow calls Coin at even steps along a line.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Sounds;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;

namespace Furrow.Content.Templates.Spots;

/// <summary>Spinning coins along the roads, with a sparkle when taken, and the magnet that pulls them in.</summary>
internal static class Pickups
{
    /// <summary>
    /// One template serves all coins; BuildSparkle describes the effect it makes.
    /// </summary>
    private static readonly Template Sparkle = new("Coin Sparkle", BuildSparkle);

    /// <summary>
    /// The level's pickup sound: one source the coins share, so the jingle outlives the coin that played it (and the
    /// magnet plays through it too).
    /// </summary>
    public static AudioSource Sound(Scene scene, Transform parent)
    {
        SceneObject obj = scene.CreateObject("Pickup Sound", parent);
        var source = obj.AddComponent<AudioSource>();
        source.Clip = SoundCatalog.Get("Coin");
        // Keeps the jingle from sounding as soon as the source is enabled.
        source.PlayOnEnable = false;
        return source;
    }

    public static CoinCollectionScript Coin(Scene scene, Transform parent, Vector3 position, AudioSource sound)
    {
        SceneObject coin = Spinner(scene, parent, "Coin", "Coin", position);
        var script = coin.AddComponent<CoinCollectionScript>();
        script.CoinCollectSound = sound;
        script.collisionEffect = Sparkle;
        return script;
    }

    public static magnitScript Magnet(Scene scene, Transform parent, Vector3 position)
    {
        SceneObject magnet = Spinner(scene, parent, "Magnet", "Magnet", position);
        var script = magnet.AddComponent<magnitScript>();
        script.magnitCollectSound = SoundCatalog.Get("Magnet");
        return script;
    }

    /// <summary>A row of coins from a to b, one every <paramref name="spacing"/> metres.</summary>
    public static void CoinRow(Scene scene, Transform parent, Vector3 a, Vector3 b, float spacing, AudioSource sound)
    {
        // Counts gaps, not coins, and rounds down, so the real step is usually a little wider than
        // asked: 10 metres at a spacing of 3 gives 3 gaps of 3.33 metres and 4 coins. The minimum
        // of 1 means a short row still has a coin at both ends. The spacing must be above zero.
        int n = Math.Max(1, (int)(Vector3.Distance(a, b) / spacing));
        for (int i = 0; i <= n; i++)
        {
            // The cast keeps the fraction; integer division would put all coins but the last at a.
            Coin(scene, parent, Vector3.Lerp(a, b, i / (float)n), sound);
        }
    }

    private static SceneObject Spinner(Scene scene, Transform parent, string name, string model, Vector3 position)
    {
        SceneObject obj = scene.CreateObject(name, parent);
        obj.Layer = Layers.Pickup;
        // Callers pass a point on the road, and the lift brings the pickup 1.1 above it.
        obj.Transform.Position = position + new Vector3(0f, 1.1f, 0f);
        ModelSpawner.Spawn(scene, model, obj.Transform);
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.6f, 2f, 1.6f);
        return obj;
    }

    private static SceneObject BuildSparkle(Scene scene)
    {
        SceneObject burst = scene.CreateObject("Coin Sparkle");
        var fx = burst.AddComponent<ParticleEffect>();
        fx.Looping = false;
        // No steady stream: the 18 particles of the burst are the whole effect, and without
        // looping it plays only once.
        fx.EmissionRate = 0f;
        fx.Burst = 18;
        fx.Duration = 0.6f;
        fx.Lifetime = 0.7f;
        fx.StartSpeed = 4f;
        fx.ConeAngle = 80f;
        fx.Gravity = new Vector3(0f, -6f, 0f);
        fx.StartSize = 0.3f;
        fx.EndSize = 0.05f;
        fx.StartColor = new Color32(255, 226, 90);
        fx.EndColor = new Color32(255, 160, 40, 0);
        fx.Additive = true;
        return burst;
    }
}
