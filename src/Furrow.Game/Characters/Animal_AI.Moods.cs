/*
 * Holds the mood changes that outlast a frame: the alert, the break-off from an attack, the return
 * to the chase and the calming down. Most are entered through CallLater, so the animal may have
 * died since they were scheduled; each checks is_Died first, or it would overwrite the death
 * status and set the body moving.
 */
namespace Furrow.Game.Characters;

public sealed partial class Animal_AI
{
    /// <summary>The alert: false when the vehicle comes near, true when the animal was hit.</summary>
    public void alert_Enemy(bool via_shoot)
    {
        if (is_Died)
        {
            return;
        }

        if (via_shoot)
        {
            can_Move = false;
            Play("hit");
            // Until the delayed call sets can_Move again the animal stands for the hit clip: 0.5 s
            // for an attacking animal, 0.68 s for the other.
            CallLater(ref_enemyType == enemyType.attacking ? nameof(fake_Target) : nameof(hulk_Mode), ref_enemyType == enemyType.attacking ? 0.5f : 0.68f);
            is_Alert = true;
            return;
        }

        // The frame step calls this again every frame the vehicle is in range; the flag lets only
        // the first through.
        if (is_Alert)
        {
            return;
        }

        hulk_Mode();
        is_Alert = true;
    }

    private void hulk_Mode()
    {
        if (is_Died)
        {
            return;
        }

        ref_enemyMode = enemyMode.aggressive;
        can_Move = true;
        if (ref_enemyType == enemyType.non_attacking)
        {
            ref_enemyStatus = enemyStatus.chasing;
        }
    }

    private void fake_Target()
    {
        if (is_Died)
        {
            return;
        }

        can_Move = true;
        Play("run");
        // Reached both 4 s after an attack began and 0.5 s after a hit: an attacking animal breaks
        // off to a random point, one in another living status goes for the player.
        switch (ref_enemyStatus)
        {
            case enemyStatus.attacking:
                ref_enemyStatus = enemyStatus.fake_chasing;
                agent?.Resume();
                current_Target = FakePoint();
                speed = fake_chase_speed;
                break;
            case enemyStatus.death:
                break;
            default:
                ref_enemyStatus = enemyStatus.chasing;
                ref_enemyMode = enemyMode.aggressive;
                speed = fake_chase_speed;
                current_Target = PlayerPosition;
                break;
        }
    }

    private void chase_target_Again()
    {
        if (is_Died)
        {
            return;
        }

        can_Move = true;
        agent?.Resume();
        Play("run");
        if (ref_enemyStatus == enemyStatus.fake_attacking)
        {
            ref_enemyStatus = enemyStatus.chasing;
            speed = player_chase_speed;
            current_Target = PlayerPosition;
        }
    }

    private void Target_nonAttacking()
    {
        if (is_Died)
        {
            return;
        }

        if (ref_enemyStatus == enemyStatus.hiding)
        {
            ref_enemyStatus = enemyStatus.fake_petroling;
            current_Target = FakePoint();
            speed = fake_chase_speed;
            Play("run");
        }

        CallLater(nameof(be_Cool_nonAttackingAnimal), 5f);
    }

    private void be_Cool_nonAttackingAnimal()
    {
        if (is_Died)
        {
            return;
        }

        // The old flight point stays the target, so the animal walks on to it before Moods draws a
        // new one.
        ref_enemyStatus = enemyStatus.petroling;
        ref_enemyMode = enemyMode.happy;
        speed = basic_speed;
        Play("walk");
        // Clearing the flag lets a vehicle still in range alert the animal again.
        is_Alert = false;
    }
}
