/*
 * Plays the celebration for finished collections in a PackScreenBed and checks tiles, sounds,
 * prize and closing at set times on the bed's clock. Model and Infos turn tuples of collection id,
 * chips paid and new chip total into the data the view opens with; the tests then run the clock in
 * steps that end just before or after an expected change.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.Celebrations;
using Vuzizo.Tests.Collection.Packs;

namespace Vuzizo.Tests.Collection.Celebrations;

public class CollectionCompleteAnimationTests
{
    [Fact]
    public void Three_finished_collections_come_three_tenths_apart_the_first_with_the_level_up_and_the_sub_line_counts_them()
    {
        var bed = new PackScreenBed();
        var view = bed.Open(Model((1, 100, 1100), (2, 200, 1300), (3, 0, 0)), run: 0.05f);
        var controller = PackScreenBed.Controller<CollectionCompleteAnimationUIView, CollectionCompleteAnimationUIViewController>(view);

        Assert.Equal(3, controller.FinishedItemViews.Count);
        Assert.Equal("collection.animation.collectionFinished.subTitle.multi", view.SubLineTextElement.Locale!.LocalizationKey);
        Assert.Equal(["3"], view.SubLineTextElement.Locale.Parameters);
        Assert.All(controller.FinishedItemViews, t => Assert.Equal(0f, t.Group!.Alpha));

        // At 0.85 s the first tile is fully shown and the second still invisible; each further 0.3
        // s brings one more tile.
        bed.Popups.Run(0.5f + 0.3f);
        Assert.Equal(1f, controller.FinishedItemViews[0].Group!.Alpha);
        Assert.Equal(0f, controller.FinishedItemViews[1].Group!.Alpha);
        bed.Popups.Run(0.3f);
        Assert.Equal(1f, controller.FinishedItemViews[1].Group!.Alpha);
        bed.Popups.Run(0.3f);
        // Other sounds may play in between, so only the two that mark a tile are compared, in
        // order.
        var sounds = bed.Popups.Sounds.Where(s => s is "GameLevelUp" or "CollectionItemAppears").ToList();
        Assert.Equal(["GameLevelUp", "CollectionItemAppears", "CollectionItemAppears"], sounds);
    }

    [Fact]
    public void The_chips_are_summed_the_balance_rises_to_the_highest_total_and_ok_shows_after_the_flight()
    {
        var bed = new PackScreenBed();
        bed.Inventory.ChipBalance = 1000;
        var view = bed.Open(Model((1, 100, 1100), (2, 250, 1350)), run: 0.05f);
        var controller = PackScreenBed.Controller<CollectionCompleteAnimationUIView, CollectionCompleteAnimationUIViewController>(view);

        // The prize adds up the chips, 100 + 250 = 350, while the balance takes the highest total,
        // 1350 and not 1100. Adding the totals would give 2450.
        Assert.Equal(350, controller.PaidChips);
        Assert.Equal("350", view.CurrencyPrizeText.Text);
        Assert.Equal(1350, bed.Inventory.ChipBalance);

        bed.Popups.Host.RunUntil(() => view.OkButton.Node.ActiveSelf, 600);
        Assert.True(view.RewardContainer.ActiveSelf);
    }

    [Fact]
    public void Without_chips_the_reward_stays_hidden_and_ok_comes_half_a_second_after_the_last_tile()
    {
        var bed = new PackScreenBed();
        var view = bed.Open(Model((1, 0, 0)), run: 0.05f);

        // The one tile is in at 0.5 + 0.3 = 0.8 s, so OK is due at about 1.3 s. The checks lie on
        // either side, at 1.25 s and 1.45 s.
        bed.Popups.Run(0.5f + 0.3f + 0.4f);
        Assert.False(view.OkButton.Node.ActiveSelf);
        bed.Popups.Run(0.2f);
        Assert.True(view.OkButton.Node.ActiveSelf);
        Assert.False(view.RewardContainer.ActiveSelf);
        Assert.Equal("collection.animation.collectionFinished.subTitle", view.SubLineTextElement.Locale!.LocalizationKey);
    }

    [Fact]
    public void The_back_key_closes_it_at_any_time_and_runs_the_next_step_once()
    {
        var bed = new PackScreenBed();
        var next = 0;
        // After 0.6 s the fade-in is over but the tile is still on its way, so the back key
        // interrupts the running animation.
        var view = bed.Open(new CollectionCompleteAnimationUIViewModel { InfoList = Infos((1, 100, 1100)), OnDisposeAction = () => next++ }, run: 0.6f);

        bed.Popups.PressBack();
        bed.Popups.Run(CollectionCompleteAnimationUIView.FadeOutSeconds + 0.1f);
        // The extra 2 s give an animation that was not stopped the time to run the next step a
        // second time.
        bed.Popups.Run(2f);

        Assert.DoesNotContain(view, bed.Popups.Views);
        Assert.Equal(1, next);
    }

    private static CollectionCompleteAnimationUIViewModel Model(params (int Id, long Chips, long Total)[] finished) => new() { InfoList = Infos(finished) };

    /// <summary>
    /// A collection without chips gets an empty reward list, so the view has to cope with finished
    /// collections that pay nothing.
    /// </summary>
    private static List<CollectionsPackOpenCollectionInAlbumFinishedInfo> Infos(params (int Id, long Chips, long Total)[] finished) =>
    [
        .. finished.Select(f => new CollectionsPackOpenCollectionInAlbumFinishedInfo
        {
            collectionInAlbumId = f.Id,
            rewards = f.Chips == 0 ? [] : [new CollectionsTransactionShopGoodUpdate { changeAmount = f.Chips, item = new CollectionsInventoryItem { name = "chips", amount = f.Total } }],
        }),
    ];
}
