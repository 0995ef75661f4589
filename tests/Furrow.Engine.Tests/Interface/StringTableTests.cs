/*
 * Checks how a StringTable parsed from JSON turns a source text into the shown one, and how a Text
 * follows the table held by the host. The theory queries the shared table directly, while the
 * label test registers that same table as a host service after its scene is loaded.
 */
using System.Numerics;
using Furrow.Engine.Interface;

namespace Furrow.Engine.Tests.Interface;

/// <summary>What a text shows under a table: exact entries, templates with their holes looked up in turn, English for the rest.</summary>
public sealed class StringTableTests
{
    /// <summary>
    /// The last entry has holes but no fixed text between them. As a template it would match nearly
    /// anything, so "Quit" and "PlaySpace" must still come back as themselves.
    /// </summary>
    private static readonly StringTable Table = StringTable.Parse("""
        {
          "Play": "Jouer",
          "Space": "Espace",
          "Stuck? {key} puts the vehicle back": "Bloqué ? {key} remet le véhicule en place",
          "{speed} km/h": "{speed} km/h",
          "{keys} / {more}": "{keys} / {more}",
          "Step {step} of {steps}": "Étape {step} sur {steps}",
          "{a}{b}": "never a template"
        }
        """);

    /// <summary>
    /// The flag tells whether the whole text is covered. "Space" has its own entry and fills the
    /// hole as "Espace"; "R" has none, so the template is still filled but the flag is false.
    /// Numbers and "04:59" count as covered without an entry.
    /// </summary>
    [Theory]
    [InlineData("Play", "Jouer", true)]
    [InlineData("Stuck? Space puts the vehicle back", "Bloqué ? Espace remet le véhicule en place", true)]
    [InlineData("Stuck? R puts the vehicle back", "Bloqué ? R remet le véhicule en place", false)]
    [InlineData("Step 2 of 3", "Étape 2 sur 3", true)]
    [InlineData("Space / Play", "Espace / Jouer", true)]
    [InlineData("28 km/h", "28 km/h", true)]
    [InlineData("04:59", "04:59", true)]
    [InlineData("", "", true)]
    [InlineData("Quit", "Quit", false)]
    [InlineData("Step of 3", "Step of 3", false)]
    [InlineData("PlaySpace", "PlaySpace", false)]
    public void A_source_text_shows_its_entry_or_a_filled_template_or_itself(string source, string shown, bool has)
    {
        Assert.Equal(shown, Table.Show(source));
        Assert.Equal(has, Table.Has(source));
    }

    [Fact]
    public void A_label_draws_the_host_table_text_and_follows_a_change_of_value_or_table()
    {
        Text? label = null;
        using var world = new UiWorld(scene =>
            label = UiObjects.CreateText(UiObjects.CreateCanvas(scene, "Canvas").Transform, "Label", "Play", new Vector2(0.5f), Vector2.Zero, new Vector2(300, 60)));
        Assert.Equal("Play", label!.Shown);

        world.Host.SetService(Table);
        Assert.Equal("Jouer", label.Shown);
        label.Value = "Step 1 of 2";
        Assert.Equal("Étape 1 sur 2", label.Shown);
        // Value keeps the source text and only Shown is translated, so a later table can start
        // from the source again.
        Assert.Equal("Step 1 of 2", label.Value);
    }
}
