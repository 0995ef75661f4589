using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Game.Missions.Rules;
using Furrow.Game.Vehicles;
using Furrow.Packages.CharacterControl;

namespace Furrow.Game.Characters;

/// <summary>
/// On the on-foot camera: picks what it follows first. On level 6 (the rules table's detaching level) the farmer
/// (tagged "Playerrr"); on other levels the animal to be walked next into the level's trolley; a level without a
/// trolley keeps the camera's own target (the farmer). It picks in the first late update after it is switched on, once the level it belongs to is live.
/// </summary>
public sealed class OrbitCameraFirstTarget : Component
{
    private bool _pick;

    protected override void OnEnable() => _pick = true;

    protected override void OnLateUpdate()
    {
        if (!_pick || GetComponent<OrbitCamera>() is not { } camera)
        {
            return;
        }

        _pick = false;
        Transform? target = LevelRules.WonByDetaching.Holds(Game_Controller.Instance.levelNumber) ? FindWithTag("Playerrr")?.Transform : NextAnimal();
        if (target is not null && target != camera.Target)
        {
            camera.SetTarget(target, snap: true);
        }
    }

    private Transform? NextAnimal()
    {
        Transform?[] animals = FindFirst<LoadAnimalsOnTrollyScript>()?.PlayerAnimlObjects ?? [];
        int next = LevelMeta.NoOfAnimlsDrop;
        return next >= 0 && next < animals.Length ? animals[next] : null;
    }
}
