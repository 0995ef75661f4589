using Furrow.Engine.Objects;

namespace Furrow.Game.Core;

/// <summary>An authored table of machines, fields and crops per mode; it has no behaviour and nothing reads it.</summary>
public sealed partial class GameManagerFIeld : Component
{
    public static GameManagerFIeld? Instance { get => GameState.Current.FieldManager; set => GameState.Current.FieldManager = value; }

    public Machine _MachineState;
    public NewFieldStatus _NewFieldStatus;
    public NewCropStatus _NewCropStatus;
    public SelectedVehicle[] _SelectedTractor = [];
    public SelectedVehicle[] _SelectedWheatHarvester = [];
    public SelectedVehicle[] _SelectedCottonHarvester = [];
    public ModeHandler[] _ModeHandler = [];

    public void MachineHandler(Machine machine)
    {
    }

    public void FieldHandler(NewFieldStatus status)
    {
    }

    public void CropStatus(NewCropStatus status)
    {
    }

    protected override void OnCreate() => Instance = this;
}
