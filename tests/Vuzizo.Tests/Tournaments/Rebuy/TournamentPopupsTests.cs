/*
 * Runs the tournament popups through the signals and button handlers that open and close them,
 * with time advanced by hand. Every test starts from the constructor's state: a running series
 * with five scores, two chip packs on offer and the overlay already shown. Tests then set the chip
 * balance, fire a signal or press a button, and run the clock long enough for the popup to move.
 * Purchases and reloads do not finish by themselves: a test answers them through the scripted
 * store and backend.
 */
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Models;
using Vuzizo.App.Payments;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Signals;
using Vuzizo.Tests.Tournaments.Support;
using Vuzizo.Tournaments.Signals;
using Vuzizo.Tournaments.Tutorial;

namespace Vuzizo.Tests.Tournaments.Rebuy;

/// <summary>
/// The popups over the overlay, the tutorial and the exit box in a headless bed: a rebuy with chips around its price,
/// the missing chips counted against the rebuy's price, the tutorial's steps and its flag sent once, and the exit box.
/// </summary>
public sealed class TournamentPopupsTests
{
    private readonly TournamentBed _bed = new();

    public TournamentPopupsTests()
    {
        // The series must be held before the overlay opens below, and the packs must be there
        // before a shortfall asks for an offer.
        _bed.Hold(SampleTournaments.Running(scores: [1, 2, 3, 4, 5]));
        _bed.Store.WithOffers(PaymentConstant.CategoryShopChips,
            ScriptedTournamentStore.Item("pack_500", 0.99f, 500), ScriptedTournamentStore.Item("pack_2000", 2.99f, 2000));
        _bed.Bus.Fire(new GoToTournamentView());
        _bed.Table.Run(1f);
    }

    [Fact]
    public void ARebuyWithExactlyThePrice_IsChargedOnce_AndThePopupClosesAfterTheNewSeriesArrived()
    {
        // The balance equals the price, the lowest one that still pays.
        _bed.Inventory.ChipBalance = TournamentBed.RebuyPrice;
        _bed.Views.Overlay.View.Status.OnRestartClicked();
        _bed.Table.Run(0.6f);
        var rebuy = _bed.Views.Rebuy.View;
        Assert.True(rebuy.Node.ActiveSelf);
        Assert.Equal("1000", rebuy.Elements.CostText.Text);

        // The second press comes while the first purchase is open and must not reach the store;
        // Single below fails if it does.
        rebuy.RestartPressed();
        rebuy.RestartPressed();
        Assert.False(rebuy.Elements.RestartObject.ActiveSelf);
        Assert.False(rebuy.Elements.CloseButton.Interactable);
        var purchase = _bed.Store.ChipPurchases.Single();
        purchase.Done(true);
        // The reload is requested only after the purchase succeeded. Its answer has no scores,
        // which is why the first game ends up playable again.
        _bed.Backend.Loads.Single().Success(new TournamentRoot { current = [SampleTournaments.Running(scores: [], rebuys: 1)] });
        // The popup lingers after the data came: it is still open 1.5 seconds later and closed
        // after one more second.
        _bed.Table.Run(1.5f);
        Assert.True(rebuy.Node.ActiveSelf);
        _bed.Table.Run(1f);

        Assert.False(rebuy.Node.ActiveSelf);
        Assert.Equal("tournament_1500_chips_rebuy_bel_1", purchase.Item.ProductId);
        Assert.Single(_bed.Table.FiredOf<TournamenRebuyClosedSignal>());
        Assert.Equal(Vuzizo.Tournaments.Status.TournamentGameLook.Play, _bed.Views.Overlay.View.Status.Games[0].Look);
    }

    [Fact]
    public void ARebuyOneChipShort_OpensTheOutOfChipsPopupOverIt_WithTheRebuysShortfall()
    {
        // One chip less than the price leaves a shortfall of 1, so the smaller pack of 500 already
        // covers it.
        _bed.Inventory.ChipBalance = TournamentBed.RebuyPrice - 1;
        _bed.Bus.Fire(new GoToTournamentRebuyView());
        _bed.Table.Run(0.6f);

        _bed.Views.Rebuy.View.RestartPressed();
        _bed.Table.Run(0.6f);

        var outOfChips = _bed.Views.OutOfChips;
        Assert.True(outOfChips.View.Node.ActiveSelf);
        // The rebuy popup stays open beneath, and nothing was bought.
        Assert.True(_bed.Views.Rebuy.View.Node.ActiveSelf);
        Assert.Empty(_bed.Store.ChipPurchases);
        Assert.Equal(1, outOfChips.Missing);
        Assert.Equal("pack_500", outOfChips.Offer?.ProductId);
        Assert.Equal("tournament.outOfChips.short|1", outOfChips.View.Elements.ChipsShort.Text);
    }

    [Fact]
    public void AJoinsShortfall_CountsAgainstTheEntrysPrice()
    {
        _bed.Inventory.ChipBalance = 100;
        // The origin carried by the signal selects the price to count against: the entry's for a
        // join, the rebuy's otherwise. The shortfall here is more than 500, so the choice falls on
        // the pack of 2000.
        _bed.Bus.Fire(new TournamentOutOfChipsSignal { OpenedFrom = TournamentOutOfChipsSignal.FromJoin });
        _bed.Table.Run(0.6f);

        Assert.Equal(TournamentBed.EntryPrice - 100, _bed.Views.OutOfChips.Missing);
        Assert.Equal("pack_2000", _bed.Views.OutOfChips.Offer?.ProductId);
    }

    [Theory]
    [InlineData(InventoryItemModifyId.Purchase, false)]
    [InlineData(InventoryItemModifyId.Quest, true)]
    public void BoughtChips_CloseTheOutOfChipsPopupOnceLanded_OtherChangesOnlyCount(InventoryItemModifyId cause, bool staysOpen)
    {
        _bed.Inventory.ChipBalance = 100;
        _bed.Bus.Fire(new TournamentOutOfChipsSignal { OpenedFrom = TournamentOutOfChipsSignal.FromRebuy });
        _bed.Table.Run(0.6f);

        // The same 5000 chips arrive in both cases and only the cause differs. A purchase closes
        // the popup and fires its closed signal once, while a quest reward leaves it open.
        _bed.Bus.Fire(new InventoryManagerItemModifiedSignal { InventoryItem = new InventoryItem("chips", new InventoryCategoryItem { name = "chips", amount = 5000 }), ModifiyId = cause });
        _bed.Table.Run(3f);

        Assert.Equal(staysOpen, _bed.Views.OutOfChips.View.Node.ActiveSelf);
        Assert.Equal(staysOpen ? 0 : 1, _bed.Table.FiredOf<TournamenOutOfChipsClosedSignal>().Count());
    }

    [Fact]
    public void TheTutorial_ClosesOnTheLastTap_SendsItsFlagOnce_AndStartsOverWhenOpenedAgain()
    {
        var tutorial = _bed.Views.Tutorial.View;
        _bed.Bus.Fire(new GoToTournamentTutorialView());
        _bed.Table.Run(0.6f);
        Assert.Equal("2449", tutorial.Elements.Total.Text);

        // The count starts at 1, so this loop makes one tap fewer than there are steps and the
        // popup must survive each of them. The tap after the loop is the closing one.
        for (var tap = 1; tap < TutorialTemplates.StepCount; tap++)
        {
            tutorial.OnClick();
            Assert.True(tutorial.Node.ActiveSelf, $"closed after {tap} taps");
        }

        tutorial.OnClick();
        _bed.Table.Run(0.6f);
        Assert.False(tutorial.Node.ActiveSelf);

        _bed.Bus.Fire(new GoToTournamentTutorialView());
        _bed.Table.Run(0.6f);
        // Opening again must reset the step left by the first run; otherwise the second loop would
        // not go through the whole tutorial.
        Assert.Equal(0, tutorial.CurrentStep);
        for (var tap = 0; tap < TutorialTemplates.StepCount; tap++)
        {
            tutorial.OnClick();
        }

        // The tutorial was completed twice, yet a single flag was sent.
        Assert.Equal([OnboardingFlag.TournamentTutorial], _bed.Uploads.Sent);
    }

    [Fact]
    public void TheExitBox_SaysWhatLeavingCosts_AndItsConfirmGoesBackToTheMenu()
    {
        _bed.Bus.Fire(new GoToTournamentExitMenuSignal());
        _bed.Table.Run(0.6f);
        var box = _bed.Views.ExitBox.View;
        Assert.True(box.Node.ActiveSelf);
        Assert.Equal(ExitTournamentGameMessageBoxViewController.MessageKey, box.BodyText.LocalizationKey);
        // Opening the box must not leave the tournament yet; the menu signal comes from the
        // confirmation alone.
        Assert.Empty(_bed.Table.FiredOf<MenuShowSignal>());

        box.OnAffirmative();
        _bed.Table.Run(0.6f);

        Assert.Single(_bed.Table.FiredOf<MenuShowSignal>());
        Assert.False(box.Node.ActiveSelf);
    }
}
