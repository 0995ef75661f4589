/*
 * Runs a level with one objective, working the fields, and publishes itself as the current
 * instance. Start shows the objective texts and stages the wheat field half a second later; after
 * that the base class's update drives WatchEveryFrame, IsMet and React. Outside farm mode the win
 * goes through ReportWin, while farm mode shows the win screen itself and drops produce along the
 * way.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Traditional;

/// <summary>
/// The plain field level: work the field. It also serves the farm mode, where it ends on the farm's win screen and
/// drops produce while the wheat field is worked.
/// </summary>
public sealed class Default_Script : LevelScript
{
    /// <summary>Produce drops at every multiple of this share of the wheat field.</summary>
    private const float ProduceStep = 17f;

    internal static Default_Script? _instance { get => TraditionalState.Current.DefaultScript; set => TraditionalState.Current.DefaultScript = value; }

    public Template? bundle_instantiate;
    public SceneObject? instantiate_point;
    /// <summary>
    /// True means the next drop is allowed; it is false only during the pause after one.
    /// </summary>
    public bool spawned = true;

    public static Default_Script? Instance => _instance is { IsDestroyed: false } ? _instance : null;

    protected override int ObjectiveCount => 1;

    private static bool FarmMode => GameMode == GameModes.RododiZizi;

    protected override void OnCreate()
    {
        // The base call sizes the Objectives array that the update searches.
        base.OnCreate();
        _instance = this;
    }

    protected override void OnDestroyed()
    {
        // Clears the reference only if it still points here, so a newer instance is kept.
        if (_instance == this)
        {
            _instance = null;
        }
    }

    protected override void OnStart()
    {
        SayFieldObjectives(0);
        CallLater(nameof(InitializeFields), 0.5f);
    }

    private void InitializeFields() => SetStage(_wheatField, _wheatCropStatus);

    protected override bool IsMet(int objective) => FieldsDone(strictCorn: true);

    protected override void React(int objective)
    {
        if (!FarmMode)
        {
            ReportWin(200);
            return;
        }

        // This branch bypasses ReportWin, so it has to check and set levelComplete itself.
        if (levelComplete)
        {
            return;
        }

        levelComplete = true;
        if (FindFirst<VehicleController>()?.Body is { } body)
        {
            body.IsKinematic = true;
        }

        Game_Controller.Instance.ref_LevelManager?.gameWinScreen?.SetActive(true);
    }

    protected override void WatchEveryFrame()
    {
        if (!FarmMode)
        {
            return;
        }

        float progress = Progress(_wheatField);
        // The remainder rounds to zero from a multiple of 17 up to half a point past it: 34.3
        // leaves 0.3 and passes, 35 leaves 1 and does not.
        float step = MathF.Round(progress % ProduceStep, MidpointRounding.ToEven);
        if (step != 0f || progress == 0f || !spawned || bundle_instantiate is null || instantiate_point is null)
        {
            return;
        }

        bundle_instantiate.Spawn(Scene, instantiate_point.Transform.Position, Quaternion.Identity);
        // Progress can stay in that window for many frames, so drops are blocked for two seconds.
        spawned = false;
        CallLater(nameof(SpawnAgain), 2f);
    }

    private void SpawnAgain() => spawned = true;
}
