using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Gifting.Lists;

namespace Vuzizo.Social.Gifting;

public partial class GiftingUIViewController
{
    /// <summary>One row per buddy; a buddy named by a gift sent in this period shows as sent.</summary>
    public void InitializeBuddyList(IReadOnlyList<PLUser> buddies, IReadOnlyList<Gift> sentGifts)
    {
        ArgumentNullException.ThrowIfNull(buddies);
        ArgumentNullException.ThrowIfNull(sentGifts);
        giftListModels = [];
        foreach (var buddy in buddies)
        {
            var inCooldown = sentGifts.Any(gift => gift.otherUser?.userId == buddy.userId);
            giftListModels.Add(new GiftingListItemModel
            {
                PlUser = buddy,
                EnabledForGifting = GiftingManager.CanSendGifts && !inCooldown,
                IsInCooldown = inCooldown,
                DivisionId = buddy.leagues?.divisionId,
                RegionId = buddy.leagues?.regionId ?? 0,
                FacebookManager = FacebookManager,
                Pictures = Pictures,
            });
        }

        UpdateListAndLayout();
    }

    /// <summary>The send button acts only while a gift can go and some row is open for one.</summary>
    public void UpdateSendButton()
    {
        if (wasDisposed || view.SendButtonElement.Button is not { } send)
        {
            return;
        }

        send.Node.SetActive(true);
        send.Interactable = GiftingManager.CanSendGifts && (giftListModels?.Any(row => row.EnabledForGifting) ?? false);
    }

    public void UpdateListAndLayout()
    {
        var rows = giftListModels ?? [];
        if (view.GiftingList.Data is not null)
        {
            view.GiftingList.SetItems(rows);
        }

        view.ListSeparator.SetActive(rows.Count > 0);
        var loggedIn = FacebookManager.IsLoggedIn;
        if (BuddyManager.CanInviteFriend())
        {
            if (rows.Count == 0)
            {
                view.AddFriendsFacebookContainer.SetActive(false);
                view.AddFriendsNativeContainer.SetActive(false);
                view.LayerComp.SetActiveLayer(loggedIn ? "NoFriendsButFacebook" : "NoFriendsNoFacebook");
                return;
            }

            view.AddFriendsFacebookContainer.SetActive(!loggedIn);
            view.AddFriendsNativeContainer.SetActive(loggedIn);
        }
        else
        {
            view.AddFriendsFacebookContainer.SetActive(false);
            view.AddFriendsNativeContainer.SetActive(false);
        }

        view.SearchInputField.Interactable = true;
        view.LayerComp.SetActiveLayer("None");
    }

    /// <summary>
    /// Sends one gift to every row still open for one, cut at random to the gifts left in the period; with none left
    /// the limit alert shows and nothing is sent.
    /// </summary>
    public void OnSendGifts()
    {
        PlayClick();
        var rows = giftListModels ?? [];
        var left = GiftingManager.GiftSendLimit - GiftingManager.GiftsSentCurrent;
        if (left <= 0)
        {
            OnSendLimitReached();
            UpdateSendButton();
            return;
        }

        var recipients = GiftRecipients.Pick(rows.Where(row => row.EnabledForGifting).Select(row => row.PlUser).ToList(), left, Random);
        if (recipients.Count == 0)
        {
            UpdateSendButton();
            return;
        }

        SetSendInteractable(false);
        foreach (var row in rows)
        {
            row.EnabledForGifting = false;
            row.Update();
        }

        UpdateSendButton();
        GiftingManager.SendGifts(
            recipients,
            () => RefreshRowsFromSent(),
            error =>
            {
                if (wasDisposed)
                {
                    return;
                }

                ShowOfflineAlert(error);
                RefreshRowsFromSent();
            });
    }

    /// <summary>
    /// Sends one gift to the row's buddy: the row shows as sent at once, and goes back to what the gifting manager
    /// knows when the send fails, whatever the failure.
    /// </summary>
    public void OnSendGiftInstantly(GiftingListItemModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        PlayClick();
        row.EnabledForGifting = false;
        row.IsInCooldown = true;
        row.Update();
        view.SendButtonElement.Button?.Node.SetActive(false);
        GiftingManager.SendGift(
            row.PlUser,
            () =>
            {
                if (wasDisposed)
                {
                    return;
                }

                // The server's answer decides: a buddy it did not count as gifted is open again.
                Refresh(row);
                UpdateSendButton();
            },
            error =>
            {
                if (wasDisposed)
                {
                    return;
                }

                ShowOfflineAlert(error);
                Refresh(row);
                UpdateSendButton();
            });
    }

    private void RefreshRowsFromSent()
    {
        if (wasDisposed)
        {
            return;
        }

        foreach (var row in giftListModels ?? [])
        {
            Refresh(row);
        }

        UpdateSendButton();
    }

    private void Refresh(GiftingListItemModel row)
    {
        row.IsInCooldown = GiftingManager.SentGifts.Any(gift => gift.otherUser?.userId == row.PlUser.userId);
        row.EnabledForGifting = GiftingManager.CanSendGifts && !row.IsInCooldown;
        row.Update();
    }
}
