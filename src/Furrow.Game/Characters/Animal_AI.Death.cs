using System.Collections;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Effects;

namespace Furrow.Game.Characters;

public sealed partial class Animal_AI
{
    /// <summary>Takes damage; at no health left the animal dies, otherwise it is alerted as if shot.</summary>
    public void ApplyDamage(int Damage)
    {
        if (is_Died || ref_enemyStatus == enemyStatus.death)
        {
            return;
        }

        health -= Damage;
        if (health <= 0f)
        {
            if (Die())
            {
                SceneObject.Destroy(Dissolve());
            }
        }
        else
        {
            alert_Enemy(true);
        }
    }

    /// <summary>Dies from a projectile: it and its blood stay in the scene where they are when the animal goes.</summary>
    public void emeyDied(SceneObject? arrow, SceneObject? blood)
    {
        arrow?.Transform.SetParent(spine, keepWorldPose: true);
        blood?.Transform.SetParent(spine, keepWorldPose: true);
        if (Die())
        {
            StartSequence(Remove(arrow, blood));
        }
    }

    /// <summary>The death itself; false when the animal was dying already.</summary>
    private bool Die()
    {
        is_Died = true;
        if (ref_enemyStatus == enemyStatus.death)
        {
            return false;
        }

        ref_enemyStatus = enemyStatus.death;
        can_Move = false;
        agent?.Stop();
        anim?.CrossFade("death");
        GetComponent<AudioSource>()?.PlayOneShot(ref_death_Sound);
        return true;
    }

    /// <summary>Starts the body's dissolve when it has one; the seconds until the body goes.</summary>
    private float Dissolve()
    {
        if (GetComponent<DissolveOnDeath>() is not { } dissolve)
        {
            return 2f;
        }

        dissolve.DisolveOnDeath();
        return dissolve.Seconds + 0.1f;
    }

    private IEnumerator Remove(SceneObject? arrow, SceneObject? blood)
    {
        yield return Wait.ForSeconds(Dissolve());
        blood?.Transform.SetParent(null, keepWorldPose: true);
        arrow?.Transform.SetParent(null, keepWorldPose: true);
        arrow?.SetActive(false);
        SceneObject.Destroy();
    }
}
