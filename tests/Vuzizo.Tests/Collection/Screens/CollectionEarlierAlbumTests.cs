/*
 * Tests how the album screen shows an earlier album in place of the current one.
 * OnShowPreviousAlbum asks the backend for an album by id, and each test answers that request by
 * hand with success, with an error or only after the screen has closed. CurrentPreviousAlbum is
 * set only while an earlier album is shown, and SelectedAlbumId falls back to the current album,
 * 7, when it is left.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection;
using Vuzizo.Popups.Message;

namespace Vuzizo.Tests.Collection.Screens;

public class CollectionEarlierAlbumTests
{
    /// <summary>
    /// Album 6 with collection 5 differs in both ids from the current album 7 with collection 1, so
    /// a mix-up of the two shows in the assertions. The collection is enabled for the test that
    /// clicks its tile.
    /// </summary>
    private static Album Earlier()
    {
        var album = CollectionBed.Album(id: 6);
        album.collectionList![0]!.collectionId = 5;
        album.collectionList[0]!.enabled = true;
        return album;
    }

    [Fact]
    public void An_earlier_album_shows_in_place_of_the_current_one_its_tiles_open_its_own_collections_and_close_brings_the_current_one_back()
    {
        var (bed, view, controller) = CollectionScreenTests.Open(CollectionBed.Album());
        controller.OnShowPreviousAlbum(6);
        // Single also proves that exactly one request went out for the earlier album.
        bed.Backend.PreviousAlbums.Single().Success(Earlier());
        bed.Popups.Run(0.5f);

        Assert.Equal((6, "Album"), (controller.SelectedAlbumId, view.Parts.MainLayerComp.Active?.Name));
        Assert.Equal(6, controller.CurrentPreviousAlbum?.id);
        Assert.Equal(0, view.Parts.DuplicatesButtonCanvasGroup.Alpha);
        Assert.Contains(bed.Popups.Host.Messages, m => m.Text == "## ShowPreviousAlbum ## album id: 6");

        bed.Popups.Click(view.Parts.CollectionView.Views.Single().Node);
        bed.Popups.Run(0.5f);
        Assert.Equal("Sticker", view.Parts.MainLayerComp.Active?.Name);
        Assert.Contains("stickers 5 6 0", bed.Tracking.Events);

        // Back leaves the sticker page first. The close button then only leaves the earlier album:
        // the view stays alive and returns to album 7.
        bed.Popups.Click(view.Parts.BackButton.Node);
        bed.Popups.Run(0.5f);
        bed.Popups.Click(view.Parts.CloseButton.Node);
        bed.Popups.Run(0.5f);

        Assert.False(view.IsDestroyed);
        Assert.Null(controller.CurrentPreviousAlbum);
        Assert.Equal((7, "Album"), (controller.SelectedAlbumId, view.Parts.MainLayerComp.Active?.Name));
        Assert.Equal(1, view.Parts.DuplicatesButtonCanvasGroup.Alpha);
        Assert.Equal([1], view.Parts.CollectionView.Views.Select(t => t.CollectionId));
    }

    /// <summary>
    /// The selection screen's close button answers -1, and this hands that number to the
    /// controller. The current album must be back at once, as no time is run before the checks.
    /// </summary>
    [Fact]
    public void Closing_the_selection_brings_the_current_album_back_from_an_earlier_one()
    {
        var (bed, view, controller) = CollectionScreenTests.Open(CollectionBed.Album());
        controller.OnShowPreviousAlbum(6);
        bed.Backend.PreviousAlbums.Single().Success(Earlier());

        controller.OnShowPreviousAlbum(-1);

        Assert.Null(controller.CurrentPreviousAlbum);
        Assert.Equal(7, controller.SelectedAlbumId);
        Assert.Equal([1], view.Parts.CollectionView.Views.Select(t => t.CollectionId));
    }

    /// <summary>
    /// The error text decides the outcome: "offline" leaves the loading page in place and raises an
    /// alert, while another error such as "boom" turns to the error page without one. In neither
    /// case is an earlier album kept.
    /// </summary>
    [Theory]
    [InlineData("offline", "LoadingData", true)]
    [InlineData("boom", "DataError", false)]
    public void An_earlier_album_that_does_not_come_says_why(string error, string page, bool noInternetAlert)
    {
        var (bed, view, controller) = CollectionScreenTests.Open(CollectionBed.Album());
        controller.OnShowPreviousAlbum(6);

        bed.Backend.PreviousAlbums.Single().Error(error);
        bed.Popups.Run(0.5f);

        Assert.Equal(page, view.Parts.MainLayerComp.Active?.Name);
        Assert.Equal(noInternetAlert, bed.Popups.Views.OfType<AlertMessagePopupUIView>().Any());
        Assert.Null(controller.CurrentPreviousAlbum);
    }

    /// <summary>
    /// The request is still open when the close button is clicked, so no earlier album is shown yet
    /// and the click closes the whole screen. The answer that comes afterwards must not touch the
    /// controller's state.
    /// </summary>
    [Fact]
    public void An_earlier_album_that_arrives_after_the_screen_closed_is_dropped()
    {
        var (bed, view, controller) = CollectionScreenTests.Open(CollectionBed.Album());
        controller.OnShowPreviousAlbum(6);
        bed.Popups.Click(view.Parts.CloseButton.Node);
        bed.Popups.Run(1f);
        Assert.True(view.IsDestroyed);

        bed.Backend.PreviousAlbums.Single().Success(Earlier());

        Assert.Null(controller.CurrentPreviousAlbum);
        Assert.Equal(7, controller.SelectedAlbumId);
    }
}
