/*
 * Drives the menu's booster panel through frames of a popup test bed and checks which entries and
 * darkener are visible. The constructor has the panel make the nested Entry, whose running state
 * the tests set by hand and whose animations are plain 0.3 s waits. Tests first call Apply, which
 * creates the entries, then change IsRunning, and then show the panel or run frames.
 */
using Engine.Tweening;
using Engine.UI.Scene;
using Vuzizo.App.Inventory;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Lobby.Boosters;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Lobby.Boosters;

/// <summary>The menu's booster panel: which entries show, the darkener behind them, and what it does by itself in focus.</summary>
public class MenuBoosterElementTests
{
    private readonly PopupBed _bed = new PopupBed().Start();
    private readonly MenuBoosterElement _panel;

    public MenuBoosterElementTests()
    {
        _panel = MenuBoosterTemplate.Build(_bed.UiRoot.Node);
        // Set before Initialize and the first Apply, so the panel's entries are of the test's own
        // type; Entries() relies on that in its cast.
        _panel.EntryFactory = parent => new Entry(new Node("Entry")).Under(parent);
        _panel.Initialize();
    }

    [Fact]
    public void Without_a_running_booster_the_panel_shows_no_darkener_and_hides_every_entry()
    {
        _panel.Apply([Item("xp"), Item("chips_boost")]);

        _panel.AnimateShow();
        _bed.Run(1f);
        Assert.False(_panel.DarkenerImageElement.IsVisible);
        Assert.All(Entries(), e => Assert.False(e.IsVisible));

        // The same must hold for the immediate Show as for the animated one above.
        _panel.Show();
        Assert.False(_panel.DarkenerImageElement.IsVisible);
    }

    [Fact]
    public void A_running_booster_brings_the_darkener_and_its_entry()
    {
        _panel.Apply([Item("xp"), Item("chips_boost")]);
        Entries()[0].IsRunning = true;

        _panel.Show();

        Assert.True(_panel.DarkenerImageElement.IsVisible);
        Assert.Equal([true, false], Entries().Select(e => e.IsVisible));
        Assert.Equal(1, _panel.RunningBoosters);
    }

    [Fact]
    public void A_booster_that_ends_in_focus_goes_and_the_darkener_fades_only_after_its_entry_has()
    {
        _panel.Apply([Item("xp")]);
        var entry = Entries()[0];
        entry.IsRunning = true;
        _panel.Show();
        _panel.IsInFocus = true;

        entry.IsRunning = false;
        // One frame is enough for the panel to notice the ended booster and start hiding its
        // entry, while the darkener must still stand without a transition of its own.
        _bed.Host.Frame();
        Assert.True(entry.IsTransitionPlaying);
        Assert.True(_panel.DarkenerImageElement.IsVisible);
        Assert.False(_panel.DarkenerImageElement.IsPlayingTransitionSequence);

        // One second leaves room for the entry's 0.3 s and the darkener's fade that follows it.
        _bed.Run(1f);
        Assert.False(entry.IsVisible);
        Assert.False(_panel.DarkenerImageElement.IsVisible);
    }

    [Fact]
    public void Out_of_focus_nothing_animates_by_itself_and_on_return_the_missing_animations_start_within_a_frame()
    {
        _panel.Apply([Item("xp")]);
        _panel.Show();
        var entry = Entries()[0];
        entry.IsRunning = true;

        // Focus has not been given yet, so even a full second must leave the running booster's
        // entry hidden.
        _bed.Run(1f);
        Assert.False(entry.IsVisible);
        Assert.False(_panel.DarkenerImageElement.IsVisible);

        _panel.IsInFocus = true;
        _bed.Host.Frame();
        Assert.True(_panel.DarkenerImageElement.IsPlayingTransitionSequence);
        _bed.Run(1f);
        Assert.True(entry.IsVisible);
        Assert.True(_panel.DarkenerImageElement.IsVisible);
    }

    [Fact]
    public void Re_applying_the_items_keeps_their_entries_in_the_given_order_and_drops_the_unlisted_ones()
    {
        _panel.Apply([Item("a"), Item("b"), Item("c")]);
        var before = Entries().ToList();

        _panel.Apply([Item("c"), Item("a")]);

        // Names are sorted by their nodes' sibling index, so this checks the order in the scene
        // and not that of BoosterItemElements.
        Assert.Equal(["c", "a"], Entries().Select(e => e.ItemName).OrderBy(e => Entries().First(x => x.ItemName == e).Node.SiblingIndex));
        // The entry for "a" must be the same object as before, moved and not rebuilt, while the
        // unlisted "b" has its node destroyed.
        Assert.Same(before[0], Entries().Single(e => e.ItemName == "a"));
        Assert.True(before[1].Node.IsDestroyed);
        Assert.Equal(2, _panel.BoosterItemElements.Count);
    }

    private List<Entry> Entries() => _panel.BoosterItemElements.Cast<Entry>().ToList();

    private static InventoryItem Item(string name) => new(name, new InventoryCategoryItem { name = name });

    /// <summary>An entry whose running state the test sets; its show and hide take 0.3 s.</summary>
    private sealed class Entry(Node node) : IMenuBoosterEntry
    {
        private Sequence? _transition;

        public Node Node { get; } = node;

        public string ItemName { get; private set; } = string.Empty;

        public bool IsRunning { get; set; }

        public bool IsVisible { get; private set; }

        /// <summary>
        /// False before the first animation, when there is no sequence yet.
        /// </summary>
        public bool IsTransitionPlaying => _transition is { IsPlaying: true };

        public Entry Under(Node parent)
        {
            Node.SetParent(parent, keepWorld: false);
            return this;
        }

        public void Apply(InventoryItem item) => ItemName = item.Name;

        public void Refresh()
        {
        }

        public void Show() => IsVisible = true;

        public void Hide() => IsVisible = false;

        /// <summary>
        /// IsVisible changes only when the sequence completes, so during the 0.3 s an entry being
        /// shown still reads as hidden, and one being hidden still reads as visible.
        /// </summary>
        public Sequence AnimateShow() => _transition = Tween.Sequence().AppendInterval(0.3f).OnComplete(Show);

        public Sequence AnimateHide() => _transition = Tween.Sequence().AppendInterval(0.3f).OnComplete(Hide);
    }
}
