/*
 * Takes a premium spin from click to payout. A click raises isSpinningPremium, then either buys a
 * ticket, whose success re-enters the click, or claims the reward slot at once. A granted claim
 * turns the wheel to that slot, the end of the turn swaps isSpinningPremium for hasPremiumReward,
 * and the result animation lowers that flag again. RefreshStatus turns these flags into the status
 * on screen. Signal handlers refresh the buttons first; changed slices or packs then go through
 * Switch, which rebuilds at once or leaves the rebuild to the switch status. Server and store
 * callbacks can arrive after disposal, so they test isDisposed before they touch the view.
 */
using System.Globalization;
using Engine.Logging;
using Vuzizo.App.Constants;
using Vuzizo.App.Inventory;
using Vuzizo.App.Models;
using Vuzizo.App.Payments;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Audio;
using Vuzizo.Wheel.WinChance;

namespace Vuzizo.Wheel;

/// <summary>The premium wheel: its ticket and the store item that sells it, its spin, its win, and its rebuild when its slices change.</summary>
public partial class FortuneWheelUIViewController
{
    public const string PremiumFreeKey = "fortuneWheel.premiumWheel.button.spin.free";
    public const string PremiumPayKey = "fortuneWheel.premiumWheel.button.spin.pay";
    public const string NoPrice = "N/A";
    public const string PurchaseSource = "wheel";

    /// <summary>The ticket a premium spin uses, as the bonus names it; empty without one.</summary>
    public string RequiredTicketName =>
        ActivityBonusManager.TryGetModel(ActivityBonusId.Premium, out var model) ? model.ActivityBonus?.requiredTicketName ?? string.Empty : string.Empty;

    /// <summary>
    /// Whether a ticket is held, the store item that sells one, and the premium button's text. When no item sells the
    /// ticket any more, none is kept, so that the button never offers a product that went away.
    /// </summary>
    public void RefreshWheelPremiumPayment()
    {
        // Without a premium model the ticket flag, the store item and the button text stay as they
        // were.
        if (isDisposed || !ActivityBonusManager.TryGetModel(ActivityBonusId.Premium, out var model))
        {
            return;
        }

        var ticket = RequiredTicketName;
        // A model that names no ticket leaves no way to pay. With both fields cleared,
        // RefreshWheelButtons counts the premium wheel as unavailable and OnPremiumClicked only
        // refreshes the status.
        if (string.IsNullOrEmpty(ticket))
        {
            hasPremiumTicket = false;
            paymentItem = null;
            return;
        }

        hasPremiumTicket = InventoryManager.GetItem(ticket).Amount > 0;
        // OfType drops purchasables whose product id is null, so the store is searched with real
        // ids only.
        var products = model.TicketPurchasables.Select(p => p.productId).OfType<string>();
        paymentItem = Store.FindTicketItem(products, ticket);
        if (hasPremiumTicket)
        {
            view.PremiumElement.ButtonElement.SetLocaleKey(PremiumFreeKey);
        }
        else
        {
            // The price goes in as the parameter of the pay text; NoPrice stands there when no
            // store item was found.
            view.PremiumElement.ButtonElement.SetLocaleKey(PremiumPayKey, paymentItem is { } item ? Store.GetPrice(item) : NoPrice);
        }

        // A product that went away turns the button off at once.
        RefreshWheelButtons();
    }

    public void OnPremiumClicked()
    {
        // A held ticket or a store item is enough to go on. With neither, the status is refreshed
        // so that the screen matches the flags again.
        if (!ActivityBonusManager.IsAvailable(ActivityBonusId.Premium) || (paymentItem is null && !hasPremiumTicket))
        {
            RefreshStatus();
            return;
        }

        // Tested before isSpinningPremium is raised, so the alert has nothing to undo and only
        // needs a status refresh.
        if (!NetworkManager.IsOnline)
        {
            ScreenLinks.OpenAlert(ViewPresetId.NoInternet, RefreshStatus);
            return;
        }

        // The flag goes up before the purchase or claim is sent, so the premium button counts as
        // unavailable while the answer is awaited. This method does not test the flag itself,
        // because OnPremiumPurchaseCompleted calls it again while the flag is still up.
        isSpinningPremium = true;
        RefreshStatus();
        // A held ticket goes before a purchase. After a purchase is started the method ends here,
        // and the claim follows only when the completed purchase calls it again with
        // hasPremiumTicket set.
        if (!hasPremiumTicket && paymentItem is { ProductId: { } productId })
        {
            Store.Purchase(productId, PurchaseSource, OnPremiumPurchaseCompleted, error => OnPremiumPurchaseFailed(productId, error));
            return;
        }

        // The slot is read once and captured by both callbacks, so the claim, the failure log and
        // the wheel's stop speak of the same slot even if the model changes in between.
        var slot = ActivityBonusManager.GetRewardSlot(ActivityBonusId.Premium);
        ActivityBonusManager.Claim(ActivityBonusId.Premium, slot, WheelSource, result => OnPremiumClaimCompleted(result, slot), () => OnPremiumClaimFailed(RequestFailed, slot));
    }

    public void OnPremiumInfoClicked()
    {
        if (statusId is not (FortuneWheelStatusId.ResultPremium or FortuneWheelStatusId.SpinPremium or FortuneWheelStatusId.StartPremium))
        {
            return;
        }

        AnalyticsManager.Track(AnalyticKeys.OpenInfo, 1, new Dictionary<string, object> { [AnalyticKeys.OpenInfoFeature] = "premium_wheel" }, null, AnalyticFlag.Pelorin);
        ViewManager.Create(new FortuneWheelWinChancePopupViewModel());
    }

    public void OnResultPremiumReady()
    {
        if (isDisposed)
        {
            return;
        }

        // Lowered before the chips fly, because the end of the flight calls RefreshStatus and a
        // raised flag would still count in the choice of the next status.
        hasPremiumReward = false;
        FlyInto(view.ResultPremiumElement.ChipItemBalanceElement);
        if (view.ResultPremiumElement.HasActivePack)
        {
            // The pack flies alongside the chips and has no callback of its own; the chip flight
            // alone refreshes the balance and the status.
            Own(view.ResultPremiumElement.PackItemBalanceElement.AnimateTo(view.PackItemBalanceElement, view.Node, targetOnly: false, skipBounce: false, gather: false, null));
        }
    }

    public void OnActivityBonusManagerAvailabilityChanged()
    {
        RefreshWheelButtons();
        // A second switch is not started while one is pending, because the pending rebuild reads
        // the bonus model anew when it runs.
        if (isDisposed || isSwitchingPremium)
        {
            return;
        }

        if (view.PremiumElement.IsDifferent(PremiumSlices()))
        {
            Switch();
        }
    }

    public void OnCollectionManagerUpdated()
    {
        RefreshWheelButtons();
        if (isDisposed || isSwitchingPremium)
        {
            return;
        }

        // Only the change between packs and no packs matters here; differing pack amounts are
        // compared by the availability handler through the slices.
        if (CanShowPacks != hasPacksActive)
        {
            Switch();
        }
    }

    public void OnInventoryManagerItemModified(InventoryManagerItemModifiedSignal signal)
    {
        RefreshWheelButtons();
        var ticket = RequiredTicketName;
        // A null signal or item gives a null name, which never equals the ticket, so it ends here
        // too. During a switch the payment can wait, since the rebuild ends in a payment refresh.
        if (isDisposed || isSwitchingPremium || string.IsNullOrEmpty(ticket) || signal?.InventoryItem?.Name != ticket)
        {
            return;
        }

        RefreshWheelPremiumPayment();
        // RefreshStatus finishes the running animation at once, so a ticket change during a
        // premium spin, its result or a pending claim updates the payment only. Spending the
        // ticket for a spin is such a change.
        if (statusId is FortuneWheelStatusId.ResultPremium or FortuneWheelStatusId.SpinPremium
            || (statusId == FortuneWheelStatusId.StartPremium && isSpinningPremium))
        {
            return;
        }

        RefreshStatus();
    }

    public void OnPaymentManagerInitialized()
    {
        RefreshWheelButtons();
        RefreshWheelPremiumPayment();
    }

    /// <summary>Rebuilds the premium wheel on its best slice, undarkened and without shines.</summary>
    public void OnSwitchPremiumReady()
    {
        if (isDisposed)
        {
            return;
        }

        RefreshWheelPremium();
        var premium = view.PremiumElement;
        // A wheel without slices has no highest one, and the focus is then given -1.
        premium.Focus(premium.GetHighest()?.Id ?? -1);
        premium.HideSlicesDarkener();
        premium.HideWheelShines();
        // Lowered after the rebuild but before RefreshStatus, which would otherwise still count a
        // switch as pending.
        isSwitchingPremium = false;
        RefreshStatus();
    }

    public void RefreshTimer()
    {
        if (isDisposed)
        {
            return;
        }

        hasTimer = !ActivityBonusManager.IsAvailable(ActivityBonusId.Wheel);
        if (hasTimer && ActivityBonusManager.TryGetModel(ActivityBonusId.Wheel, out var model))
        {
            // The stamp counts seconds from the Unix epoch and is set against server time, not the
            // device clock. A stamp of 1090 at server second 1000 leaves 90 seconds.
            endTimeSpan = DateTime.UnixEpoch.AddSeconds(model.NextClaimTimeStamp) - ServerTiming.CurrentServerTime;
        }
    }

    /// <summary>Lowers the time left by the frame's real duration; at zero the free spin is back.</summary>
    public void UpdateTimer(float seconds)
    {
        // With 0.5 seconds left and a frame of 0.6, the span falls to -0.1 and the code goes past
        // the text update to the refresh below.
        endTimeSpan -= TimeSpan.FromSeconds(seconds);
        if (endTimeSpan > TimeSpan.Zero)
        {
            view.StartPremiumElement.TimerTextElement.SetLocaleParameters(endTimeSpan.ToTimerFormat(timerLocales, 3, false, " ", true, 14));
            return;
        }

        // RefreshTimer raises the flag again, with a newly computed span, if the free wheel is
        // still not available, so the countdown then goes on from the server's figure.
        hasTimer = false;
        RefreshTimer();
        RefreshStatus();
    }

    /// <summary>
    /// Decides when changed slices may be swapped. A running spin or result only gets the flag, and
    /// the next status refresh acts on it. An idle premium start refreshes at once, so the switch
    /// can play. On the remaining statuses the rebuild happens immediately, without the switch
    /// animation.
    /// </summary>
    private void Switch()
    {
        switch (statusId)
        {
            case FortuneWheelStatusId.ResultPremium or FortuneWheelStatusId.SpinPremium:
                isSwitchingPremium = true;
                break;
            case FortuneWheelStatusId.StartPremium:
                isSwitchingPremium = true;
                // With a purchase or claim pending, the flag waits for the status refresh that its
                // callback brings.
                if (!isSpinningPremium)
                {
                    RefreshStatus();
                }

                break;
            default:
                OnSwitchPremiumReady();
                break;
        }
    }

    private void OnPremiumPurchaseCompleted()
    {
        if (isDisposed)
        {
            return;
        }

        var ticket = RequiredTicketName;
        // Success from the store is not taken as proof: the ticket must be in the inventory. If it
        // is not, the wait ends without a claim.
        if (!string.IsNullOrEmpty(ticket) && InventoryManager.GetItem(ticket).Amount > 0)
        {
            hasPremiumTicket = true;
            OnPremiumClicked();
            return;
        }

        isSpinningPremium = false;
        RefreshStatus();
    }

    private void OnPremiumPurchaseFailed(string productId, PaymentErrorId error)
    {
        var details = string.Format(CultureInfo.InvariantCulture, "PurchaseItem: {0}, PaymentErrorId: {1}", productId, error);
        // A cancelled purchase needs neither a fetch nor an alert; the wheel just goes back to its
        // start.
        if (error == PaymentErrorId.Cancelled)
        {
            EngineConsole.Log(LogName + "Purchase cancelled! " + details);
            ResetPremium();
            return;
        }

        // After any other error both the bonuses and the inventory are fetched again, even when
        // the screen is gone, since the local figures may no longer match the server.
        ActivityBonusManager.FetchServerData();
        InventoryManager.FetchServerData();
        if (error == PaymentErrorId.Unknown && Store.IsAmazon)
        {
            EngineConsole.Log(LogName + "Purchase error! " + details);
            ResetPremium();
            return;
        }

        EngineConsole.LogWarning(LogName + "Purchase error! " + details);
        if (!isDisposed)
        {
            // The reset is handed to the alert as its callback, so isSpinningPremium stays up
            // until the alert calls it.
            ScreenLinks.OpenAlert(ViewPresetId.Generic, ResetPremium);
        }
    }

    private void ResetPremium()
    {
        if (isDisposed)
        {
            return;
        }

        isSpinningPremium = false;
        RefreshWheelPremium();
        RefreshStatus();
    }

    private void OnPremiumClaimCompleted(ActivityBonusClaimResult result, int slot)
    {
        // Any status other than Granted is a failure, a missing one included; that one is logged
        // as an empty text.
        if (result.status != Granted)
        {
            OnPremiumClaimFailed(result.status ?? string.Empty, slot);
            return;
        }

        // Read before the fetch below is requested, so the rewards come from the model as the
        // claim left it. Without a model the list is empty.
        var rewards = ActivityBonusManager.TryGetModel(ActivityBonusId.Premium, out var model) ? model.GetRewards(model.PreviousSlot) : [];
        ActivityBonusManager.FetchServerData();
        // The answer may carry the ticket's new amount, which is then written directly; otherwise
        // the whole inventory is fetched. Both happen without an isDisposed test, so the booking
        // does not depend on the screen.
        if (result.billingUpdate?.item is { name: { } ticketName } ticket)
        {
            InventoryManager.SetItem(ticketName, ticket, InventoryItemModifyId.ActivityBonus);
        }
        else
        {
            InventoryManager.FetchServerData();
        }

        if (ChipsUpdate(result) is not { } chips)
        {
            EngineConsole.LogError(LogName + "Missing chips reward! " + string.Format(CultureInfo.InvariantCulture, "Id: {0}", ActivityBonusId.Premium));
            if (!isDisposed)
            {
                ScreenLinks.OpenAlert(ViewPresetId.Generic, Escape);
            }

            return;
        }

        // The new chip balance is booked before the wheel turns. The screen's own balance box
        // follows only after the chips have flown into it.
        InventoryManager.SetItem(InventoryConstant.ItemChips, chips.item!, InventoryItemModifyId.ActivityBonus);
        if (!isDisposed)
        {
            view.PremiumElement.AnimateSpin(slot, () => OnPremiumSpinCompleted(rewards, slot));
            // Called after AnimateSpin, because the button conditions also read the wheel's own
            // IsSpinning.
            RefreshWheelButtons();
        }
    }

    private void OnPremiumClaimFailed(string error, int slot)
    {
        EngineConsole.LogWarning(LogName + "Failed to claim activity bonus! "
            + string.Format(CultureInfo.InvariantCulture, "Id: {0}, Slot: {1}, Error: {2}", ActivityBonusId.Premium, slot, error));
        ActivityBonusManager.FetchServerData();
        InventoryManager.FetchServerData();
        if (isDisposed)
        {
            return;
        }

        // The log and both fetches above run even for a closed screen; only the alert and the flag
        // reset in its callback need a live one.
        ScreenLinks.OpenAlert(ViewPresetId.Generic, () =>
        {
            isSpinningPremium = false;
            RefreshWheelPremium();
            RefreshStatus();
        });
    }

    private void OnPremiumSpinCompleted(List<ActivityBonusReward> rewards, int slot)
    {
        if (isDisposed)
        {
            return;
        }

        // Both flags change before the RefreshStatus at the end, so no status is chosen between
        // the spin and its result.
        hasPremiumReward = true;
        isSpinningPremium = false;
        var result = view.ResultPremiumElement;
        result.ChipItemBalanceElement.SetItem(InventoryConstant.ItemChips, FortuneWheelSlices.FirstChips(rewards));
        // A null reward yields a null name, and the pattern accepts only a named pack. Without
        // one, the pack box is left as it is and only the chips are set.
        if (rewards.FirstOrDefault(reward => InventoryUtility.IsCollectionPack(reward?.name)) is { name: { } pack } packReward)
        {
            result.PackItemBalanceElement.SetItem(pack, packReward.amount, pack);
        }

        view.PremiumElement.AnimateHighlight(slot);
        view.PremiumElement.AnimateLights(slot);
        view.PremiumElement.AnimateSliceShine(slot);
        AudioManager.PlaySfx(AudioGroup.BonusWheelReward);
        RefreshStatus();
    }
}
