using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Game.Traditional;

/// <summary>The parking goal on the player's vehicle: reaching a parking point wins, path markers are collected.</summary>
public sealed class OnParklComplete : Component
{
    /// <summary>Drag that brings the parked vehicle to a halt on the farm's win screen.</summary>
    private const float ParkedDrag = 10f;

    protected override void OnTriggerEnter(Collider other)
    {
        SceneObject hit = other.SceneObject;
        if (hit.CompareTag("NewParkingPoint"))
        {
            Park();
        }
        else if (hit.CompareTag("Indecation") && Path_Indecations.Instance is { } path)
        {
            path.nextIndicationsTask();
            path.Indecation_CollectSound();
        }
    }

    /// <summary>Holds the vehicle still, for authored events.</summary>
    public void Apply_isKinematic()
    {
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.IsKinematic = true;
        }
    }

    private void Park()
    {
        switch (MainMenuScript.CurrentSelectedMode)
        {
            case GameModes.Traditional:
                Level_Manager.instance?.Send_LeveComplete(500, true, -1);
                break;
            case GameModes.RododiZizi:
                Game_Controller.Instance.ref_LevelManager?.gameWinScreen?.SetActive(true);
                if (GetComponent<Rigidbody>() is { } body)
                {
                    body.Drag = ParkedDrag;
                }

                break;
        }
    }
}
