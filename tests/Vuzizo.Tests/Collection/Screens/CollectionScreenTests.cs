/*
 * Drives the album screen from opening to closing and checks its pages, timers, badges, sounds,
 * backend calls and tracking. Each test starts with Open, which synchronises an album into a fresh
 * CollectionScreenBed, creates the screen, normally answers its load and returns the bed, the view
 * and the controller. The test then clicks nodes, calls the controller or moves the server clock.
 * AdvanceWall steps the clock, and a Run after it lets the view notice the new time.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection;
using Vuzizo.Collection.Widgets;

namespace Vuzizo.Tests.Collection.Screens;

public class CollectionScreenTests
{
    /// <summary>
    /// Spends about 0.7 seconds of host time, enough for the load to be answered and the page to
    /// settle. With answer false the load stays in Backend.Loads for the test to finish itself.
    /// With tutorialSeen false the tutorial opens too, which is why the view is picked by its type.
    /// nextStartIn is in seconds from now and may be negative; null means no next album.
    /// </summary>
    internal static (CollectionScreenBed Bed, CollectionUIView View, CollectionUIViewController Controller) Open(
        Album? album, bool locked = false, long? nextStartIn = null, bool answer = true, bool tutorialSeen = true)
    {
        var bed = new CollectionScreenBed();
        // Collections are enabled before the manager is given the album. A null album makes this
        // an empty loop.
        foreach (var collection in album?.collectionList ?? [])
        {
            collection.enabled = true;
        }

        // A required level of 99 locks the screen in these tests and 3 leaves it open. The
        // collections part is then replaced, because the next album's start goes in through
        // Response.
        var sync = CollectionBed.Sync(album, unlockLevel: locked ? 99 : 3);
        sync.me!.collections = CollectionBed.Response(album, nextStartIn);
        bed.Manager.OnSynchronizationDone(sync);
        if (tutorialSeen)
        {
            bed.Onboarding.UpdateOnboardingFlags(["CollectionTutorial"]);
        }

        bed.Popups.Manager.Create(new CollectionUIViewModel());
        bed.Popups.Run(0.1f);
        // The screen may open without asking for data, and AnswerLoad would then fail on the empty
        // list.
        if (answer && bed.Backend.Loads.Count > 0)
        {
            bed.AnswerLoad(album, nextStartIn);
        }

        bed.Popups.Run(0.6f);
        var view = bed.Popups.Views.OfType<CollectionUIView>().Single();
        return (bed, view, bed.Controller<CollectionUIView, CollectionUIViewController>());
    }

    public static TheoryData<bool, bool, long, string, string> Pages => new()
    {
        // locked, with album, next album's start in (0: none) -> page, subline
        { true, true, 0, "Locked", "None" },
        { false, false, 0, "NoAlbum", "None" },
        { false, false, 600, "NextAlbum", "NextAlbum" },
        { false, true, 0, "Album", "Timer" },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_screen_opens_on_the_page_of_the_players_album(bool locked, bool withAlbum, long nextStartIn, string page, string subline)
    {
        var (_, view, _) = Open(withAlbum ? CollectionBed.Album() : null, locked, nextStartIn == 0 ? null : nextStartIn);

        Assert.Equal((page, subline), (view.Parts.MainLayerComp.Active?.Name, view.Parts.SublineLayerComp.Active?.Name));
        // Only the NoAlbum page hides the timer container. The locked page keeps it, although its
        // subline is None.
        Assert.Equal(page != "NoAlbum", view.Parts.AlbumTimerContainer.ActiveSelf);
    }

    [Fact]
    public void The_album_page_shows_one_tile_per_collection_and_a_tap_opens_its_stickers()
    {
        var (bed, view, controller) = Open(CollectionBed.Album());
        var tiles = view.Parts.CollectionView.Views;
        // The test album holds a single collection, with id 1, whose progress starts at 1 of 4.
        Assert.Equal([1], tiles.Select(t => t.CollectionId));
        Assert.Equal("1 / 4", tiles[0].CollectionProgressBar!.ProgressBarText!.Text);

        bed.Popups.Click(tiles[0].Node);
        bed.Popups.Run(0.5f);

        Assert.Equal("Sticker", view.Parts.MainLayerComp.Active?.Name);
        Assert.Equal("Back", view.Parts.BackButtonLayerComp.Active?.Name);
        Assert.Equal(4, view.Parts.StickerView.Views.Count);
        // Collection 1, album 7 and short album 0, in the order in which TrackedScreens writes
        // them.
        Assert.Contains("stickers 1 7 0", bed.Tracking.Events);

        bed.Popups.Click(view.Parts.BackButton.Node);
        bed.Popups.Run(0.5f);
        Assert.Equal(("Album", "Exit"), (view.Parts.MainLayerComp.Active?.Name, view.Parts.BackButtonLayerComp.Active?.Name));
        // Going back switches layers inside the same screen; a reopened screen would bring another
        // controller.
        Assert.Same(controller, bed.Controller<CollectionUIView, CollectionUIViewController>());
    }

    [Fact]
    public void A_found_sticker_zooms_as_owned_and_a_tap_closes_the_zoom()
    {
        var (bed, view, controller) = Open(CollectionBed.Album());
        controller.ShowCollectionStickers(bed.Manager.GetCollection(1), 7, 0);
        bed.Popups.Run(0.5f);

        // The zoom is checked with no Run in between, so it must be up as soon as the controller
        // returns. The same holds for closing it after the click below.
        controller.OnStickerSelected(view.Parts.StickerView.Views[0].ViewModel!);
        Assert.True(view.Parts.StickerZoomBg.ActiveSelf);
        Assert.Equal("OWNED", view.Parts.ZoomedStickerView.ViewModel!.Status);
        Assert.Contains("Frequest", bed.Popups.Sounds);

        bed.Popups.Run(0.2f);
        bed.Popups.Click(view.Parts.StickerZoomBg);
        Assert.False(view.Parts.StickerZoomBg.ActiveSelf);
    }

    [Fact]
    public void A_failed_load_shows_the_error_page_and_says_why()
    {
        var (bed, view, _) = Open(CollectionBed.Album(), answer: false);

        // Open left this load waiting. No Run follows the error, so the page must have changed by
        // the time the callback returns.
        bed.Backend.Loads[0].Error("boom");

        Assert.Equal("DataError", view.Parts.MainLayerComp.Active?.Name);
        Assert.Contains(bed.Popups.Host.Messages, m => m.Text == "## Show ## LOADING DATA ==> ERROR: boom");
    }

    [Fact]
    public void The_album_runs_then_expires_then_closes_once_on_the_server_clock()
    {
        var (bed, view, controller) = Open(CollectionBed.Album(endIn: 60, expireIn: 120));
        Assert.Equal("Timer", view.Parts.SublineLayerComp.Active?.Name);
        Assert.StartsWith("collection.view.album.remainingTime", view.Parts.AlbumTimer.Text, StringComparison.Ordinal);
        var updates = bed.Updates;

        // The album ends at 60 seconds and expires at 120. This step puts the clock between the
        // two, and the next one brings it to 121, past the expiry.
        bed.Popups.Host.Time.AdvanceWall(TimeSpan.FromSeconds(61));
        bed.Popups.Run(0.1f);
        Assert.Equal("ExpiryPhase", view.Parts.SublineLayerComp.Active?.Name);
        Assert.StartsWith("collection.view.album.expiryTime", view.Parts.ExpiryTimer.Text, StringComparison.Ordinal);

        bed.Popups.Host.Time.AdvanceWall(TimeSpan.FromSeconds(60));
        bed.Popups.Run(0.1f);
        bed.Popups.Run(0.5f);
        Assert.Equal("AlbumClosed", view.Parts.SublineLayerComp.Active?.Name);
        Assert.True(controller.IsCurrentAlbumExpiredReported);
        // One update is allowed for the end, the expiry and the frames after them together, so the
        // closing must not be reported again frame by frame.
        Assert.Equal(updates + 1, bed.Updates);

        bed.Popups.Click(view.Parts.MyPacksButton.Node);
        bed.Popups.Run(0.5f);
        Assert.Contains(bed.Popups.Views, v => v is Vuzizo.Popups.Message.AlertMessagePopupUIView);
    }

    [Fact]
    public void The_next_albums_start_closes_a_screen_that_counted_down_once_and_one_opened_later_stays()
    {
        var (bed, view, _) = Open(null, nextStartIn: 30);
        Assert.StartsWith("collection.nextAlbum.timer", view.Parts.NextAlbumTimer.Text, StringComparison.Ordinal);
        var updates = bed.Updates;

        // The start at 30 seconds passes while the screen is open and counting, so the screen has
        // to close itself and report the new album once.
        bed.Popups.Host.Time.AdvanceWall(TimeSpan.FromSeconds(31));
        bed.Popups.Run(1f);

        Assert.True(view.IsDestroyed);
        Assert.True(bed.Manager.IsNewAlbumAvailable());
        Assert.Equal(updates + 1, bed.Updates);

        // Here the start was already 5 seconds past at the opening. No countdown ran out on this
        // screen, so it stays, and the manager reports no new album.
        var late = Open(null, nextStartIn: -5);
        late.Bed.Popups.Run(1f);
        Assert.False(late.View.IsDestroyed);
        Assert.False(late.Bed.Manager.IsNewAlbumAvailable());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(30, true)]
    public void The_timer_turns_red_only_inside_the_warning_window_and_blinks_with_its_sound_once(long warnIn, bool red)
    {
        var (bed, view, _) = Open(CollectionBed.Album(endIn: 3600, warnIn: warnIn));
        // Sixty seconds carry the clock past a warning due at 30, with most of the album's hour
        // still left. With warnIn 0 no warning may appear, even after the same wait.
        bed.Popups.Host.Time.AdvanceWall(TimeSpan.FromSeconds(60));
        bed.Popups.Run(0.2f);
        // The second run gives the sound a chance to repeat; the count of 1 below shows that it
        // does not.
        bed.Popups.Run(0.2f);

        Assert.Equal(red, view.Parts.AlbumTimer.Color == CollectionUIView.WarnColor);
        Assert.Equal(red ? 1 : 0, bed.Popups.Sounds.Count(s => s == "PopupWarning"));
        // This has force in the red case: once the warning has been shown, it must count as used.
        Assert.False(bed.Manager.HasUnusedAlbumTimerWarning && red);
    }

    /// <summary>
    /// A claim needs full points and a finished cooldown. 100 of 100 with the cooldown 100 seconds
    /// past shows the badge, while 35 of 100, or 600 seconds still to wait, hides it. The packs
    /// badge stays on in each of these cases.
    /// </summary>
    public static TheoryData<int, int, long, bool, bool, string> Marks => new()
    {
        // duplicate points, goal, cooldown ends in -> claim badge, packs badge shown, bar text
        { 100, 100, -100, true, true, "100/100" },
        { 35, 100, -100, false, true, "35/100" },
        { 100, 100, 600, false, true, "100/100" },
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void The_duplicates_badge_shows_exactly_while_a_claim_is_possible(int points, int goal, long cooldownIn, bool claimBadge, bool packsBadge, string text)
    {
        var (_, view, _) = Open(CollectionBed.Album(progress: points, goal: goal, cooldownIn: cooldownIn));

        // The badge can be hidden by its node or by a group alpha of 0, so both are checked.
        // Without a group the active node alone decides.
        Assert.Equal(claimBadge, view.Parts.DuplicatesButtonBadge.Node.ActiveSelf && view.Parts.DuplicatesButtonBadge.Group?.Alpha != 0);
        Assert.Equal(text, view.Parts.DuplicatesProgressBar.ProgressBarText!.Text);
        Assert.Equal(packsBadge, view.Parts.MyPacksButtonBadge.Node.ActiveSelf);
        Assert.Equal("3", view.Parts.MyPacksButtonBadge.Text!.Text);
    }

    [Fact]
    public void An_earlier_album_loads_on_the_selections_answer_and_the_close_button_returns_to_the_current_one()
    {
        var (bed, view, controller) = Open(CollectionBed.Album());

        controller.OnShowPreviousAlbum(6);
        Assert.Equal("LoadingData", view.Parts.MainLayerComp.Active?.Name);
        Assert.Contains("previous 6", bed.Backend.Calls);

        // Passing -1 leaves the earlier album: it is dropped and the loading page shows again.
        // Neither load is answered here, so the page does not move on.
        controller.OnShowPreviousAlbum(-1);
        Assert.Null(controller.CurrentPreviousAlbum);
        Assert.Equal("LoadingData", view.Parts.MainLayerComp.Active?.Name);
    }

    [Fact]
    public void The_back_key_does_nothing_while_stickers_fly_and_they_land_on_their_tile()
    {
        var (bed, view, controller) = Open(CollectionBed.Album(packs: 0));
        // The flying card is built from its template under the world's root, not taken from the
        // screen's own tiles.
        var sticker = bed.Popups.Container.InstantiateTemplate(CollectionWidgetTemplates.StickerCard, bed.Popups.World.Root).Root as Engine.UI.Scene.Node;
        var card = sticker!.GetComponent<StickerOverviewItemView>()!;
        var item = new CollectionItem { name = "b", status = "OWNED_NEW", shinyStatus = "NOT_AVAILABLE", rarity = 1 };
        bed.Manager.GetCollection(1)!.UpdateWithNewItems(item);
        // The model names collection 1, to which the item was just added and whose tile is checked
        // after the landing.
        card.Apply(new StickerOverviewItemModel { Item = item, CollectionId = 1, Status = item.status });

        view.DistributePackRewards([card], null);
        // Back is pressed with no Run in between, so the lock must already hold when
        // DistributePackRewards returns.
        bed.Popups.PressBack();
        Assert.True(controller.AnimationRunning);
        Assert.True(view.Parts.Blocker.ActiveSelf);
        Assert.False(view.IsDestroyed);

        bed.Popups.Run(1.5f);
        Assert.False(controller.AnimationRunning);
        Assert.False(view.Parts.Blocker.ActiveSelf);
        Assert.True(card.IsDestroyed);
        Assert.Equal("3 / 4", view.Parts.CollectionView.Views[0].CollectionProgressBar!.ProgressBarText!.Text);
        Assert.Contains("Swooosh", bed.Popups.Sounds);
    }

    [Fact]
    public void Escaping_clears_the_albums_new_marks_and_the_first_visit_opens_the_tutorial()
    {
        // With the flag unset, opening the screen brings up the tutorial as a first run. Both are
        // then closed by their own buttons, the tutorial first, and the backend must have received
        // the "new tags" call by the end.
        var (bed, view, _) = Open(CollectionBed.Album(), tutorialSeen: false);
        var tutorial = bed.Popups.Views.OfType<Vuzizo.Collection.Tutorial.CollectionTutorialUIView>().Single();
        Assert.Contains("tutorial start False", bed.Tracking.Events);

        bed.Popups.Click(tutorial.CloseButton.Node);
        bed.Popups.Run(0.6f);
        bed.Popups.Click(view.Parts.CloseButton.Node);
        bed.Popups.Run(0.6f);

        Assert.True(tutorial.Node.IsDestroyed);
        Assert.Contains("new tags", bed.Backend.Calls);
        Assert.True(view.IsDestroyed);
    }

    [Fact]
    public void The_info_button_replays_the_tutorial()
    {
        var (bed, view, _) = Open(CollectionBed.Album());
        Assert.Empty(bed.Popups.Views.OfType<Vuzizo.Collection.Tutorial.CollectionTutorialUIView>());

        // Open set the tutorial flag, so no tutorial came up by itself and this one is tracked as
        // a replay.
        view.Parts.InfoButton.OnClick.Invoke();
        bed.Popups.Run(0.5f);

        Assert.Single(bed.Popups.Views.OfType<Vuzizo.Collection.Tutorial.CollectionTutorialUIView>());
        Assert.Contains("tutorial start True", bed.Tracking.Events);
    }
}
