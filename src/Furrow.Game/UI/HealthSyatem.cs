using System.Collections;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Game.Effects;
using Furrow.Game.Missions;
using Furrow.Packages.DroneFlight;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.UI;

/// <summary>
/// The collision health of the player's vehicle, on the vehicle next to its controller. Touching anything on the
/// "HitAble" layer faster than 5 km/h costs half the speed in health, at most once every 2 s; at zero the screen fades
/// and the revive screen opens. A knock flashes the vehicle's rim when it has the flash.
/// </summary>
public sealed class HealthSyatem : Component
{
    public const float FullHealth = 100f;
    public const float MinimumHitSpeed = 5f;
    public const float Cooldown = 2f;

    public float totalHealth = FullHealth;
    public Slider? healthSlider;
    private float t;
    private bool flag = true;

    /// <summary>
    /// Fills the health again, on the bar and underneath: a revive that only refilled the bar would leave the vehicle
    /// one knock from the next loss.
    /// </summary>
    public void ResetHealth()
    {
        totalHealth = FullHealth;
        healthSlider?.Value = FullHealth;
    }

    protected override void OnUpdate()
    {
        if (t >= 0f)
        {
            t -= Time.DeltaTime;
            if (t <= 0f)
            {
                flag = true;
            }
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        float speed = Vehicle()?.Speed ?? DroneSpeed();
        LevelManager? manager = Game_Controller.Instance.ref_LevelManager;
        if (!flag || speed <= MinimumHitSpeed || manager is null || manager.gameWin || manager.gameOver ||
            other.SceneObject.Layer != Layers.NameToLayer("HitAble"))
        {
            return;
        }

        t = Cooldown;
        flag = false;
        totalHealth -= 0.5f * speed;
        GetComponent<OutlineOnHit>()?.ShowOutLine();
        healthSlider?.Value = totalHealth;
        if (totalHealth <= 0f)
        {
            manager.gameOver = true;
            Game_Controller.Instance.ref_UIFader?.Fade(UIFader.FADE.FadeOut, 1f, 0f);
            manager.gameOverScenario = LevelManager.GameOverScenario.HealthEnd;
            StartSequence(ToRevive(manager));
        }
    }

    private VehicleController? Vehicle() => GetComponent<VehicleController>() ?? SceneObject.GetComponentInParent<VehicleController>();

    /// <summary>The drone has no vehicle controller: its body's speed, in the same km/h.</summary>
    private float DroneSpeed() => SceneObject.GetComponentInParent<DroneController>()?.Body is { } body ? body.Velocity.Length() * 3.6f : 0f;

    private IEnumerator ToRevive(LevelManager manager)
    {
        yield return Wait.ForSeconds(1);
        Game_Controller.Instance.ref_UIFader?.Fade(UIFader.FADE.FadeIn, 1f, 0f);
        manager.reviveScreen?.SetActive(true);
    }
}
