/*
 * Follows the booster tutorial from the promotion's grant through the use of the booster to the
 * tile of the timed booster, and through the ways it can end early. Started builds and shows a
 * menu over fake boosters and promotions; the tests then read the fakes' records, the onboarding
 * flag and the open tutorial view. The fakes call back before they return, so grant and use need
 * no waiting. Only the inventory reload stays open, until a test fires
 * InventoryManagerUpdatedSignal.
 */
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Promotions;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Boosters;
using Vuzizo.Lobby.Tutorials;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.Tutorials;

/// <summary>The booster tutorial: the grant and use of the campaign's booster, the wait for the reload, and its failures.</summary>
public class BoosterTutorialTests
{
    private const string Campaign = "landing_booster";
    private const string Booster = "booster_xp_timer_1_h";

    [Fact]
    public void Only_the_granted_booster_is_used_and_boosters_the_player_held_stay()
    {
        // With 3 held and 1 granted, a tutorial that used up the whole stock would record more
        // than the single booster expected below.
        var (bed, boosters, _) = Started(granted: 1, held: 3);

        Assert.Equal([(Booster, 1L, "Tutorial")], boosters.Consumed);
        Assert.Equal(1, boosters.Fetches);
        Assert.True(bed.Onboarding.HasFlag(OnboardingFlag.MenuBoosterTutorial));
    }

    [Fact]
    public void A_tap_on_the_intro_before_the_reload_waits_and_the_reload_then_shows_the_timed_booster_without_another_tap()
    {
        var (bed, _, _) = Started(granted: 1, held: 1);
        var tutorial = Tutorial(bed);
        // Completes the bubble's text first, so that the next tap is the one that asks to go on.
        Finish(tutorial);
        tutorial.OnBackgroundClicked();
        bed.Popups.Run(0.5f);

        // The tap is remembered, not obeyed: half a second later the intro is still the current
        // step.
        Assert.True(tutorial.IsWaitingForPromotionGrant);
        Assert.Equal(MenuBoosterTutorialUIViewController.StepIntroOrderId, tutorial.CurrentOrderId);

        // Takes the place of the finished reload, since the fake's FetchServerData fires nothing.
        // No tap follows, so the step change below comes from the signal alone.
        bed.Bus.Fire(new InventoryManagerUpdatedSignal());
        // Runs 0.2 seconds past the tile's scaling, so the checks do not fall into the middle of
        // the animation.
        bed.Popups.Run(MenuBoosterTutorialUIViewController.TileScaleSeconds + 0.2f);

        Assert.NotNull(tutorial.InventoryTile);
        Assert.Equal(MenuBoosterTutorialUIViewController.StepInventoryTileOrderId, tutorial.CurrentOrderId);
        Assert.Equal("menu.tutorial.booster.inventoryTile.booster_xp_timed", tutorial.View.TalkingHeadView.BubbleText!.Text);
    }

    // A promotion without a booster opens no tutorial at all, so it sets no flag either.
    [Theory]
    [InlineData("grant", true)]
    [InlineData("consume", true)]
    [InlineData("no booster in rewards", false)]
    public void A_failure_of_the_grant_the_lookup_or_the_use_ends_the_tutorial_and_its_task(string failure, bool flagged)
    {
        // Started compares the failure text exactly; a misspelt one would run the successful path
        // instead.
        var (bed, _, _) = Started(granted: 1, held: 1, failure: failure);
        bed.Popups.Run(1f);

        // The view must be gone and the task must have left the menu's queue: closing the view
        // alone would not pass.
        Assert.Empty(bed.Popups.Views.OfType<MenuBoosterTutorialUIView>());
        Assert.False(bed.Schedule.HasTask(Vuzizo.App.Schedule.ScheduleQueueId.Menu, Vuzizo.App.Schedule.ScheduleId.MenuBoosterTutorial));
        Assert.Equal(flagged, bed.Onboarding.HasFlag(OnboardingFlag.MenuBoosterTutorial));
    }

    [Fact]
    public void A_promotion_granted_already_sets_the_flag_and_opens_no_tutorial()
    {
        var (bed, _, promotions) = Started(granted: 1, held: 1, status: PromotionModel.StatusAlreadyGranted);

        Assert.Empty(bed.Popups.Views.OfType<MenuBoosterTutorialUIView>());
        Assert.True(bed.Onboarding.HasFlag(OnboardingFlag.MenuBoosterTutorial));
        // Shows that the flag was set from the promotion's status alone, without another attempt
        // to grant it.
        Assert.Equal(0, promotions.Grants);
    }

    /// <summary>
    /// Builds the menu with the tutorial due and runs it for half a second. Signal, game state,
    /// bindings and held amount are all in place before Create, since the tutorial may start as
    /// soon as the menu shows. A null failure lets grant and use succeed; granted is the amount in
    /// the promotion, held what the player owned before.
    /// </summary>
    private static (MenuBed Bed, Boosters Boosters, Promotions Promotions) Started(long granted, long held, string? failure = null, string status = PromotionModel.StatusValid)
    {
        var bed = new MenuBed();
        bed.Bus.DeclareSignal<InventoryManagerUpdatedSignal>();
        bed.GameStates.UpdateGameStates([new GameStateResponse { key = GameStateConstant.FirstTimeUsingAppTimestamp, value = "1" }]);
        var boosters = new Boosters { FailConsume = failure == "consume" };
        var promotions = new Promotions(granted, status) { FailGrant = failure == "grant", WithoutBooster = failure == "no booster in rewards" };
        bed.Popups.Container.Bind<IBoosterInventory>().FromInstance(boosters);
        bed.Popups.Container.Bind<IPromotionManager>().FromInstance(promotions);
        // GetItem creates the item and keeps it, so the menu later reads the held amount from this
        // same object.
        bed.Inventory.GetItem(Booster).InventoryCategoryItem = new InventoryCategoryItem { name = Booster, amount = held };
        bed.Create().Show();
        bed.Popups.Run(0.5f);
        return (bed, boosters, promotions);
    }

    /// <summary>
    /// Taps only while the bubble is unfinished. On a finished bubble the tap would already count
    /// as the wish to go on, and the caller's own tap would be a second one.
    /// </summary>
    private static void Finish(MenuBoosterTutorialUIViewController tutorial)
    {
        if (!tutorial.View.TalkingHeadView.IsDone)
        {
            tutorial.OnBackgroundClicked();
        }
    }

    /// <summary>
    /// Single also acts as a check: it throws when no tutorial view is open or more than one is.
    /// </summary>
    private static MenuBoosterTutorialUIViewController Tutorial(MenuBed bed) =>
        bed.Popups.Views.OfType<MenuBoosterTutorialUIView>().Single().Node
            .GetComponent<UIViewInstaller<MenuBoosterTutorialUIView, MenuBoosterTutorialUIViewController>>()!.UIViewController!;

    private sealed class Boosters : IBoosterInventory
    {
        public bool FailConsume { get; init; }

        public List<(string Name, long Amount, string Reason)> Consumed { get; } = [];

        public int Fetches { get; private set; }

        /// <summary>
        /// Names the same campaign for any level, so the player's level does not decide whether a
        /// tutorial is found.
        /// </summary>
        public string GetTutorialBoosterPromotion(long level) => Campaign;

        public IReadOnlyList<InventoryItem> GetMenuInventoryItems() => [];

        /// <summary>
        /// Records the use before deciding its outcome, so a refused use appears in Consumed as
        /// well. One of the callbacks runs before the method returns.
        /// </summary>
        public void ConsumeItem(string name, long amount, string reason, Action? onSuccess, Action<Exception>? onError)
        {
            Consumed.Add((name, amount, reason));
            if (FailConsume)
            {
                onError?.Invoke(new InvalidOperationException("consume refused"));
            }
            else
            {
                onSuccess?.Invoke();
            }
        }

        /// <summary>
        /// Counts the reload without completing it, which keeps the tutorial waiting until the test
        /// fires the update signal.
        /// </summary>
        public void FetchServerData() => Fetches++;
    }

    private sealed class Promotions(long granted, string status) : IPromotionManager
    {
        public bool FailGrant { get; init; }

        public bool WithoutBooster { get; init; }

        public int Grants { get; private set; }

        /// <summary>
        /// Answers at once with a new model built from the status and the switches. WithoutBooster
        /// swaps the reward for 100 chips, so the lookup finds no item of the booster category
        /// although the promotion itself is not empty.
        /// </summary>
        public void GetInfo(string campaign, Action<PromotionModel> onDone) => onDone(new PromotionModel(campaign)
        {
            Status = status,
            Items = WithoutBooster
                ? [new PromotionItem(new InventoryCategoryItem { name = "chips", clientConfig = new InventoryItemClientConfig { category = "chips" } }, 100)]
                : [new PromotionItem(new InventoryCategoryItem { name = Booster, clientConfig = new InventoryItemClientConfig { category = "booster" } }, granted)],
        });

        /// <summary>
        /// Grants counts attempts, refused ones included, so zero means that no grant was asked for
        /// at all.
        /// </summary>
        public void Grant(string campaign, Action? onSuccess, Action<Exception>? onError)
        {
            Grants++;
            if (FailGrant)
            {
                onError?.Invoke(new InvalidOperationException("grant refused"));
            }
            else
            {
                onSuccess?.Invoke();
            }
        }

        public void OnSynchronizationDone()
        {
        }

        public void OnThirdPartyLoginSuccess(string provider)
        {
        }

        public void RegisterFacebookConnect(string campaign, Action? onSuccess, Action<Exception>? onError)
        {
        }
    }
}
