using Vuzizo.Social.Gifting.Lists;

namespace Vuzizo.Social.Gifting;

/// <summary>
/// Sending gifts from the send-gifts screen: to every open row at once (cut at random to the gifts left in the
/// period), or to one row instantly; the rows and the send button then follow what the gifting manager knows.
/// </summary>
public sealed class GiftingSends
{
    private readonly GiftingUIViewController _screen;

    public GiftingSends(GiftingUIViewController screen) => _screen = screen ?? throw new ArgumentNullException(nameof(screen));

    /// <summary>The send button acts only while a gift can go and some row is open for one.</summary>
    public void UpdateSendButton()
    {
        if (_screen.IsDisposed || _screen.View.SendButtonElement.Button is not { } send)
        {
            return;
        }

        send.Node.SetActive(true);
        send.Interactable = _screen.GiftingManager.CanSendGifts && (_screen.Rows?.Any(row => row.EnabledForGifting) ?? false);
    }

    /// <summary>
    /// Sends one gift to every row still open for one, cut at random to the gifts left in the period; with none left
    /// the limit alert shows and nothing is sent.
    /// </summary>
    public void OnSendGifts()
    {
        _screen.PlayClick();
        var rows = _screen.Rows ?? [];
        var left = _screen.GiftingManager.GiftSendLimit - _screen.GiftingManager.GiftsSentCurrent;
        if (left <= 0)
        {
            _screen.OnSendLimitReached();
            UpdateSendButton();
            return;
        }

        var recipients = GiftRecipients.Pick(rows.Where(row => row.EnabledForGifting).Select(row => row.PlUser).ToList(), left, _screen.Random);
        if (recipients.Count == 0)
        {
            UpdateSendButton();
            return;
        }

        _screen.SetSendInteractable(false);
        foreach (var row in rows)
        {
            row.EnabledForGifting = false;
            row.Update();
        }

        UpdateSendButton();
        _screen.GiftingManager.SendGifts(
            recipients,
            () => RefreshRowsFromSent(),
            error =>
            {
                if (_screen.IsDisposed)
                {
                    return;
                }

                _screen.ShowOfflineAlert(error);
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
        _screen.PlayClick();
        row.EnabledForGifting = false;
        row.IsInCooldown = true;
        row.Update();
        _screen.View.SendButtonElement.Button?.Node.SetActive(false);
        _screen.GiftingManager.SendGift(
            row.PlUser,
            () =>
            {
                if (_screen.IsDisposed)
                {
                    return;
                }

                // The server's answer decides: a buddy it did not count as gifted is open again.
                Refresh(row);
                UpdateSendButton();
            },
            error =>
            {
                if (_screen.IsDisposed)
                {
                    return;
                }

                _screen.ShowOfflineAlert(error);
                Refresh(row);
                UpdateSendButton();
            });
    }

    private void RefreshRowsFromSent()
    {
        if (_screen.IsDisposed)
        {
            return;
        }

        foreach (var row in _screen.Rows ?? [])
        {
            Refresh(row);
        }

        UpdateSendButton();
    }

    private void Refresh(GiftingListItemModel row)
    {
        row.IsInCooldown = _screen.GiftingManager.SentGifts.Any(gift => gift.otherUser?.userId == row.PlUser.userId);
        row.EnabledForGifting = _screen.GiftingManager.CanSendGifts && !row.IsInCooldown;
        row.Update();
    }
}
