using Vuzizo.Game.Servers.Online;
using Vuzizo.Popups.Message;
using Vuzizo.Social.Gifting;
using Vuzizo.Social.Inbox.Lists;

namespace Vuzizo.Social.Inbox;

/// <summary>
/// The inbox's gifts tab: the buddies' pending gifts to claim under the receive limit, the count collected in the
/// period, the tab's badge, and the Facebook login in their place while gifting is closed to the player.
/// </summary>
public sealed class InboxGiftsTab
{
    private readonly InboxUIViewController _screen;

    public InboxGiftsTab(InboxUIViewController screen) => _screen = screen ?? throw new ArgumentNullException(nameof(screen));

    private InboxUIView View => _screen.View;

    private GiftingManager Gifting => _screen.GiftingManager;

    /// <summary>The gifts badge and, once the list is up, its empty state; without gifting open the badge stays hidden.</summary>
    public void UpdateGiftTab()
    {
        if (!_screen.GiftingOpen)
        {
            View.GiftsNotificationBadge.SetValue(0);
            return;
        }

        View.GiftsNotificationBadge.SetValue(Gifting.PendingGifts.Count);
        if (_screen.IsInitialized && Gifting.PendingGifts.Count == 0)
        {
            ShowNoGifts();
        }
    }

    public void UpdateCollectedGifts() =>
        View.CollectedGiftsStatus.SetText(_screen.LocalizationManager.GetLocalizedFormat("inbox.gifts.status", Gifting.CurrentReceivedGifts, Gifting.MaxReceivedGifts));

    public void ShowGifts()
    {
        if (!_screen.GiftingOpen)
        {
            View.ListLayers.SetActiveLayer("FacebookLoginGifts");
            if (View.GiftList.Data is null)
            {
                View.GiftList.Initialize();
                View.GiftList.SetItems([]);
            }

            return;
        }

        UpdateCollectedGifts();
        if (Gifting.PendingGifts.Count == 0)
        {
            ShowNoGifts();
            return;
        }

        View.ListLayers.SetActiveLayer("GiftList");
        if (View.GiftList.Data is not null)
        {
            return;
        }

        View.GiftList.Initialize();
        var content = _screen.LocalizationManager.GetLocalized("inbox.gifts.listItem.content");
        View.GiftList.SetItems(Gifting.PendingGifts.Select(gift => new InboxGiftListItemModel
        {
            Gift = gift,
            Content = content,
            FacebookManager = _screen.FacebookManager,
            Pictures = _screen.Pictures,
        }).ToList());
    }

    public void ShowNoGifts()
    {
        if (_screen.SelectedTab != InboxUIViewController.IdGiftsTab)
        {
            return;
        }

        View.ListLayers.SetActiveLayer("NoGifts");
        if (View.GiftList.Data is null)
        {
            View.GiftList.Initialize();
        }

        View.GiftList.SetItems([]);
    }

    /// <summary>
    /// Claims a gift under the receive limit. Only a claim the server took removes the row and counts the balance up;
    /// any other answer keeps the row, with its button active again, and says why.
    /// </summary>
    public void OnGiftAccepted(InboxGiftListItemModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        row.SetIsClaiming(true);
        _screen.Claims.ClaimGift(row.Gift, outcome =>
        {
            if (_screen.IsDisposed || (outcome is InboxGiftClaim.Claimed or InboxGiftClaim.NotTaken && View.GiftList.Data is null))
            {
                return;
            }

            if (outcome != InboxGiftClaim.Claimed)
            {
                row.SetIsClaiming(false);
            }

            switch (outcome)
            {
                case InboxGiftClaim.Claimed:
                    UpdateCollectedGifts();
                    _screen.AnimateBalanceUpdate();
                    View.GiftList.RemoveItem(row);
                    if (View.GiftList.Rows.Count == 0)
                    {
                        ShowNoGifts();
                    }

                    break;
                case InboxGiftClaim.Offline:
                    _screen.ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
                    break;
                case InboxGiftClaim.ReceiveLimit:
                    ShowReceiveLimitAlert();
                    break;
                default:
                    _screen.ViewManager.Create(new AlertMessagePopupViewModel(ErrorId.Generic));
                    break;
            }
        });
    }

    private void ShowReceiveLimitAlert() => _screen.ViewManager.Create(new AlertMessagePopupViewModel
    {
        TitleKey = "popup_generic_error.headline",
        MessageKey = _screen.LocalizationManager.GetLocalizedFormat("popup_gifting.max_receive_gift.message", Gifting.MaxReceivedGifts),
        HasPlainMessageKey = true,
        ConfirmKey = "generic.ok",
    });
}
