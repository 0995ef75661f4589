using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Audio;
using Furrow.Engine.Navigation;
using Furrow.Engine.Objects;

namespace Furrow.Game.Characters;

/// <summary>
/// A farm animal that reacts to the player's vehicle. A happy animal wanders between random points near itself; when
/// the vehicle comes within <see cref="alert_Threshold"/> it turns aggressive: an attacking animal chases the vehicle,
/// attacks at close range, breaks off to a random point and comes back; a non-attacking one runs far off and calms
/// down after 5 s. It also takes damage and dies. It only picks targets and speeds: its path agent does the walking.
/// </summary>
public sealed partial class Animal_AI : Component
{
    public float health = 100f;
    public float attacking_Dist = 3f;
    public float basic_speed = 1.2f;
    public float player_chase_speed = 5f;
    public float fake_chase_speed = 4f;
    public float walkRadius = 10f;
    public float alert_Threshold = 15f;
    public float speed;
    public Transform? ref_default_Pt;
    public Vector3 current_Target;
    public bool can_Move = true;
    public enemyStatus ref_enemyStatus = enemyStatus.idle;
    public enemyMode ref_enemyMode = enemyMode.happy;
    public enemyType ref_enemyType = enemyType.non_attacking;
    public AudioClip? ref_death_Sound;
    public bool is_Alert;
    public NavPoint hit;
    public NavPath? path;
    public Vector3 finalPosition;
    public bool isvalidPath;
    public bool is_Died;
    public SceneObject? effect_camera;
    public Transform? spine;
    public SceneObject? player;
    public float dist;

    private ClipAnimation? anim;
    private NavAgent? agent;
    private Random random = new(1);

    // The distance counts only once it has been measured: the kept 0 of the first second is no vehicle at all.
    private bool distMeasured;
    private float repathAt;

    /// <summary>Seed of the animal's random points, so a herd does not walk in step.</summary>
    public int Seed { get; set; } = 1;

    protected override void OnCreate() => anim = GetComponent<ClipAnimation>();

    protected override void OnStart()
    {
        player ??= SelectedVehicle();
        isvalidPath = false;
        path = new NavPath();
        random = new Random(Seed);
        agent = GetComponent<NavAgent>();
        speed = basic_speed;
        Play("walk");
        ref_default_Pt = Transform;
    }

    private SceneObject? SelectedVehicle()
    {
        SceneObject?[] tractors = Core.Game_Controller.Instance.ref_LevelManager?.allTractor ?? [];
        int i = Prefs.GetInt(Core.PrefKeys.TruckSelected);
        return i >= 0 && i < tractors.Length ? tractors[i] : null;
    }

    private void Play(string clip) => anim?.Play(clip);

    private Vector3 PlayerPosition => player?.Transform.Position ?? Transform.Position;

    private float ToTarget => Vector3.Distance(Transform.Position, current_Target);
}
