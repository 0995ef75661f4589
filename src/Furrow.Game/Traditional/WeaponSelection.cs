using Furrow.Engine.Animation;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Cameras;

namespace Furrow.Game.Traditional;

/// <summary>
/// A weapon and character carousel: its display slots turn one place per arrow, each weapon gliding to the slot of its
/// own index, and four stat bars ease toward the selected vehicle's hit points, armour, speed and turn.
/// </summary>
public sealed class WeaponSelection : Component
{
    private const float BarRate = 2f;

    public SceneObject?[] weapons = [];
    public List<Transform?> points = [];
    public int currentIndex;
    public float speed = 10f;
    public SceneObject?[] soldiers = [];
    public SoldierWeapon[] soldiersWeapons = [];
    public Text? SpecialisedName;
    public Text?[] Logo = [];
    public Slider?[] details = [];
    public WeaponDetails[] weaponDetails = [];
    public Animator? anim;

    protected override void OnUpdate()
    {
        currentIndex = Level_Manager.vehicle;
        float dt = Time.DeltaTime;
        if (currentIndex >= 0 && currentIndex < weaponDetails.Length)
        {
            WeaponDetails stats = weaponDetails[currentIndex];
            float[] goals = [stats.Hp, stats.Armor, stats.Speed, stats.Turn];
            for (int i = 0; i < goals.Length && i < details.Length; i++)
            {
                if (details[i] is { } bar)
                {
                    bar.Value = CameraMath.Lerp(bar.Value, goals[i], BarRate * dt);
                }
            }
        }

        for (int i = 0; i < weapons.Length && i < points.Count; i++)
        {
            if (weapons[i] is { } weapon && points[i] is { } slot)
            {
                weapon.Transform.Position = CameraMath.MoveTowards(weapon.Transform.Position, slot.Position, speed * dt);
            }
        }
    }

    /// <summary>Turns the slots one place forward (the last to the front) and selects the next weapon.</summary>
    public void NextCharacter()
    {
        if (points.Count > 0)
        {
            Transform? last = points[^1];
            points.RemoveAt(points.Count - 1);
            points.Insert(0, last);
        }

        if (weapons.Length > 0)
        {
            currentIndex = Wrap(currentIndex + 1);
            Level_Manager.weapons = currentIndex;
        }
    }

    /// <summary>Turns the slots one place back (the first to the end) and selects the previous weapon.</summary>
    public void PrevCharacter()
    {
        if (points.Count > 0)
        {
            Transform? first = points[0];
            points.RemoveAt(0);
            points.Add(first);
        }

        if (weapons.Length > 0)
        {
            currentIndex = Wrap(currentIndex - 1);
            Level_Manager.weapons = currentIndex;
        }
    }

    private int Wrap(int i) => ((i % weapons.Length) + weapons.Length) % weapons.Length;

    /// <summary>The stats one entry of the carousel shows.</summary>
    public sealed class WeaponDetails
    {
        public string name = "";
        public string specialisedName = "";
        public float Hp;
        public float Armor;
        public float Speed;
        public float Turn;
    }

    /// <summary>The weapon models one soldier carries.</summary>
    public sealed class SoldierWeapon
    {
        public SceneObject?[] weapons = [];
    }
}
