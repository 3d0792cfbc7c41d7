/*
 * Fills the gifts tab and claims gifts from it. ShowGifts picks one of three layers: the login
 * prompt while gifting is closed, the empty state, or the list of pending gifts. OnGiftAccepted
 * sends a row's claim to GiftingManager and finishes in one of two callbacks, which may arrive
 * after the screen is disposed and therefore check isDisposed before touching it.
 * GiftingManager.PendingGifts is the source for the badge, the rows and the check of a claim's
 * outcome.
 */
using Engine.Logging;
using Vuzizo.App.Network;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Popups.Message;
using Vuzizo.Social.Inbox.Lists;

namespace Vuzizo.Social.Inbox;

public partial class InboxUIViewController
{
    /// <summary>The gifts badge and, once the list is up, its empty state; without gifting open the badge stays hidden.</summary>
    public void UpdateGiftTab()
    {
        if (!GiftingOpen)
        {
            view.GiftsNotificationBadge.SetValue(0);
            return;
        }

        view.GiftsNotificationBadge.SetValue(GiftingManager.PendingGifts.Count);
        // Initialize calls this before Show has picked a tab, so until then only the badge is set.
        if (isInitialized && GiftingManager.PendingGifts.Count == 0)
        {
            ShowNoGifts();
        }
    }

    public void UpdateCollectedGifts() =>
        view.CollectedGiftsStatus.SetText(LocalizationManager.GetLocalizedFormat("inbox.gifts.status", GiftingManager.CurrentReceivedGifts, GiftingManager.MaxReceivedGifts));

    public void ShowGifts()
    {
        if (!GiftingOpen)
        {
            view.ListLayers.SetActiveLayer("FacebookLoginGifts");
            if (view.GiftList.Data is null)
            {
                view.GiftList.Initialize();
                view.GiftList.SetItems([]);
            }

            return;
        }

        UpdateCollectedGifts();
        if (GiftingManager.PendingGifts.Count == 0)
        {
            ShowNoGifts();
            return;
        }

        view.ListLayers.SetActiveLayer("GiftList");
        // Rows are built only while the list has no data; otherwise the call ends with the layer
        // switched and the existing row models kept.
        if (view.GiftList.Data is not null)
        {
            return;
        }

        view.GiftList.Initialize();
        var content = LocalizationManager.GetLocalized("inbox.gifts.listItem.content");
        view.GiftList.SetItems(GiftingManager.PendingGifts.Select(gift => new InboxGiftListItemModel
        {
            Gift = gift,
            Content = content,
            FacebookManager = FacebookManager,
            Pictures = Pictures,
        }).ToList());
    }

    public void ShowNoGifts()
    {
        // Both tabs share ListLayers, so without this check a gift update would cover the messages
        // the player is reading.
        if (SelectedTab != IdGiftsTab)
        {
            return;
        }

        view.ListLayers.SetActiveLayer("NoGifts");
        if (view.GiftList.Data is null)
        {
            view.GiftList.Initialize();
        }

        view.GiftList.SetItems([]);
    }

    /// <summary>
    /// Claims a gift under the receive limit. Only a claim the server took removes the row and counts the balance up;
    /// any other answer keeps the row, with its button active again, and says why.
    /// </summary>
    public void OnGiftAccepted(InboxGiftListItemModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        // Checked before the row is marked as claiming, so a refusal here leaves nothing to undo.
        if (!GiftingManager.CanReceiveGifts)
        {
            ShowReceiveLimitAlert();
            return;
        }

        row.SetIsClaiming(true);
        GiftingManager.ClaimGift(
            row.Gift,
            () =>
            {
                if (isDisposed || view.GiftList.Data is null)
                {
                    return;
                }

                // Reaching the success callback is not proof of a claim: the gift must also have
                // left PendingGifts. This has to be tested before the balance and the row change.
                if (IsStillPending(row))
                {
                    EngineConsole.LogWarning("## OnGiftAccepted ## the server did not take the claim of the gift from " + row.Gift.otherUser?.userId);
                    row.SetIsClaiming(false);
                    ViewManager.Create(new AlertMessagePopupViewModel(ErrorId.Generic));
                    return;
                }

                UpdateCollectedGifts();
                AnimateBalanceUpdate();
                view.GiftList.RemoveItem(row);
                // Counts the rows left on screen, so claiming the last one of them switches to the
                // empty state.
                if (view.GiftList.Rows.Count == 0)
                {
                    ShowNoGifts();
                }
            },
            error =>
            {
                EngineConsole.LogWarning("## OnGiftAccepted ## error: " + error);
                if (isDisposed)
                {
                    return;
                }

                // Released before the error is sorted, so the button works again whichever popup
                // follows.
                row.SetIsClaiming(false);
                if (error == NetworkStatusConstant.Offline)
                {
                    ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
                }
                else if (error == Vuzizo.Social.Gifting.GiftingManager.DailyLimitReached)
                {
                    // The server's limit answer ends in the same popup as the local check at the
                    // start of the claim.
                    ShowReceiveLimitAlert();
                }
                else
                {
                    ViewManager.Create(new AlertMessagePopupViewModel(ErrorId.Generic));
                }
            });
    }

    /// <summary>
    /// Compares by reference: an equal copy of the gift in PendingGifts would not count as still
    /// pending.
    /// </summary>
    private bool IsStillPending(InboxGiftListItemModel row) =>
        GiftingManager.PendingGifts.Any(gift => ReferenceEquals(gift, row.Gift));

    /// <summary>
    /// MessageKey carries finished text with the limit already filled in, not a key to look up,
    /// hence HasPlainMessageKey.
    /// </summary>
    private void ShowReceiveLimitAlert() => ViewManager.Create(new AlertMessagePopupViewModel
    {
        TitleKey = "popup_generic_error.headline",
        MessageKey = LocalizationManager.GetLocalizedFormat("popup_gifting.max_receive_gift.message", GiftingManager.MaxReceivedGifts),
        HasPlainMessageKey = true,
        ConfirmKey = "generic.ok",
    });
}
