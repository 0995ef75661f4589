using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Traditional;

/// <summary>
/// The unloading at the market: the trolley parking there switches to the unloading camera and stand-in, shows the
/// grain 3 s later and ends the level 4 s later.
/// </summary>
public sealed class TrollyManagerScript : Component
{
    private const float GrainsDelay = 3f;
    private const float CompleteDelay = 4f;

    public SceneObject? DummyTractorTrolly;
    public SceneObject? OriTractorTrolly;
    public SceneObject? Particals;
    public SceneObject? Grains;
    public SceneObject? OldCamera;
    public SceneObject? NewCamera;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("NewParkingPoint"))
        {
            return;
        }

        Level_Manager.instance?.FadeOut();
        NewCamera?.SetActive(true);
        OldCamera?.SetActive(false);
        Particals?.SetActive(true);
        OriTractorTrolly?.SetActive(false);
        DummyTractorTrolly?.SetActive(true);
        CallLater(nameof(OnGrains), GrainsDelay);
        CallLater(nameof(LevelComplete), CompleteDelay);
    }

    public void OnGrains() => Grains?.SetActive(true);

    public void LevelComplete()
    {
        Particals?.SetActive(false);
        Level_Manager.instance?.LevelEnd(500, true, -1);
    }
}
