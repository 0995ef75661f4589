using System.Globalization;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>Keeps a label on the Traditional mode's savings ("money"), which levels pay into and machines cost.</summary>
public sealed class SavingsBadge : Component
{
    public Text? label;

    protected override void OnUpdate()
    {
        if (label is not null)
        {
            label.Value = Prefs.GetInt(Level_Manager.money).ToString("N0", CultureInfo.InvariantCulture);
        }
    }
}
