/*
 * Follows the popup from its start page through the choice tiles to the start of a short album,
 * and along its timer to the expiry. Open synchronises an album that carries the given choices
 * into a CollectionScreenBed, creates the popup and lets it settle. Tests press buttons through
 * OnClick, then answer the start waiting in Backend.ShortAlbums with success or error. The timer
 * test moves the server clock instead, and the fade test builds its own bed to see the first
 * frames.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection;
using Vuzizo.Collection.ShortAlbum;
using Vuzizo.Tests.Collection.Screens;

namespace Vuzizo.Tests.Collection.ShortAlbum;

/// <summary>The short-album popup: its start page, its choice tiles, the one start it allows, and its timer on the server clock.</summary>
public sealed class ShortAlbumPopupTests
{
    /// <summary>
    /// The id also ends the name key, so choice 11 is named "album.short11". Without rewards both
    /// reward lists are empty rather than null.
    /// </summary>
    private static ShortAlbumChoice Choice(int id, bool rewards) => new()
    {
        shortAlbumId = id,
        enabledCollections = [1, 2, 3],
        albumRewards = rewards ? [new CollectionReward { name = "chips", amount = 5000 }] : [],
        allRewards = rewards ? [new CollectionReward { name = "chips", amount = 5000 }] : [],
        clientProperties = [new CollectionClientProperty { name = "name", value = "album.short" + id }],
    };

    /// <summary>
    /// endIn and expireIn are seconds from now, and the defaults keep the album running throughout
    /// a test. The tutorial flag is set before the popup opens, so that an album screen opened
    /// later does not bring the tutorial with it.
    /// </summary>
    private static (CollectionScreenBed Bed, CollectionShortAlbumPopupUIView View, CollectionShortAlbumPopupUIViewController Controller) Open(
        IReadOnlyList<ShortAlbumChoice> choices, long endIn = 3600, long expireIn = 7200)
    {
        var bed = new CollectionScreenBed();
        var album = CollectionBed.Album(endIn: endIn, expireIn: expireIn);
        album.shortAlbumChoiceInfo = new ShortAlbumChoiceInfo { available = true, choices = [.. choices] };
        bed.Sync(album);
        bed.Onboarding.UpdateOnboardingFlags(["CollectionTutorial"]);
        bed.Popups.Manager.Create(new CollectionShortAlbumPopupModel());
        bed.Popups.Run(0.6f);
        var view = bed.Popups.View<CollectionShortAlbumPopupUIView>();
        return (bed, view, bed.Controller<CollectionShortAlbumPopupUIView, CollectionShortAlbumPopupUIViewController>());
    }

    /// <summary>
    /// One paying choice is enough for the reward page: [false, true] gives Start. An empty offer
    /// counts as no reward and still shows the start button.
    /// </summary>
    public static TheoryData<bool[], string, string> StartPages => new()
    {
        // album rewards per choice -> start layer, sub-line key
        { [false, true], "Start", "collection.shortAlbum.popup1.subtext" },
        { [false, false], "StartNoReward", "collection.shortAlbum.popup1.subtext.noReward" },
        { [], "StartNoReward", "collection.shortAlbum.popup1.subtext.noReward" },
    };

    [Theory]
    [MemberData(nameof(StartPages))]
    public void The_start_page_says_whether_any_album_on_offer_pays_rewards(bool[] rewards, string layer, string subLine)
    {
        var (_, view, _) = Open([.. rewards.Select((r, i) => Choice(i + 1, r))]);

        Assert.Equal(layer, view.Layers.Active?.Name);
        Assert.Equal(subLine, view.SubLineTextElement.Locale!.LocalizationKey);
        Assert.True(view.StartButton.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// The popup has three tiles. Two choices leave the last one hidden, five fill the three and
    /// leave two choices without a tile, and none hides them all.
    /// </summary>
    public static TheoryData<int, bool[]> Tiles => new()
    {
        // choices offered -> tiles shown
        { 2, [true, true, false] },
        { 3, [true, true, true] },
        { 5, [true, true, true] },
        { 0, [false, false, false] },
    };

    [Theory]
    [MemberData(nameof(Tiles))]
    public void The_second_page_shows_one_tile_per_choice_and_hides_the_rest(int choices, bool[] shown)
    {
        var offered = Enumerable.Range(1, choices).Select(i => Choice(i, true)).ToList();
        var (bed, view, _) = Open(offered);

        view.StartButton.Button!.OnClick.Invoke();
        bed.Popups.Run(0.1f);

        Assert.Equal("AlbumSelection", view.Layers.Active?.Name);
        Assert.Equal(shown, view.ChoiceElements.Select(t => t.Node.ActiveSelf));
        // The visible tiles must carry the first choices in the order offered; with five choices
        // these are 1, 2 and 3.
        Assert.Equal(offered.Take(view.ChoiceElements.Count), view.ChoiceElements.Where(t => t.Node.ActiveSelf).Select(t => t.Choice));
        Assert.Contains("GeneralClick", bed.Popups.Sounds);
    }

    [Fact]
    public void A_choice_starts_its_album_once_and_the_album_screen_takes_the_popups_place()
    {
        var (bed, view, _) = Open([Choice(11, true), Choice(12, false)]);
        view.StartButton.Button!.OnClick.Invoke();
        bed.Popups.Run(0.1f);

        // The second tile is tapped first, so choice 12 wins and the tap on choice 11 must be
        // ignored. Both taps come before the backend answers, when a double start would be
        // possible.
        view.ChoiceElements[1].ButtonElement!.Button!.OnClick.Invoke();
        view.ChoiceElements[0].ButtonElement!.Button!.OnClick.Invoke();
        Assert.Single(bed.Backend.ShortAlbums);
        Assert.Contains(bed.Popups.Host.Messages, m => m.Text.Contains("## OnChoiceMade ## ==> 12", StringComparison.Ordinal));

        // The popup gives way only on this answer; the run then lets it close and the album screen
        // open.
        bed.Backend.ShortAlbums[0].Success(new StartCollectionsShortAlbum());
        bed.Popups.Run(0.6f);

        Assert.True(view.IsDestroyed);
        Assert.Single(bed.Popups.Views.OfType<CollectionUIView>());
    }

    [Fact]
    public void A_failed_start_keeps_the_popup_on_its_choices_with_only_the_close_left()
    {
        var (bed, view, _) = Open([Choice(11, true), Choice(12, true)]);
        view.StartButton.Button!.OnClick.Invoke();
        view.ChoiceElements[0].ButtonElement!.Button!.OnClick.Invoke();

        bed.Backend.ShortAlbums[0].Error("no such short album");
        bed.Popups.Run(0.6f);
        // A tap after the failure must not start another album, so the number of starts below
        // stays at one. Closing the popup is what still works.
        view.ChoiceElements[1].ButtonElement!.Button!.OnClick.Invoke();

        Assert.False(view.IsDestroyed);
        Assert.Equal("AlbumSelection", view.Layers.Active?.Name);
        Assert.Single(bed.Backend.ShortAlbums);
        Assert.Contains(bed.Popups.Host.Messages, m => m.Text.Contains("## StartShortAlbum ## ERROR => no such short album", StringComparison.Ordinal));
        Assert.Empty(bed.Popups.Views.OfType<CollectionUIView>());

        view.CloseButtonElement!.Button!.OnClick.Invoke();
        bed.Popups.Run(0.6f);
        Assert.True(view.IsDestroyed);
    }

    [Fact]
    public void The_timer_counts_to_the_end_then_to_the_closing_and_the_popup_goes_at_the_expiry()
    {
        var (bed, view, _) = Open([Choice(1, true)], endIn: 60, expireIn: 120);
        Assert.StartsWith("collection.shortAlbum.popup2.time", view.AlbumTimer.Text, StringComparison.Ordinal);

        // The album ends at 60 seconds and expires at 120. At 61 the text switches to the expiry
        // countdown and the popup stays open.
        bed.Popups.Host.Time.AdvanceWall(TimeSpan.FromSeconds(61));
        bed.Popups.Run(0.1f);
        Assert.StartsWith("collection.shortAlbum.popup2.expiryTime", view.AlbumTimer.Text, StringComparison.Ordinal);
        Assert.False(view.IsDestroyed);

        // The clock is now at 121 seconds, past the expiry, so the text is emptied and the popup
        // closes without a tap.
        bed.Popups.Host.Time.AdvanceWall(TimeSpan.FromSeconds(60));
        bed.Popups.Run(0.6f);
        Assert.Equal(string.Empty, view.AlbumTimer.Text);
        Assert.True(view.IsDestroyed);
    }

    [Fact]
    public void The_popup_grows_in_and_its_veil_fades_back_to_the_templates_alpha_after_a_delay()
    {
        // Set up by hand because Open runs for 0.6 seconds, by which time the fade is already
        // over.
        var bed = new CollectionScreenBed();
        var album = CollectionBed.Album();
        album.shortAlbumChoiceInfo = new ShortAlbumChoiceInfo { available = true, choices = [Choice(1, true)] };
        bed.Sync(album);
        bed.Popups.Manager.Create(new CollectionShortAlbumPopupModel());
        bed.Popups.Run(0.1f);
        var view = bed.Popups.View<CollectionShortAlbumPopupUIView>();
        // A target alpha above zero gives the last assertion meaning: the veil has to rise from 0
        // at 0.1 seconds to that value by 0.6.
        Assert.True(view.BlockerAlpha > 0);
        Assert.Equal(0f, view.BackgroundBlocker.Color.A);

        bed.Popups.Run(0.5f);
        Assert.Equal(view.BlockerAlpha, view.BackgroundBlocker.Color.A, 3);
    }
}
