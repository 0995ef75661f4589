using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.UI;

/// <summary>
/// The controls card: the controls of the vehicle driven now (or of walking) with the keys bound at this moment, filled
/// each time it opens. It opens and closes on the "ControlsHelp" button (F1); with a <see cref="companion"/> (the
/// Traditional mission card, which F1 opens there) it shows beside that card instead, whenever it is up.
/// </summary>
public sealed class ControlsCard : Component
{
    public SceneObject? card;
    public SceneObject? companion;
    public Text[] actions = [];
    public Text[] keys = [];

    public bool IsOpen => card is { ActiveSelf: true };

    protected override void OnUpdate()
    {
        if (card is null || Host.GetService<InputManager>() is not { } input)
        {
            return;
        }

        bool open = companion is not null
            ? companion.ActiveInHierarchy
            : input.HasButton(AidKeys.ControlsHelp) && input.GetButtonDown(AidKeys.ControlsHelp) ? !IsOpen : IsOpen;
        if (open == IsOpen)
        {
            return;
        }

        if (open)
        {
            Fill(input);
        }

        card.SetActive(open);
    }

    private void Fill(InputManager input)
    {
        VehicleController? driven = VehicleRegistry.Of(Host).PlayerVehicle is { SceneObject.ActiveInHierarchy: true } v ? v : null;
        List<(string Action, string Keys)> rows = ControlsList.For(input, driven);
        for (int i = 0; i < actions.Length && i < keys.Length; i++)
        {
            bool used = i < rows.Count;
            actions[i].Value = used ? rows[i].Action : "";
            keys[i].Value = used ? rows[i].Keys : "";
        }
    }
}
