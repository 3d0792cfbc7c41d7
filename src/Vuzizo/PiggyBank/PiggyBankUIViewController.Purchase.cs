/*
 * Runs the breaking of the piggy bank from the tap to the payout. With a ticket held,
 * PurchasePiggyBankTicket goes straight to OpenWithTicket; otherwise the store sells one first and
 * OnPurchaseCompleted continues there. OnOpened books the result in the managers, Collect swaps
 * the containers and flies the chips, and EndCollect reveals the confirm button. The store's and
 * manager's answers may arrive after disposal, so wasDisposed is checked before they touch the
 * view. isReadyForUpdates goes off at the tap and comes back when a purchase fails or brings no
 * ticket.
 */
using System.Globalization;
using Engine.Logging;
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.App.Constants;
using Vuzizo.App.Models;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Servers.Online;

namespace Vuzizo.PiggyBank;

/// <summary>Breaking the piggy bank: with a ticket held, or one bought in the store first, then the payout's flight into the chips box.</summary>
public partial class PiggyBankUIViewController
{
    public const float FadeOutSeconds = 0.25f;
    public const float FadeInSeconds = 0.3f;

    /// <summary>The collect step is showing, or has shown.</summary>
    public bool IsCollecting { get; private set; }

    public void PurchasePiggyBankTicket()
    {
        if (!NetworkManager.IsOnline)
        {
            ScreenLinks.OpenAlert(ViewPresetId.NoInternet, () =>
            {
                if (!wasDisposed)
                {
                    Escape();
                }
            });
            return;
        }

        var hasTicket = HasTicket;
        // Leaves before anything is locked, so the screen stays usable. It also guarantees that
        // the offer is not null where the store is asked below.
        if (!hasTicket && ticketOffer is null)
        {
            return;
        }

        // With this off, a piggy bank update arriving meanwhile does not hide the containers and
        // restart the flow under the running purchase.
        isReadyForUpdates = false;
        SetCloseEnabled(false);
        if (currentContainer?.PurchaseButtonElement is { } purchase)
        {
            SetInteractable(purchase, false);
            purchase.Activate();
        }

        if (hasTicket)
        {
            OpenWithTicket();
            return;
        }

        Store.Purchase(ticketOffer!.ProductId, PurchaseSource, OnPurchaseCompleted, OnPurchaseError);
    }

    private void OnPurchaseCompleted()
    {
        if (wasDisposed)
        {
            return;
        }

        // A bought ticket gives the close button back before the opening is requested, whereas a
        // ticket already held keeps it off until the opening answers.
        SetCloseEnabled(true);
        // The manager's ticket name wins; the constant serves only when that name is null.
        var ticket = PiggyBankManager.GetTicketName() ?? InventoryConstant.ItemPiggyBankTicket;
        if (InventoryManager.GetItem(ticket).Amount <= 0)
        {
            // The store took the payment but no ticket arrived: the screen comes back to life and tells the player,
            // rather than waiting with its updates off for an update that may never come.
            EngineConsole.LogWarning("## OnPurchaseCompleted ## NO TICKETS AVAILABLE!");
            isReadyForUpdates = true;
            if (currentContainer?.PurchaseButtonElement is { } purchase)
            {
                purchase.Deactivate();
                SetInteractable(purchase, true);
            }

            UpdateCurrentPurchaseButton();
            ScreenLinks.OpenAlert(ViewPresetId.Generic, null);
            return;
        }

        OpenWithTicket();
    }

    private void OnPurchaseError(PiggyBankPurchaseFailure error)
    {
        EngineConsole.LogWarning(string.Format(CultureInfo.InvariantCulture, "## OnPurchaseError ## error: {0}", error.Error));
        if (wasDisposed)
        {
            return;
        }

        SetCloseEnabled(true);
        isReadyForUpdates = true;
        if (currentContainer?.PurchaseButtonElement is { } purchase)
        {
            purchase.Deactivate();
            // Only a cancelled purchase makes the button tappable again here; after another error
            // it stops loading but stays disabled.
            if (error.IsCancelled)
            {
                SetInteractable(purchase, true);
            }
        }
    }

    private void OpenWithTicket() => PiggyBankManager.OpenPiggyBank(OnOpened, error =>
    {
        EngineConsole.LogWarning("## OnPurchaseCompleted ## OpenPiggyBank Error => " + error);
        if (wasDisposed)
        {
            return;
        }

        ScreenLinks.OpenAlert(ViewPresetId.Basis, null);
        SetCloseEnabled(true);
        UpdateCurrentPurchaseButton();
    });

    private void OnOpened(OpenPiggyBankResult result)
    {
        // Stays 0 when the reward is missing or is not chips; the collect step then shows 0 chips.
        long reward = 0;
        if (result.reward is { item.name: InventoryConstant.ItemChips } chips)
        {
            if (!wasDisposed)
            {
                // Must come before the booking below, which changes the balance. Going from 1,000
                // to 1,500 chips, the box shows 1,000 until the flight has ended and EndCollect
                // sets 1,500.
                view.BalanceElement.SetItem(InventoryConstant.ItemChips, InventoryManager.ChipBalance);
            }

            InventoryManager.SetItem(InventoryConstant.ItemChips, chips.item, InventoryItemModifyId.PiggyBank);
            reward = chips.changeAmount;
        }

        // The booking is not guarded by wasDisposed: the opening has already happened, so its
        // result must reach the managers even if the screen is gone.
        PiggyBankManager.UpdatePiggyBank(result.newPiggyBankStatusAndInfo);
        if (result.ticketItemUpdate?.item is { name: { } ticketName } ticket)
        {
            InventoryManager.SetItem(ticketName, ticket, InventoryItemModifyId.PiggyBank);
        }

        if (!wasDisposed)
        {
            Collect(reward);
        }
    }

    /// <summary>
    /// Fades the old container out and the collect container in, then starts the flight. With both
    /// groups present the swap comes at 0.25 s and the flight at 0.25 + 0.3 = 0.55 s.
    /// </summary>
    private void Collect(long reward)
    {
        IsCollecting = true;
        SetCloseEnabled(true);
        view.PiggyLayers.SetActiveLayer(PiggyOpen);
        var collect = view.CollectContainer;
        if (collect.ContainerGroup is { } group)
        {
            // Made transparent before it is activated, so it does not appear over the old
            // container ahead of its fade.
            group.Alpha = 0;
        }

        // Hidden until EndCollect, so the player confirms only after the chips have landed.
        collect.ConfirmButtonElement?.Node.SetActive(false);
        collect.SetActive(true);
        collect.TitleTextElement?.SetLocaleKey("piggyBank.open.title");
        collect.DescriptionTextElement?.SetLocaleKey("piggyBank.open.description");
        collect.ConfirmButtonElement?.SetLocaleKey("piggyBank.open.button");
        collect.RewardElement?.SetItem(InventoryConstant.ItemChips, reward);
        ConfirmCloses(collect);

        // Kept in a local because the callback below replaces currentContainer.
        var before = currentContainer;
        var sequence = Tween.Sequence();
        if (before?.ContainerGroup is { } beforeGroup && before != collect)
        {
            sequence.Append(beforeGroup.DOFade(0, FadeOutSeconds));
        }

        sequence.AppendCallback(() =>
        {
            // Without this check, a collect container that was already current would be switched
            // off just after being shown.
            if (before != collect)
            {
                before?.SetActive(false);
            }

            currentContainer = collect;
        });
        if (collect.ContainerGroup is { } collectGroup)
        {
            sequence.Append(collectGroup.DOFade(1, FadeInSeconds));
        }

        sequence.OnComplete(() =>
        {
            if (wasDisposed)
            {
                return;
            }

            view.BalanceElement.Show();
            // EndCollect follows on both branches; without a reward element to fly, the confirm
            // button would otherwise never appear.
            if (collect.RewardElement is { } box)
            {
                Own(box.AnimateTo(view.BalanceElement, view.Node, targetOnly: false, skipBounce: false, gather: false, EndCollect));
            }
            else
            {
                EndCollect();
            }
        });
        Own(sequence);
    }

    private void EndCollect()
    {
        if (wasDisposed)
        {
            return;
        }

        // Reads the booked balance rather than adding the reward, so the box ends on the
        // inventory's own figure.
        view.BalanceElement.SetItem(InventoryConstant.ItemChips, InventoryManager.ChipBalance);
        var collect = view.CollectContainer;
        if (collect.ConfirmButtonElement is { } confirm)
        {
            confirm.Node.SetActive(true);
            // Without a group the button simply appears at once, with no fade.
            if (collect.ConfirmButtonGroup is { } group)
            {
                group.Alpha = 0;
                Own(group.DOFade(1, FadeInSeconds));
            }
        }
    }

    private void SetCloseEnabled(bool value)
    {
        if (view.CloseButton.Button is { } button)
        {
            button.Interactable = value;
        }
    }
}
