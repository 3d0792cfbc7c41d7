/*
 * Tests the screen on which the player picks an album: its cards, placeholders and scroll arrows,
 * and the answer it gives when it closes. Open synchronises a chosen number of album overviews,
 * shows the screen and collects the answers of its callback in a list, so a test can see both the
 * value and how often it came. The arrow tests either report a scroll position straight to the
 * controller or click an arrow, while the card tests look at the list's visible item holders.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.AlbumSelection;

namespace Vuzizo.Tests.Collection.Screens;

public class CollectionAlbumSelectionTests
{
    /// <summary>
    /// Without a make function the albums get the ids 1 to the given count, and a count of 0
    /// synchronises no overviews. The answers list is filled by the screen's callback, so it goes
    /// on changing after this method has returned.
    /// </summary>
    private static (CollectionScreenBed Bed, CollectionAlbumSelectionUIView View, CollectionAlbumSelectionUIViewController Controller, List<int> Answers) Open(
        int albums, Func<int, CollectionsAlbumOverview>? make = null)
    {
        var bed = new CollectionScreenBed();
        bed.Sync(CollectionBed.Album(), [.. Enumerable.Range(1, albums).Select(make ?? (i => CollectionScreenBed.Overview(i, i, 10)))]);
        var answers = new List<int>();
        bed.Popups.Manager.Create(new CollectionAlbumSelectionUIViewModel { AlbumSelectedCallback = answers.Add });
        bed.Popups.Run(0.5f);
        return (bed, bed.Popups.View<CollectionAlbumSelectionUIView>(), bed.Controller<CollectionAlbumSelectionUIView, CollectionAlbumSelectionUIViewController>(), answers);
    }

    /// <summary>
    /// The row holds four places: one album leaves 4 - 1 = 3 placeholders, four leave none, and six
    /// simply make six items. No albums at all is a case of its own, with no placeholders and
    /// another layer. The list opens at its start, so the left arrow is hidden in each case, and
    /// the right one shows only for six.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, false)]
    [InlineData(1, 4, 3, false, false)]
    [InlineData(3, 4, 1, false, false)]
    [InlineData(4, 4, 0, false, false)]
    [InlineData(6, 6, 0, false, true)]
    public void Placeholders_fill_the_row_up_to_four_and_arrows_show_where_more_lie(int albums, int items, int placeholders, bool left, bool right)
    {
        var (bed, view, controller, _) = Open(albums);

        Assert.Equal(items, controller.AlbumListModels.Count);
        Assert.Equal(placeholders, controller.AlbumListModels.Count(m => m.IsPlaceholder));
        Assert.Equal(albums == 0 ? "NoAlbums" : "Albums", view.MainLayers.Active?.Name);
        Assert.Equal((left, right), (view.ScrollToLeftButton.Node.ActiveSelf, view.ScrollToRightButton.Node.ActiveSelf));
        Assert.Equal(["selection"], bed.Tracking.Events);
    }

    /// <summary>
    /// With four cards in view, the last full row of six starts at index 6 - 4 = 2. Index 0 at
    /// position 0.2 already shows the left arrow, because the list has moved off its start although
    /// the first card is still the same; index 2 at position 1.0 hides the right one.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0, false, true)]
    [InlineData(0, 0.2, true, true)]
    [InlineData(1, 0.0, true, true)]
    [InlineData(2, 1.0, true, false)]
    public void Six_albums_show_their_arrows_by_the_first_card_in_view(int index, double position, bool left, bool right)
    {
        var (_, view, controller, _) = Open(6);

        controller.UpdateNavigation(index, position);

        Assert.Equal((left, right), (view.ScrollToLeftButton.Node.ActiveSelf, view.ScrollToRightButton.Node.ActiveSelf));
    }

    [Fact]
    public void A_report_past_the_last_full_row_leaves_the_arrows_as_they_were()
    {
        var (_, view, controller, _) = Open(6);
        // Brings both arrows on first. Index 3 lies past the last full row, which starts at 2, so
        // had the next report been treated as the end of the list, the right arrow would have gone
        // out.
        controller.UpdateNavigation(1, 0.5);

        controller.UpdateNavigation(3, 1.0);

        Assert.Equal((true, true), (view.ScrollToLeftButton.Node.ActiveSelf, view.ScrollToRightButton.Node.ActiveSelf));
    }

    /// <summary>
    /// The bar differs from the plain share by 0.02 between the ends: 1 of 100 gives 0.01 + 0.02 =
    /// 0.03, 50 of 100 gives 0.50 - 0.02 = 0.48, and 99 of 100 gives 0.99 - 0.02 = 0.97. Exactly
    /// none and exactly full stay at 0 and 1. An album of 0 items counts as completed, yet its bar
    /// is empty.
    /// </summary>
    public static TheoryData<long, long, bool, string, float, string> Cards => new()
    {
        // owned, max, current -> layer, bar, label
        { 1, 100, false, "PreviousProgress", 0.03f, "collection.albumSelection.progress" },
        { 99, 100, false, "PreviousProgress", 0.97f, "collection.albumSelection.progress" },
        { 0, 100, false, "PreviousProgress", 0f, "collection.albumSelection.progress" },
        { 100, 100, false, "PreviousComplete", 1f, "collection.albumSelection.completed" },
        { 50, 100, true, "Current", 0.48f, "collection.albumSelection.current|50|100" },
        { 0, 0, false, "PreviousComplete", 0f, "collection.albumSelection.completed" },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_shows_its_album_with_the_bar_nudged_off_the_ends(long owned, long max, bool current, string layer, float bar, string label)
    {
        // The value of the property called "name" becomes the end of the text key checked below:
        // "collection.album.name." followed by "album.spring".
        var (bed, view, _, _) = Open(1, _ => new CollectionsAlbumOverview
        {
            albumId = 3, itemsOwnedCount = owned, itemsMaxCount = max, IsCurrent = current,
            clientProperties = [new CollectionClientProperty { name = "name", value = "album.spring" }],
        });
        var card = view.AlbumSelectionList.GetItemViewsHolderIfVisible(0)!;

        Assert.Equal(layer, card.Parts!.LayerComposition!.Active?.Name);
        Assert.Equal(bar, card.Parts.ProgressBarElement!.ProgressBar!.FillAmount, 4);
        Assert.Equal(label, card.Parts.ProgressBarElement.ProgressBarText!.Text);
        Assert.Equal("collection.album.name.album.spring", card.Parts.CollectionNameFields[0].Text);
        Assert.True(card.Parts.Trigger!.Interactable);
        // One album fills index 0 only, so index 1 is the first of the three placeholders.
        var placeholder = view.AlbumSelectionList.GetItemViewsHolderIfVisible(1)!;
        Assert.Equal(("Placeholder", false), (placeholder.Parts!.LayerComposition!.Active?.Name, placeholder.Parts.Trigger!.Interactable));
        // The place of an album to come is drawn, not a blank card.
        var slot = placeholder.Root.Find("Placeholder")!.GetComponent<Vuzizo.Interface.Atlases.AtlasSprite>()!;
        Assert.Equal((Vuzizo.Collection.Art.CollectionSprites.AlbumSlot, Vuzizo.Interface.Atlases.SpriteAtlasId.Collections), (slot.SpriteName, slot.Atlas));
        // A logged exception would not fail the test by itself, so the host's messages are
        // searched for one.
        Assert.DoesNotContain(bed.Popups.Host.Messages, m => m.Type == Engine.Logging.LogType.Exception);
    }

    /// <summary>
    /// The overviews get the ids 11 and 12, so the holder at index 1 must answer 12, its album's id
    /// and not its place in the list.
    /// </summary>
    [Fact]
    public void A_tap_on_an_album_answers_its_id_once_and_closes_the_screen()
    {
        var (bed, view, _, answers) = Open(2, i => CollectionScreenBed.Overview(10 + i, 1, 10));
        var second = view.AlbumSelectionList.GetItemViewsHolderIfVisible(1)!;

        bed.Popups.Click(second.Root);
        // The second tap raises the trigger's event directly, before any time has run; a screen
        // that did not remember its first answer would put 12 in the list twice.
        second.Parts!.Trigger!.OnClick.Invoke();
        bed.Popups.Run(0.5f);

        Assert.Equal([12], answers);
        Assert.True(view.IsDestroyed);
        Assert.Contains("GeneralClick", bed.Popups.Sounds);
    }

    /// <summary>
    /// Closing by the button is an answer of its own, -1, which the album screen takes as a wish to
    /// go back to the current album. The back key closes without calling the callback. Both hold
    /// with and without albums.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_close_button_answers_minus_one_and_the_back_key_answers_nothing(int albums)
    {
        var (bed, view, _, answers) = Open(albums);

        bed.Popups.Click(view.CloseButton.Node);
        bed.Popups.Run(0.5f);
        Assert.Equal([-1], answers);
        Assert.True(view.IsDestroyed);

        // The first screen is destroyed by now, so the back key is tried on a fresh bed with its
        // own list of answers.
        var again = Open(albums);
        again.Bed.Popups.PressBack();
        again.Bed.Popups.Run(0.5f);
        Assert.Empty(again.Answers);
        Assert.True(again.View.IsDestroyed);
    }

    /// <summary>
    /// The model is created without AlbumSelectedCallback, so a tap has nobody to answer and must
    /// still get as far as closing the view.
    /// </summary>
    [Fact]
    public void Opened_by_its_id_without_a_handler_it_still_closes()
    {
        var bed = new CollectionScreenBed();
        bed.Sync(CollectionBed.Album(), CollectionScreenBed.Overview(1, 1, 10));
        bed.Popups.Manager.Create(new CollectionAlbumSelectionUIViewModel());
        bed.Popups.Run(0.5f);
        var view = bed.Popups.View<CollectionAlbumSelectionUIView>();

        view.AlbumSelectionList.GetItemViewsHolderIfVisible(0)!.Parts!.Trigger!.OnClick.Invoke();
        bed.Popups.Run(0.5f);

        Assert.True(view.IsDestroyed);
    }

    /// <summary>
    /// The list starts at index 0, and one click moves it to 1, not by a whole row of four. The
    /// left arrow then comes on because there is a card to go back to.
    /// </summary>
    [Fact]
    public void The_right_arrow_scrolls_one_card_on()
    {
        var (bed, view, _, _) = Open(6);

        bed.Popups.Click(view.ScrollToRightButton.Node);
        bed.Popups.Run(0.5f);

        Assert.Equal(1, view.AlbumSelectionList.CurrentIndex);
        Assert.True(view.ScrollToLeftButton.Node.ActiveSelf);
    }
}
