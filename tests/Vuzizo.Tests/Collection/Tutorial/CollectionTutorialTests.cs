/*
 * Covers the tutorial from its first frame to its closing: replay detection through the onboarding
 * flag, paging by buttons and dots, the tracked events and the page list's own rules. Open
 * prepares an album with or without chips, sets the flag if asked, creates the tutorial and waits
 * half a second. Tests then press buttons through OnClick and run the host long enough for a
 * scroll to finish. The last tests call the page list or a page directly, without going through
 * the buttons.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.Tutorial;
using Vuzizo.Tests.Collection.Screens;

namespace Vuzizo.Tests.Collection.Tutorial;

/// <summary>The collection tutorial: its flag and replay, its paging and navigation, its events, and its page list.</summary>
public sealed class CollectionTutorialTests
{
    /// <summary>
    /// seen sets the flag before the tutorial is created, which makes the opening a replay.
    /// onDispose goes into the view model, so that tests can count how often it is called.
    /// </summary>
    private static (CollectionScreenBed Bed, CollectionTutorialUIView View) Open(bool withRewards = true, bool seen = false, Action? onDispose = null)
    {
        var bed = new CollectionScreenBed();
        var album = CollectionBed.Album();
        // The album without chips still pays a pack, so the tutorial must look for chips and not
        // merely for a non-empty list.
        album.rewardInfo!.albumRewards = withRewards ? [new CollectionReward { name = "chips", amount = 500 }] : [new CollectionReward { name = "pack", amount = 1 }];
        bed.Sync(album);
        if (seen)
        {
            bed.Onboarding.UpdateOnboardingFlags(["CollectionTutorial"]);
        }

        bed.Popups.Manager.Create(new CollectionTutorialUIViewModel { OnDisposeAction = onDispose });
        bed.Popups.Run(0.5f);
        return (bed, bed.Popups.View<CollectionTutorialUIView>());
    }

    /// <summary>
    /// Opens a second tutorial in the same bed, so the onboarding flag left by the first one still
    /// counts.
    /// </summary>
    private static void Reopen(CollectionScreenBed bed)
    {
        bed.Popups.Manager.Create(new CollectionTutorialUIViewModel());
        bed.Popups.Run(0.5f);
    }

    private static string NextKey(CollectionTutorialUIView view) => view.NextButton.TextElement!.Locale!.LocalizationKey ?? string.Empty;

    /// <summary>
    /// An opening tracks its start, then step -1, then step 0 for the first page. The two booleans
    /// of a step are replay and chips, so "False True" is a first run on an album that pays chips.
    /// </summary>
    public static TheoryData<bool, bool, string[]> Openings => new()
    {
        // flag already set, album pays chips -> the events of the opening and its first page
        { false, true, ["tutorial start False", "tutorial step -1 False True", "tutorial step 0 False True"] },
        { true, true, ["tutorial start True", "tutorial step -1 True True", "tutorial step 0 True True"] },
        { false, false, ["tutorial start False", "tutorial step -1 False False", "tutorial step 0 False False"] },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void The_opening_says_whether_it_is_a_replay_and_whether_the_album_pays_chips(bool seen, bool withRewards, string[] events)
    {
        var (bed, view) = Open(withRewards, seen);

        Assert.Equal(events, bed.Tracking.Events);
        // The flag is set by the opening itself, while the events still report the state from
        // before it.
        Assert.True(bed.Onboarding.HasFlag(OnboardingFlag.CollectionTutorial));
        Assert.Equal(4, view.PageList.Pages.Count);
        Assert.All(view.PageList.Pages, p => Assert.Equal(withRewards, p.HasAlbumRewards));
        Assert.Equal([0, 1, 2, 3], view.PageList.Pages.Select(p => p.PageIndex));
        // Texts without a localisation key are dropped, and Single then demands exactly one keyed
        // text on the page, inactive ones included.
        var firstText = view.PageList.Pages[0].Node.GetComponentsInChildren<Vuzizo.Interface.Elements.TextElement>(includeInactive: true)
            .Select(t => t.Locale?.LocalizationKey).OfType<string>().Single();
        Assert.Equal(withRewards ? "collection.tutorial.page1" : "collection.tutorial.page1.noReward", firstText);
        Assert.Equal(4, view.DotNavigation.Dots.Count);
    }

    [Fact]
    public void In_the_frame_it_opens_before_its_pages_are_placed_the_buttons_are_those_of_the_first_page()
    {
        var bed = new CollectionScreenBed();
        bed.Sync(CollectionBed.Album());
        bed.Popups.Manager.Create(new CollectionTutorialUIViewModel());
        // There is no Run after Create, so these are the buttons as they stand before any host
        // time has passed.
        var view = bed.Popups.View<CollectionTutorialUIView>();

        Assert.False(view.PreviousButton.Node.ActiveSelf);
        Assert.Equal("collection.tutorial.step1.button", NextKey(view));
    }

    [Fact]
    public void A_first_opening_closed_at_once_still_counts_so_the_next_one_is_a_replay()
    {
        var disposed = 0;
        var (bed, view) = Open(onDispose: () => disposed++);

        // Closing on the first page is enough: the next opening in this bed must be tracked as a
        // replay.
        view.CloseButton.OnClick.Invoke();
        bed.Popups.Run(0.5f);
        Assert.True(view.Node.IsDestroyed);
        Assert.Equal(1, disposed);
        Assert.Contains("tutorial finish False", bed.Tracking.Events);
        Assert.Contains("GeneralClick", bed.Popups.Sounds);

        bed.Tracking.Events.Clear();
        Reopen(bed);
        Assert.Equal("tutorial start True", bed.Tracking.Events[0]);
    }

    [Fact]
    public void Next_walks_the_four_pages_with_their_labels_dots_and_back_button_then_closes_on_the_last()
    {
        var disposed = 0;
        var (bed, view) = Open(onDispose: () => disposed++);
        var seen = new List<(int Page, bool Previous, string Key, int ActiveDot)>();
        for (var page = 0; page < 4; page++)
        {
            // The active dot is recognised by its colour. Single fails if no dot has it or if
            // several do.
            var active = view.DotNavigation.Dots.Select((d, i) => (d, i)).Single(x => x.d.Color == view.DotNavigation.ActiveDot!.Color).i;
            seen.Add((view.PageList.CurrentIndex, view.PreviousButton.Node.ActiveSelf, NextKey(view), active));
            // The state is recorded before the tap. The first three taps scroll to pages 1, 2 and
            // 3, and the fourth closes the tutorial. Each wait of 0.7 seconds lets the scroll end,
            // because the buttons are off until then.
            view.NextButton.Button!.OnClick.Invoke();
            bed.Popups.Run(0.7f);
        }

        Assert.Equal(
            [(0, false, "collection.tutorial.step1.button", 0), (1, true, "collection.tutorial.step2.button", 1),
             (2, true, "collection.tutorial.step3.button", 2), (3, true, "collection.tutorial.step4.button", 3)],
            seen);
        Assert.True(view.Node.IsDestroyed);
        Assert.Equal(1, disposed);
        // Leaves out the start event and step -1, so that only the pages and the finish remain to
        // compare.
        Assert.Equal(
            ["tutorial step 0 False True", "tutorial step 1 False True", "tutorial step 2 False True", "tutorial step 3 False True", "tutorial finish False"],
            bed.Tracking.Events.Where(e => !e.Contains("-1", StringComparison.Ordinal) && !e.Contains("start", StringComparison.Ordinal)));
    }

    [Fact]
    public void While_a_page_scrolls_both_buttons_are_off_so_taps_cannot_queue_scrolls()
    {
        var (bed, view) = Open();

        view.NextButton.Button!.OnClick.Invoke();
        // After 0.1 seconds the scroll is still under way, which is the moment at which both
        // buttons must be off.
        bed.Popups.Run(0.1f);
        Assert.False(view.NextButton.Button!.Interactable);
        Assert.False(view.PreviousButton.Button!.Interactable);
        // This tap goes through the host's Click rather than OnClick.Invoke, so that the button's
        // disabled state can stop it. Had it counted, the list would move beyond page 1.
        bed.Popups.Click(view.NextButton.Node);
        bed.Popups.Run(0.7f);

        Assert.Equal(1, view.PageList.CurrentIndex);
        Assert.True(view.NextButton.Button!.Interactable);
        Assert.True(view.PreviousButton.Button!.Interactable);

        view.PreviousButton.Button!.OnClick.Invoke();
        bed.Popups.Run(0.7f);
        Assert.Equal(0, view.PageList.CurrentIndex);
        Assert.False(view.PreviousButton.Node.ActiveSelf);
    }

    [Fact]
    public void The_back_key_closes_it_like_the_close_button_and_tracks_the_end_once()
    {
        var disposed = 0;
        var (bed, view) = Open(seen: true, onDispose: () => disposed++);

        bed.Popups.PressBack();
        bed.Popups.Run(0.5f);

        Assert.True(view.Node.IsDestroyed);
        Assert.Equal(1, disposed);
        // Single with a filter demands exactly one finish event, so the back key must not track
        // the end a second time while the view goes away.
        Assert.Single(bed.Tracking.Events, e => e == "tutorial finish True");
    }

    [Fact]
    public void The_list_announces_a_page_only_when_it_changes_and_never_goes_below_zero()
    {
        var (_, view) = Open();
        var list = view.PageList;
        var announced = new List<int>();
        list.OnIndexChangedSignal.AddListener(announced.Add);

        // Starting from 0, the first call changes nothing and is silent. 2 is announced once, and
        // its repeat is not. -3 becomes 0 and is announced, and the final -1 also becomes 0, which
        // is no change. That leaves 2 and 0.
        list.UpdateCurrentIndex(0);
        list.UpdateCurrentIndex(2);
        list.UpdateCurrentIndex(2);
        list.UpdateCurrentIndex(-3);
        list.CurrentIndex = -1;

        Assert.Equal([2, 0], announced);
        Assert.Equal(0, list.CurrentIndex);
    }

    /// <summary>
    /// Page and look must both match: page 2 with rewards serves neither page 1 nor page 2 without
    /// rewards.
    /// </summary>
    public static TheoryData<int, bool, int, bool, bool> Reuses => new()
    {
        // page, with rewards -> model page, model with rewards, reusable
        { 2, true, 2, true, true },
        { 2, true, 1, true, false },
        { 2, true, 2, false, false },
    };

    [Theory]
    [MemberData(nameof(Reuses))]
    public void A_page_is_reused_only_for_its_own_page_in_its_own_look(int page, bool rewards, int modelPage, bool modelRewards, bool reusable) =>
        Assert.Equal(reusable, new CollectionTutorialPageView { PageIndex = page, HasAlbumRewards = rewards }.CanDisplayModel(new CollectionTutorialPageModel(modelPage, modelRewards)));

    [Fact]
    public void A_page_without_a_template_names_the_page_and_the_look()
    {
        var (_, view) = Open();
        // Emptying the templates for the look without rewards leaves nothing to build page 1 from.
        // SetItems must then throw with a message that names both the page and the look.
        view.PageList.NoRewardPageTemplates = [];

        var error = Assert.Throws<InvalidOperationException>(() => view.PageList.SetItems([new CollectionTutorialPageModel(1, false)]));
        Assert.Contains("page 1", error.Message, StringComparison.Ordinal);
        Assert.Contains("without rewards", error.Message, StringComparison.Ordinal);
    }
}
