/*
 * Spawns a single development tile from its template and applies models to it, to check which
 * parts appear and when actions run. Each test has its own popup bed. Apply sets the tile up from
 * the model, and the tests then read the elements or change them as a player would.
 */
using Engine.UI.Scene;
using Vuzizo.DevTools.Development;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.DevTools.Development;

public class DevelopmentTileElementTests
{
    /// <summary>
    /// Instantiates the tile under the root of the bed's world and returns the bed too, as clicks
    /// and frames go through it.
    /// </summary>
    private static (PopupBed Bed, DevelopmentTileElement Tile) Spawn()
    {
        var bed = new PopupBed().Start();
        var node = (Node)bed.Container.InstantiateTemplate(DevelopmentTemplates.Tile, bed.World.Root).Root;
        return (bed, node.GetComponent<DevelopmentTileElement>()!);
    }

    [Fact]
    public void A_model_without_actions_choices_or_text_shows_only_its_description()
    {
        var (_, tile) = Spawn();

        tile.Apply(new DevelopmentTileModel { DescriptionText = "Only words" });

        Assert.Equal("Only words", tile.DescriptionTextElement.Text);
        Assert.False(tile.ButtonElement.Node.ActiveSelf);
        Assert.False(tile.ToggleElement.Node.ActiveSelf);
        Assert.False(tile.Dropdown.Node.ActiveSelf);
        Assert.False(tile.InputField.Node.ActiveSelf);
        // A hidden dropdown has no choice to report and must give an empty text rather than fail.
        Assert.Equal(string.Empty, tile.GetDropdownValue());
    }

    [Theory]
    [InlineData("coi", "coi")]
    [InlineData("missing", "bel")] // a standard value not among the options shows the first
    [InlineData("", "bel")]
    public void The_dropdown_starts_on_its_standard_value_or_else_its_first_option(string standard, string shown)
    {
        var (_, tile) = Spawn();

        tile.Apply(new DevelopmentTileModel { DropdownValues = ["bel", "coi", "ann"], DropdownValueStandard = standard });

        Assert.True(tile.Dropdown.Node.ActiveSelf);
        Assert.Equal(shown, tile.GetDropdownValue());
    }

    [Fact]
    public void A_toggle_set_from_the_model_does_not_run_its_action_but_a_change_does()
    {
        var (_, tile) = Spawn();
        var changes = new List<bool>();

        tile.Apply(new DevelopmentTileModel { isToggled = true, OnToggleAction = (_, on) => changes.Add(on) });

        Assert.True(tile.IsOn);
        // Applying the model turns the toggle on silently. Otherwise merely opening the menu would
        // run the action of each tile that is already on.
        Assert.Empty(changes);
        // Setting the toggle directly counts as a change and runs the action once, with the new
        // state.
        tile.ToggleElement.IsOn = false;
        Assert.Equal([false], changes);
    }

    [Fact]
    public void The_button_runs_its_action_with_the_model_and_reads_the_input_at_that_moment()
    {
        var (bed, tile) = Spawn();
        var read = new List<string>();
        var model = new DevelopmentTileModel { ButtonText = "Set", InputFieldValueStandard = "0" };
        model.OnButtonAction = m =>
        {
            Assert.Same(model, m);
            read.Add(tile.GetInputFieldValue());
        };
        tile.Apply(model);
        // One frame runs between applying the model and clicking.
        bed.Host.Frame();

        // The text changes after Apply, so reading 12 instead of the standard 0 proves that the
        // input is not captured early.
        tile.InputField.Text = "12";
        bed.Click(tile.ButtonElement.Node);

        Assert.True(tile.InputField.Node.ActiveSelf);
        Assert.Equal(["12"], read);
    }
}
