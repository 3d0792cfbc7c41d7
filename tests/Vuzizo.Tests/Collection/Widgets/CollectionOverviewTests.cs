/*
 * Checks the album's collection tiles and the page that lays them out in rows. Each test builds
 * its own CollectionWidgetBed, applies models to a spawned tile or hands a list to a page, and
 * reads the result back from the scene nodes. A tile listens to its model's property change
 * signal, so several tests alter a model, call Update and look at the tile again. The page tests
 * cover row filling, replacement of old tiles, refused sizes and the path of a tap to the page's
 * selection signal.
 */
using Vuzizo.Collection.Widgets;

namespace Vuzizo.Tests.Collection.Widgets;

public class CollectionOverviewTests
{
    /// <summary>
    /// The look depends on both the count and the enabled flag: 12 of 12 is "Complete" while
    /// enabled but "Disabled" otherwise, and the bar text keeps the real count in either case.
    /// </summary>
    public static TheoryData<long, long, bool, string, bool, float, string> Tiles => new()
    {
        // owned, max, enabled -> look, tappable, icon alpha, bar text
        { 0, 12, true, "Progress", true, 1f, "0 / 12" },
        { 11, 12, true, "Progress", true, 1f, "11 / 12" },
        { 12, 12, true, "Complete", true, 1f, "12 / 12" },
        { 12, 12, false, "Disabled", false, 0.5f, "12 / 12" },
        { 3, 12, false, "Disabled", false, 0.5f, "3 / 12" },
    };

    [Theory]
    [MemberData(nameof(Tiles))]
    public void A_tile_takes_the_look_of_its_collection(long owned, long max, bool enabled, string look, bool tappable, float alpha, string text)
    {
        var bed = new CollectionWidgetBed();
        var tile = bed.Spawn<CollectionOverviewItemView>(CollectionWidgetTemplates.Tile);

        // Only the row with 11 owned gets new items, so the badge is checked both shown and hidden
        // without another column in the data.
        tile.Apply(CollectionWidgetBed.Collection(4, owned, max, enabled, hasNew: owned == 11));

        // A disabled tile must be grey as well as half transparent; an image without a material
        // counts as not grey.
        Assert.Equal((look, tappable, alpha, !enabled), (tile.State, tile.Trigger!.Interactable, tile.LoaderImageElement!.Image!.Alpha, tile.LoaderImageElement.Image.Material?.Grey ?? false));
        Assert.Equal(text, tile.CollectionProgressBar!.ProgressBarText!.Text);
        // The cast keeps the division fractional: 3 of 12 must fill 0.25 of the bar, where integer
        // division would expect 0.
        Assert.Equal((float)owned / max, tile.CollectionProgressBar.ProgressBar!.FillAmount);
        Assert.Equal(owned == 11, tile.NewBadge!.ActiveSelf);
        Assert.Equal(("collection 4", "collection 4"), (tile.CollectionName!.Text, tile.CollectionNameDisabled!.Text));
        Assert.Equal(4, tile.CollectionId);
    }

    [Fact]
    public void A_tile_follows_only_its_latest_model()
    {
        var bed = new CollectionWidgetBed();
        var tile = bed.Spawn<CollectionOverviewItemView>(CollectionWidgetTemplates.Tile);
        var first = CollectionWidgetBed.Collection(1, 2, 12);
        var second = CollectionWidgetBed.Collection(2, 5, 12);
        tile.Apply(first);
        tile.Apply(second);

        // The replaced model now reports 12 of 12. A tile still listening to it would show "12 /
        // 12" instead of the second model's "5 / 12".
        first.ItemsOwnedCount = 12;
        first.Update();
        Assert.Equal("5 / 12", tile.CollectionProgressBar!.ProgressBarText!.Text);

        second.ItemsOwnedCount = 12;
        second.Update();
        Assert.Equal(("12 / 12", "Complete"), (tile.CollectionProgressBar.ProgressBarText.Text, tile.State));

        tile.Dispose();
        // A listener left behind would keep the disposed tile reachable from a model that may
        // outlive it.
        Assert.Equal(0, second.OnPropertyChange.ListenerCount);
    }

    [Fact]
    public void Eight_items_at_three_a_row_fill_rows_of_three_three_and_two()
    {
        var bed = new CollectionWidgetBed();
        var page = bed.Page(holder => CollectionWidgetTemplates.AlbumPage(holder, 3, 3));

        page.SetItems(Enumerable.Range(1, 8).Select(i => CollectionWidgetBed.Collection(i, 0, 12)).ToList());

        // Destroyed children are left out of the count, so only live tiles make up the 3, 3 and 2.
        // The third row has room for one more, and the views keep the order of the items.
        Assert.Equal([3, 3, 2], page.Rows.Select(r => r.Children.Count(c => !c.IsDestroyed)));
        Assert.Equal(Enumerable.Range(1, 8), page.Views.Select(v => v.CollectionId));
    }

    [Fact]
    public void A_new_set_of_items_replaces_the_tiles_and_drops_their_listeners()
    {
        var bed = new CollectionWidgetBed();
        var page = bed.Page(holder => CollectionWidgetTemplates.AlbumPage(holder, 2, 3));
        var old = CollectionWidgetBed.Collection(1, 0, 12);
        page.SetItems([old, CollectionWidgetBed.Collection(2, 0, 12)]);
        var oldViews = page.Views.ToList();

        page.SetItems([CollectionWidgetBed.Collection(3, 0, 12)]);

        // Three things must go together when items are replaced: the old nodes, their listeners on
        // the old models and their entries in the page's view list.
        Assert.All(oldViews, v => Assert.True(v.IsDestroyed));
        Assert.Equal(0, old.OnPropertyChange.ListenerCount);
        Assert.Equal(3, Assert.Single(page.Views).CollectionId);
    }

    /// <summary>
    /// The first case asks for 7 items where 2 rows of 3 hold 6; the others leave no rows at all
    /// and a row width of zero.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 3)]
    [InlineData(1, 0, 3)]
    [InlineData(1, 2, 0)]
    public void More_items_than_the_rows_hold_or_no_row_width_is_refused_with_the_numbers(int items, int rows, int perRow)
    {
        var bed = new CollectionWidgetBed();
        // The template is built with at least one row and one column, then Rows and ItemsPerRow
        // are overwritten, so that the zero cases reach SetItems itself.
        var page = bed.Page(holder => CollectionWidgetTemplates.AlbumPage(holder, Math.Max(rows, 1), Math.Max(perRow, 1)));
        page.Rows = page.Rows.Take(rows).ToArray();
        page.ItemsPerRow = perRow;

        var error = Assert.Throws<InvalidOperationException>(() => page.SetItems(Enumerable.Range(1, items).Select(i => CollectionWidgetBed.Collection(i, 0, 1)).ToList()));

        Assert.Contains(perRow.ToString(System.Globalization.CultureInfo.InvariantCulture), error.Message, StringComparison.Ordinal);
        // The refusal must leave no views behind, not a page filled up to its limit.
        Assert.Empty(page.Views);
    }

    [Fact]
    public void A_tap_on_an_enabled_tile_selects_its_collection_and_the_page_finds_tiles_by_id()
    {
        var bed = new CollectionWidgetBed();
        var page = bed.Page(holder => CollectionWidgetTemplates.AlbumPage(holder, 1, 3));
        var models = new[] { CollectionWidgetBed.Collection(1, 0, 12, enabled: false), CollectionWidgetBed.Collection(2, 3, 12) };
        var chosen = new List<CollectionOverviewItemModel>();
        page.OnCollectionSelectedSignal.AddListener(chosen.Add);
        page.SetItems(models);
        bed.Popups.Host.Frame();

        // The disabled tile is tapped first; had it reached the signal, the list would hold two
        // models and Assert.Single would fail.
        bed.Popups.Click(page.Views[0].Node);
        bed.Popups.Click(page.Views[1].Node);

        Assert.Same(models[1], Assert.Single(chosen));
        // The lookup gets a fresh model with the same id but other counts, which proves that the
        // match is by id and not by reference. An unknown id gives null.
        Assert.Same(page.Views[1], page.GetCollectionViewByModel(CollectionWidgetBed.Collection(2, 0, 0)));
        Assert.Null(page.GetCollectionViewByModel(CollectionWidgetBed.Collection(9, 0, 0)));

        page.Dispose();
        Assert.Equal(0, page.OnCollectionSelectedSignal.ListenerCount);
        Assert.Empty(page.Views);
    }

    [Fact]
    public void A_tile_whose_icon_is_not_in_the_atlas_stays_without_picture_and_one_already_loaded_is_not_asked_again()
    {
        var bed = new CollectionWidgetBed();
        var tile = bed.Spawn<CollectionOverviewItemView>(CollectionWidgetTemplates.Tile);
        var model = CollectionWidgetBed.Collection(1, 0, 12);
        // The name has no sprite in the atlas, so the load ends with both the model's icon and the
        // tile's sprite still null.
        model.IconUrl = "no_such_icon";

        tile.Apply(model);
        bed.Popups.Run(0.5f);

        Assert.Null(model.Icon);
        Assert.Null(tile.LoaderImageElement!.Image!.Sprite);
        var icon = Engine.UI.Sprites.BuiltInSprites.Create().Atlases.First().Sprites.First();
        // The icon is put straight on the model, as if loaded elsewhere; Update must make the tile
        // show that same sprite and not leave its loading image running.
        model.Icon = icon;
        model.Update();
        Assert.Same(icon, tile.LoaderImageElement.Image.Sprite);
        Assert.False(tile.LoaderImageElement.IsActivated && tile.LoaderImageElement.LoaderImage!.Enabled);
    }
}
