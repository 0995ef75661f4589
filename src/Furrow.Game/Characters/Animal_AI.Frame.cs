/*
 * Decides once per frame what the animal does and hands the result to its path agent. OnUpdate
 * measures the distance to the player and raises the alert, then Moods moves the shared mode and
 * status on and picks target and speed, and Move_Towards_Target comes last so that the agent gets
 * this frame's choice. Attacks, break-offs and calming down end in delayed calls made by method
 * name, which change the same status between frames.
 */
using System.Numerics;

namespace Furrow.Game.Characters;

public sealed partial class Animal_AI
{
    protected override void OnUpdate()
    {
        if (ref_enemyStatus == enemyStatus.death && effect_camera is not null)
        {
            effect_camera.SetActive(true);
            effect_camera.Transform.LookAt(Transform.Position);
        }

        if (Time.TimeSinceSceneLoad > 1f && player is not null)
        {
            dist = Vector3.Distance(Transform.Position, player.Transform.Position);
            distMeasured = true;
        }

        if (distMeasured && dist <= alert_Threshold)
        {
            alert_Enemy(false);
        }

        if (ref_enemyStatus == enemyStatus.attacking)
        {
            if (is_Died)
            {
                return;
            }

            // Only while the clip plays does the body turn with the vehicle; the agent is stopped
            // then and would not turn it.
            if (anim?.IsPlayingClip("attack") == true)
            {
                Face(PlayerPosition);
            }
        }

        if (!Moods())
        {
            return;
        }

        if (health > 0f)
        {
            Move_Towards_Target();
        }
    }

    /// <summary>The per-frame step of the mood; false when the animal is dead and nothing more runs.</summary>
    private bool Moods()
    {
        if (ref_enemyMode == enemyMode.happy)
        {
            if (is_Died)
            {
                return false;
            }

            if (ref_enemyStatus == enemyStatus.idle)
            {
                ref_enemyStatus = enemyStatus.petroling;
                current_Target = PatrolPoint();
            }

            // Within 2 m counts as arrived. When no path was found PatrolPoint returns the
            // animal's own position, so the distance is 0 and the next frame draws again.
            if (ToTarget < 2f && ref_enemyStatus == enemyStatus.petroling)
            {
                current_Target = PatrolPoint();
            }
        }
        else if (ref_enemyMode == enemyMode.aggressive && ref_enemyType == enemyType.attacking)
        {
            if (is_Died)
            {
                return false;
            }

            Attacker();
        }
        else if (ref_enemyMode == enemyMode.aggressive && ref_enemyType == enemyType.non_attacking)
        {
            if (is_Died)
            {
                return false;
            }

            if (ref_enemyStatus == enemyStatus.chasing)
            {
                speed = player_chase_speed;
                // The hiding status lasts only for the call below, which needs it to pick the
                // flight point; it leaves fake_petroling and fake_chase_speed behind.
                ref_enemyStatus = enemyStatus.hiding;
                Target_nonAttacking();
            }

            if (ToTarget < attacking_Dist && ref_enemyStatus == enemyStatus.fake_petroling)
            {
                ref_enemyStatus = enemyStatus.idle;
                ref_enemyMode = enemyMode.happy;
                is_Alert = false;
            }
        }

        return true;
    }

    /// <summary>
    /// Cycles an attacking animal through chasing, attacking, fake_chasing, fake_attacking and back
    /// to chasing.
    /// </summary>
    private void Attacker()
    {
        if (ref_enemyStatus == enemyStatus.petroling)
        {
            ref_enemyStatus = enemyStatus.chasing;
            speed = player_chase_speed;
            Play("run");
        }

        if (ref_enemyStatus == enemyStatus.chasing)
        {
            current_Target = PlayerPosition;
        }

        // ToTarget is the distance to the vehicle while chasing but to the random point while
        // fake_chasing, so one test starts the attack and also ends the break-off.
        if (ToTarget >= attacking_Dist)
        {
            return;
        }

        if (ref_enemyStatus == enemyStatus.chasing)
        {
            agent?.Stop();
            ref_enemyStatus = enemyStatus.attacking;
            can_Move = false;
            Play("attack");
            CallLater(nameof(fake_Target), 4f);
        }
        else if (ref_enemyStatus == enemyStatus.fake_chasing)
        {
            // The changed status keeps the next frames from scheduling this call again before it
            // has run.
            ref_enemyStatus = enemyStatus.fake_attacking;
            CallLater(nameof(chase_target_Again), 0f);
        }
    }

    private void Move_Towards_Target()
    {
        if (is_Died || agent is null)
        {
            return;
        }

        if (can_Move && health > 0f)
        {
            agent.Speed = speed;
            agent.Resume();

            // Asked every frame; a path is worked out again when the target moves, or a second after the last one ran out.
            bool moved = Vector3.DistanceSquared(agent.Destination, current_Target) > 0.25f;
            // The distance is squared, so 0.25 means the target must shift more than 0.5 m to
            // force a new path.
            if (moved || (!agent.HasPath && Time.TimeSinceSceneLoad >= repathAt))
            {
                agent.SetDestination(current_Target);
                repathAt = Time.TimeSinceSceneLoad + 1f;
            }
        }
        else
        {
            agent.Acceleration = 10f;
            agent.Speed = 0f;
            agent.Stop();
            can_Move = false;
        }
    }

    private void Face(Vector3 target)
    {
        // Taking the animal's own height keeps it level; a target within 1 cm gives no usable
        // direction and is skipped.
        Vector3 flat = new(target.X, Transform.Position.Y, target.Z);
        if (Vector3.DistanceSquared(flat, Transform.Position) > 1e-4f)
        {
            Transform.LookAt(flat);
        }
    }
}
