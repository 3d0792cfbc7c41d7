/*
 * Tests the screen that lists unopened packs by type and opens one when it is tapped. A test
 * describes the packs with Album, opens the screen on a PackScreenBed and taps a pack's button,
 * which leaves a request in bed.Backend.Openings. The test then answers that request itself, often
 * with Opened, and runs time forward to follow the animation into the rewards screen. Both helpers
 * are internal, so other tests in the assembly can use them too.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.PackGranted;
using Vuzizo.Collection.Packs;
using Vuzizo.Collection.Widgets;
using Vuzizo.Popups.Message;

namespace Vuzizo.Tests.Collection.Packs;

public class MyPacksScreenTests
{
    [Fact]
    public void Without_unopened_packs_every_pack_is_off_with_its_badge_hidden_and_the_no_packs_texts_show()
    {
        var bed = new PackScreenBed(Album(("standard", 0), ("gold", 0)));
        var view = bed.Open(new CollectionMyPacksViewModel());

        // The album lists two types, so only the first two pack views have a type to show; both
        // stay in place but cannot be tapped.
        Assert.All(view.PackViews.Take(2), p =>
        {
            Assert.False(p.Button!.Interactable);
            Assert.True(p.Darkener!.ActiveSelf);
            Assert.False(p.NotificationElement!.Node.ActiveSelf);
        });
        Assert.Equal("collection.packs.title.noPacks", view.TitleTextElement.Text!.Text);
        Assert.Equal("collection.packs.subtext.noPacks", view.DescriptionTextElement.Text!.Text);
    }

    /// <summary>
    /// 9 is the last amount shown as a number; from 10 on the badge reads 9+, as the third row
    /// checks.
    /// </summary>
    [Theory]
    [InlineData(1, "1")]
    [InlineData(9, "9")]
    [InlineData(10, "9+")]
    public void A_pack_type_shows_its_total_in_its_badge(long amount, string badge)
    {
        var bed = new PackScreenBed(Album(("standard", amount)));
        var view = bed.Open(new CollectionMyPacksViewModel());

        Assert.Equal(badge, view.PackViews[0].NotificationElement!.Text!.Text);
        Assert.True(view.PackViews[0].Button!.Interactable);
        Assert.Equal("standard", view.PackViews[0].Type);
        Assert.Equal("pack_standard", view.PackViews[0].Pack!.name);
    }

    /// <summary>
    /// The picture follows the base name of the first pack in the type, so a suffix such as
    /// _incPackDropChance is ignored. pack_9 has no matching layer: no picture is active, but the
    /// pack stays visible and can still be opened.
    /// </summary>
    [Theory]
    [InlineData("pack_2_incPackDropChance", "pack_2")]
    [InlineData("pack_1", "pack_1")]
    [InlineData("pack_9", null)]
    public void Each_pack_shows_the_picture_its_first_pack_is_named_after(string first, string? layer)
    {
        // The total of 3 matches the two entries below, 2 plus 1. The second entry, pack_4, must
        // affect neither the picture nor the request.
        var album = CollectionBed.Album(packs: 3);
        album.packInfo!.packsByTypeList =
        [
            new CollectionsPacksByType { type = "standard", packItemList = [new CollectionsPackItem { name = first, amount = 2 }, new CollectionsPackItem { name = "pack_4", amount = 1 }] },
        ];
        var bed = new PackScreenBed(album);
        var view = bed.Open(new CollectionMyPacksViewModel());

        Assert.Equal(layer, view.PackViews[0].TypeLayers!.Active?.Name);
        Assert.Equal(first, view.PackViews[0].Pack!.name);
        Assert.True(view.PackViews[0].Node.ActiveSelf);
        // Compares type and visibility as a pair: the views beyond the album's single type have to
        // be both without a type and hidden.
        Assert.All(view.PackViews.Skip(1), p => Assert.Equal((string.Empty, false), (p.Type, p.Node.ActiveSelf)));

        // A tap on the picture's button reaches the screen, which asks for the type's first pack.
        view.PackViews[0].Button!.OnClick.Invoke();
        Assert.Equal(first, Assert.Single(bed.Backend.Openings).Pack);
    }

    /// <summary>
    /// Type 3 charges where it stands, while standard first flies to the centre and so needs 0.3
    /// seconds more before the fireworks. The tapped type is at index 1 in both rows, with gold
    /// before it as the pack that has to fade.
    /// </summary>
    [Theory]
    [InlineData("standard", 0.5f + 0.8f)]
    [InlineData("3", 0.5f + 0.5f)]
    public void An_opening_fades_the_others_asks_the_server_and_on_its_answer_opens_the_rewards_then_closes(string type, float untilFireworks)
    {
        var bed = new PackScreenBed(Album(("gold", 2), (type, 3)));
        var view = bed.Open(new CollectionMyPacksViewModel());
        var controller = PackScreenBed.Controller<CollectionMyPacksView, CollectionMyPacksViewController>(view);

        view.PackViews[1].Button!.OnClick.Invoke();
        Assert.True(controller.IsAnimating);
        Assert.Equal("pack_" + type, Assert.Single(bed.Backend.Openings).Pack);
        bed.Popups.Run(0.5f);
        Assert.False(view.PackViews[0].Node.ActiveSelf);
        Assert.False(view.CloseButton.Interactable);
        Assert.False(view.HorizontalLayoutGroup.Enabled);
        Assert.Equal(type == "3" ? "Charge" : CollectionPackView.FlyCenterState, view.PackViews[1].Animator!.GetCurrentState().Name);

        // While the opening runs, neither back nor the close button may remove the screen, because
        // the answer is still to come and the animation goes on in this view.
        bed.Popups.PressBack();
        view.CloseButton.OnClick.Invoke();
        Assert.Contains(view, bed.Popups.Views);

        bed.Backend.Openings[0].Success(Opened(5));
        // Stops 0.1 seconds before the fireworks are due, and the next run ends 0.05 after, so the
        // rewards screen may come neither early nor late.
        bed.Popups.Run(untilFireworks - 0.1f);
        Assert.Empty(bed.Popups.Views.OfType<CollectionPackRewardsView>());
        bed.Popups.Run(0.15f);
        Assert.Single(bed.Popups.Views.OfType<CollectionPackRewardsView>());
        Assert.Contains("Fireworks0", bed.Popups.Sounds);
        Assert.True(view.ParticleContainer.ActiveSelf);

        // The rewards screen needs about 0.4 seconds plus 0.35 for each of the five stickers, 2.15
        // in all. This run ends shortly before that with the packs screen still open underneath,
        // and the 0.6 seconds after it cover the close.
        bed.Popups.Run(0.4f + 5 * 0.35f - 0.15f);
        Assert.Contains(view, bed.Popups.Views);
        bed.Popups.Run(0.6f);
        Assert.DoesNotContain(view, bed.Popups.Views);
    }

    /// <summary>
    /// Here type 3 is at index 1 and charges, while in the test above standard flies from that same
    /// index. It is thus the type and not the index that decides.
    /// </summary>
    [Fact]
    public void The_centre_pack_charges_where_it_stands_and_a_side_pack_flies_first()
    {
        var bed = new PackScreenBed(Album(("standard", 2), ("3", 2)));
        var view = bed.Open(new CollectionMyPacksViewModel());

        view.PackViews[1].Button!.OnClick.Invoke();
        bed.Popups.Run(0.15f);
        Assert.Equal("Charge", view.PackViews[1].Animator!.GetCurrentState().Name);

        var side = new PackScreenBed(Album(("standard", 2), ("3", 2)));
        var sideView = side.Open(new CollectionMyPacksViewModel());
        sideView.PackViews[0].Button!.OnClick.Invoke();
        side.Popups.Run(0.15f);
        Assert.Equal(CollectionPackView.FlyCenterState, sideView.PackViews[0].Animator!.GetCurrentState().Name);
    }

    /// <summary>
    /// In the offline row the status is not read, because no answer is given; the alert has to come
    /// without one. In the online row the server refuses, which leads to the default alert.
    /// </summary>
    [Theory]
    [InlineData(false, "SUCCESS", "popup_not_available_offline.headline")]
    [InlineData(true, "NO_PACK_AVAILABLE", "popup.alertMessage.title.default")]
    public void A_failed_opening_leaves_an_alert_whose_confirm_closes_the_screen(bool online, string status, string title)
    {
        var bed = new PackScreenBed(Album(("standard", 2)));
        bed.Network.IsOnline = online;
        var view = bed.Open(new CollectionMyPacksViewModel());
        view.PackViews[0].Button!.OnClick.Invoke();
        if (online)
        {
            bed.Backend.Openings[0].Success(new OpenCollectionsPackResult { status = status });
        }

        bed.Popups.Run(0.6f);
        var alert = bed.Popups.View<AlertMessagePopupUIView>();
        Assert.Equal(title, alert.TitleTextElement.Text!.Text);
        // The failure has to end the animating state before the alert is confirmed, since that
        // state blocks closing.
        Assert.False(PackScreenBed.Controller<CollectionMyPacksView, CollectionMyPacksViewController>(view).IsAnimating);

        alert.ConfirmButtonElement.Button!.OnClick.Invoke();
        bed.Popups.Run(0.6f);
        Assert.DoesNotContain(view, bed.Popups.Views);
    }

    [Fact]
    public void On_an_expired_album_a_tap_shows_the_album_closed_alert_and_confirming_closes_the_screen()
    {
        var bed = new PackScreenBed(Album(("standard", 2)));
        var view = bed.Open(new CollectionMyPacksViewModel());
        // The album ends while the screen is open, so the tap itself has to check for it. No
        // request goes out, and the pack must not have begun to fade or fly.
        bed.Pass(TimeSpan.FromSeconds(7201));

        view.PackViews[0].Button!.OnClick.Invoke();
        bed.Popups.Run(0.5f);

        Assert.Empty(bed.Backend.Openings);
        Assert.True(view.PackViews[0].Node.ActiveSelf);
        var alert = bed.Popups.View<AlertMessagePopupUIView>();
        Assert.Equal("popup.alertMessage.title.albumClosed", alert.TitleTextElement.Text!.Text);
        alert.ConfirmButtonElement.Button!.OnClick.Invoke();
        bed.Popups.Run(0.6f);
        Assert.DoesNotContain(view, bed.Popups.Views);
    }

    /// <summary>
    /// Gives each type a single entry named pack_ plus the type, and sets the album's total to the
    /// sum of the amounts so that both agree. For standard 2 and 3 2 the total is 4.
    /// </summary>
    internal static Album Album(params (string Type, long Amount)[] types)
    {
        var album = CollectionBed.Album(packs: types.Sum(t => t.Amount));
        album.packInfo!.packsByTypeList = [.. types.Select(t => new CollectionsPacksByType { type = t.Type, packItemList = [new CollectionsPackItem { name = "pack_" + t.Type, amount = t.Amount }] })];
        return album;
    }

    /// <summary>
    /// A successful answer with the given number of new stickers, s0 upwards, all in collection 1.
    /// The number also sets how long the rewards screen stays, so a test that measures time has to
    /// use the same one.
    /// </summary>
    internal static OpenCollectionsPackResult Opened(int stickers) => new()
    {
        status = "SUCCESS",
        grantedAndDuplicateItems = [.. Enumerable.Range(0, stickers).Select(i => new CollectionsPackOpenGrantedOrDuplicateItem { collectionId = 1, item = CollectionBed.Sticker("s" + i, CollectionItem.OwnedNew) })],
        finishedInfo = new OpenCollectionPackFinishedInfo(),
    };
}
