/*
 * Holds the mission texts and rewards by level index and, on each update, copies the selected
 * level's entries into two labels. Level_Changer reads the same lists for its mission panel and
 * its payout.
 */
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>The Traditional levels' mission texts and rewards, and the level list's text and reward labels.</summary>
public sealed class MissionDescription : Component
{
    /// <summary>
    /// The position in the list is the level index, so inserting or moving an entry shifts the text
    /// of the levels after it.
    /// </summary>
    public static readonly IReadOnlyList<string> Objective_Text =
    [
        "Harvest The Wheat Farm Using Wheat Harvestor",
        "Sell The Grains to Market in City",
        "Clear The Feild using Plaining Machine",
        "Plow The feild to prepare it for Seeding",
        "Its time for Seeding the Fields",
        "Water The Fields",
        "Spray Pesticides",
        "Harvest The Corn Field and Deliver sell some Animals in City",
        "Clear The Corn Field",
        "Harvest Both Corn And Wheat Crops",
        "Sell The Grains to Market in City",
    ];

    /// <summary>One reward per level index 0 to 9; index 10 has none.</summary>
    public static readonly IReadOnlyList<int> rewards = [200, 300, 400, 500, 500, 600, 700, 700, 800, 900];

    public Text? ObjectiveTextFields;
    public Text? reward;

    protected override void OnUpdate()
    {
        int level = Level_Manager.levels;
        if (ObjectiveTextFields is not null && level >= 0 && level < Objective_Text.Count)
        {
            ObjectiveTextFields.Value = Objective_Text[level];
        }

        // Checked apart from the text because this list is shorter: at index 10 the text changes
        // while the reward label keeps its previous value.
        if (reward is not null && level >= 0 && level < rewards.Count)
        {
            reward.Value = rewards[level].ToString("0000", System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
