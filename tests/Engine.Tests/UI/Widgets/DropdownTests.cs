/*
 * Checks a dropdown's selection, both by clicks on the open list and by setting its value in code,
 * and when its listeners are told.
 */
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Widgets;

public class DropdownTests
{
    [Fact]
    public void Picking_an_option_in_the_open_list_selects_it_and_closes_the_list()
    {
        var f = new UiFixture();
        var node = f.Add("variant", 0, 400, 200, 40);
        node.AddComponent<Image>();
        var dropdown = node.AddComponent<Dropdown>();
        dropdown.CaptionText = f.Add("caption", 0, 0, 200, 40, node).AddComponent<Label>();
        dropdown.AddOptions(["Vuzizo", "Coinche", "Contrée"]);
        var picked = new List<int>();
        dropdown.OnValueChanged.AddListener(picked.Add);
        f.Frame();

        f.Click(100, 80);    // canvas y 420: opens the list below
        Assert.True(dropdown.IsExpanded);
        f.Frame();
        // The node's bottom edge is at canvas y 400 and the rows are 40 high, so screen y 200,
        // canvas y 300, is the middle of the third row, index 2.
        f.Click(100, 200); // the third row: canvas y 320 down to 280 is screen y 180 to 220

        Assert.Equal([2], picked);
        Assert.Equal("Contrée", dropdown.CaptionText.Text);
        f.Frame();
        Assert.False(dropdown.IsExpanded);
    }

    [Fact]
    public void Values_are_clamped_to_the_options_and_set_without_notify_stays_silent()
    {
        var f = new UiFixture();
        var dropdown = f.Add("d", 0, 0, 100, 40).AddComponent<Dropdown>();
        dropdown.AddOptions(["a", "b"]);
        var calls = 0;
        dropdown.OnValueChanged.AddListener(_ => calls++);

        // With two options 7 is clamped to 1, a change from 0 that calls the listener. The silent
        // return to 0 leaves the count at one.
        dropdown.Value = 7;
        dropdown.SetValueWithoutNotify(0);

        Assert.Equal(0, dropdown.Value);
        Assert.Equal(1, calls);
    }
}
