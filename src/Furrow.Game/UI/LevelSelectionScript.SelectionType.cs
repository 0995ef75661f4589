namespace Furrow.Game.UI;

public sealed partial class LevelSelectionScript
{
    /// <summary>Which tractor list; the name is the list's unlock key.</summary>
    public enum SelectionType
    {
        TruckLevelSelection1 = 0,
        TruckLevelSelection2 = 1,
    }
}
