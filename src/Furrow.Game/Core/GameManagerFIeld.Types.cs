/*
 * Declares the value types of the authored table: the enums type its state fields and the
 * arguments of its handlers, and the two classes are the rows of its vehicle and mode arrays.
 */
using Furrow.Engine.Objects;

namespace Furrow.Game.Core;

public sealed partial class GameManagerFIeld
{
    public enum Machine
    {
        Tractor = 0,
        HarvestingMachine = 1,
    }

    public enum NewFieldStatus
    {
        Wheat = 0,
        Corn = 1,
    }

    public enum NewCropStatus
    {
        Plained = 0,
        Plowed = 1,
        SowedSeeds = 2,
        Waterd = 3,
        Pesticide_Sprayed = 4,
        Riped = 5,
        Cultivated = 6,
    }

    /// <summary>
    /// One row type serves the tractor array and both harvester arrays.
    /// </summary>
    public sealed class SelectedVehicle
    {
        public int VehicleCount;
        public SceneObject? Vehicle;
    }

    public sealed class ModeHandler
    {
        public SceneObject? Level;
        public SceneObject? VehicleInstantiatePoint;
        public SceneObject? Arrows;
        public SceneObject? MachineInstantiatePoint;
    }
}
