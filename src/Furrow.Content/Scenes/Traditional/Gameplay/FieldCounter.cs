using Furrow.Engine.Objects;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// Shows on the HUD's counter slots how many crops of each counted field are worked against the number the level
/// needs (95 % of the field): the wheat in the first slot, the corn in the next. A slot opens with the first worked
/// crop and is written only when its count changes; the HUD closes it once the need is met.
/// </summary>
public sealed class FieldCounter : Component
{
    private const float FieldDone = 95f;

    /// <summary>A little over the second the HUD takes to open a slot before it writes the count it was opened with.</summary>
    private const float OpeningSeconds = 1.1f;

    private readonly int[] _shown = [-1, -1];
    private readonly int[] _needed = [0, 0];
    private readonly float[] _opening = [0f, 0f];

    public LevelScript? Script { get; set; }

    protected override void OnUpdate()
    {
        if (Script is null || vHUDController.instance is not { } hud)
        {
            return;
        }

        int next = 0;
        if (Script.checkWheat)
        {
            Count(hud, Script._wheatField, next++);
        }

        if (Script.checkCorn)
        {
            Count(hud, Script._cornField, next);
        }

        // The win closes what is still open; a field that reached its need closes on its own.
        if (Script.levelComplete)
        {
            for (int slot = 0; slot < _shown.Length; slot++)
            {
                if (_shown[slot] >= 0 && _shown[slot] < _needed[slot])
                {
                    hud.ShowCount(slot, 0, 0, slot, false);
                }
            }

            Enabled = false;
        }
    }

    /// <summary>The fewest worked crops that bring the field to the level's share, as the field reckons its progress.</summary>
    public static int Needed(float crops)
    {
        int n = (int)MathF.Ceiling(crops * FieldDone / 100f);
        while (n > 0 && (n - 1) / crops * 100f >= FieldDone)
        {
            n--;
        }

        while (n / crops * 100f < FieldDone)
        {
            n++;
        }

        return n;
    }

    private void Count(vHUDController hud, Field_Manager? field, int slot)
    {
        if (field is null || field.totalChild <= 0f)
        {
            return;
        }

        int needed = Needed(field.totalChild);
        int worked = Math.Min((int)field.triggerCounter, needed);

        // While the slot opens, a newer count would be overwritten by the one it opened with.
        if (_opening[slot] > 0f)
        {
            _opening[slot] -= Time.DeltaTime;
            return;
        }

        // Past the need the HUD has closed the slot; writing again would open it.
        if (worked <= 0 || worked == _shown[slot] || _shown[slot] >= needed)
        {
            return;
        }

        if (_shown[slot] < 0)
        {
            _opening[slot] = OpeningSeconds;
        }

        _shown[slot] = worked;
        _needed[slot] = needed;
        hud.ShowCount(slot, worked, needed, slot, true);
    }
}
