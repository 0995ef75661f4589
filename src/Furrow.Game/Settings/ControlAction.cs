namespace Furrow.Game.Settings;

/// <summary>A rebindable action of the controls page: the input slot it feeds (see the engine's binding slots) and its label.</summary>
public sealed record ControlAction(string Slot, string Label, ControlGroup Group);
