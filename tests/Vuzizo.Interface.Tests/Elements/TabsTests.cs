/*
 * Checks a group of tab buttons that behaves like radio buttons: selection, draw order,
 * announcements, click sounds, setup and the number of tabs shown. The Tabs helper builds a row of
 * three wired tabs and attaches it to the world last, so the group wakes with its buttons
 * assigned. Tests select either through the group's methods or by tapping at screen positions that
 * match this layout. The list of changes holds the selected id read at the moment of each
 * announcement, which separates silent selections from announced ones.
 */
using System.Numerics;
using Engine.Device;
using Engine.Logging;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Tests.Framework;

namespace Vuzizo.Interface.Tests.Elements;

public sealed class TabsTests
{
    /// <summary>Three 200-unit tabs side by side across the top of the screen, ids a, b, c.</summary>
    private static (ViewFixture F, RadioButtonGroup Group, List<string> Changes) Tabs(bool disabledIfSelected)
    {
        var f = new ViewFixture();
        var row = new Node("tabs");
        var tabs = new List<TabButton>();
        for (var i = 0; i < 3; i++)
        {
            var button = Ui.Button(row, $"tab{i}", ButtonKind.Secondary, new Vector2(200, 60));
            // Anchoring to the top left corner makes the tabs cover x 0 to 200, 200 to 400 and 400
            // to 600. Tap relies on these numbers.
            button.Transform.AnchorMin = button.Transform.AnchorMax = button.Transform.Pivot = new Vector2(0, 1);
            button.Transform.AnchoredPosition = new Vector2(i * 200, 0);
            var tab = button.Node.AddComponent<TabButton>();
            tab.Button = button;
            tab.Image = button.Node.GetComponent<Image>();
            tab.Text = button.Node.GetComponentInChildren<Label>();
            tab.ActiveSprite = StyleSprites.Panel;
            tab.InactiveSprite = StyleSprites.Button;
            tab.Index = i;
            // Gives "a", "b" and "c" for 0, 1 and 2, so an id is never mistaken for an index.
            tab.Id = ((char)('a' + i)).ToString();
            tabs.Add(tab);
        }

        var group = row.AddComponent<RadioButtonGroup>();
        group.Buttons = [.. tabs];
        group.DisabledIfSelected = disabledIfSelected;
        group.UseClickSound = true;
        group.AudioManager = f.Sounds;
        var changes = new List<string>();
        group.OnSelectionChanged.AddListener(() => changes.Add(group.GetSelectedButtonId()!));
        row.SetParent(f.World.Root, keepWorld: false);
        // The row must fill the screen, since the tabs are anchored to its corner and would
        // otherwise not lie where Tap presses.
        row.Transform.Stretch();
        f.Host.Frame();
        return (f, group, changes);
    }

    private static void Tap(ViewFixture f, int tab)
    {
        // The middle of a 200 by 60 tab: tab 1 is pressed at x 300, y 30.
        var at = new Vector2(tab * 200 + 100, 30);
        f.World.Input.Submit(new PointerFrame(at, Pressed: true, Held: true, Released: false));
        f.Host.Frame();
        f.World.Input.Submit(new PointerFrame(at, Pressed: false, Held: false, Released: true));
        f.Host.Frame();
    }

    /// <summary>
    /// Joins the ids in child order. Later children are drawn over earlier ones, so the last letter
    /// is the tab on top.
    /// </summary>
    private static string Drawn(RadioButtonGroup group) => string.Join("", group.Node.Children.Select(c => c.GetComponent<TabButton>()!.Id));

    [Fact]
    public void Selecting_a_tab_unselects_the_others_from_the_last_and_draws_the_selected_one_on_top()
    {
        var (_, group, changes) = Tabs(disabledIfSelected: false);

        group.SetButtonActiveByIndex(1);

        // Moving c, then a, then the selected b to the end turns abc into abc, bca and finally
        // cab. Unselecting from the first tab instead would end in acb.
        Assert.Equal("cab", Drawn(group));
        Assert.Same(group.Buttons[1], group.GetSelectedButton());
        Assert.Equal(TabColors.HighlightedTabButtonTextColor, group.Buttons[1].Text!.Color);
        Assert.Equal(TabColors.RegularTabButtonTextColor, group.Buttons[0].Text!.Color);
        Assert.Same(StyleSprites.Panel, group.Buttons[1].Image!.Sprite);
        // Selecting by index is silent; the listener is not called.
        Assert.Empty(changes);
    }

    /// <summary>
    /// With disabling on, the first tap makes the tab's button not interactable, so the second one
    /// brings neither an announcement nor a sound. With it off, a repeated tap is announced and
    /// clicks again.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "b" })]
    [InlineData(false, new[] { "b", "b" })]
    public void Tapping_the_selected_tab_again_does_nothing_only_when_selected_tabs_are_disabled(bool disabledIfSelected, string[] expected)
    {
        var (f, group, changes) = Tabs(disabledIfSelected);

        Tap(f, 1);
        Tap(f, 1);

        Assert.Equal(expected, changes);
        Assert.Equal(expected.Select(_ => ViewSound.GeneralClick), f.Sounds.Played);
        Assert.Equal(!disabledIfSelected, group.Buttons[1].Button!.Interactable);
    }

    [Fact]
    public void Selecting_by_id_uses_the_tabs_index_and_announces_only_when_asked_and_an_unknown_id_changes_nothing()
    {
        var (_, group, changes) = Tabs(disabledIfSelected: false);

        group.SetButtonActiveById("c", triggerChange: false);
        Assert.Equal("c", group.GetSelectedButtonId());
        Assert.Empty(changes);

        group.SetButtonActiveById("a", triggerChange: true);
        // The unknown id asks for an announcement too, yet the list must still hold only "a".
        group.SetButtonActiveById("zz", triggerChange: true);
        Assert.Equal(["a"], changes);
        Assert.Null(group.GetButtonById("zz"));
    }

    [Fact]
    public void Setting_up_a_tab_beyond_the_array_logs_and_changes_nothing()
    {
        var (f, group, _) = Tabs(disabledIfSelected: false);

        group.SetupButton(0, "leagues", "Leagues");
        // The array has three tabs, so index 5 is out of range: the call must log and return
        // without throwing.
        group.SetupButton(5, "social", "Social");

        Assert.Equal(("leagues", "Leagues"), (group.Buttons[0].Id, group.Buttons[0].Text!.Text));
        // The first tab was validly renamed above, so only the others are compared with their old
        // ids.
        Assert.Equal(["b", "c"], group.Buttons.Skip(1).Select(b => b.Id));
        // The message is compared in full, so a change to its wording has to be made here too.
        Assert.Contains(f.Host.Messages, m => m.Type == LogType.Warning && m.Text == "Could not set id: social for tab index: 5 - index does not exists.");
    }

    [Fact]
    public void Only_the_first_tabs_are_shown_when_fewer_are_active()
    {
        var (_, group, _) = Tabs(disabledIfSelected: false);

        group.SetNumActive(2);

        // The third tab's node is switched off, but the tab stays in the group's array.
        Assert.Equal([true, true, false], group.Buttons.Select(b => b.Button!.Node.ActiveSelf));
    }
}
