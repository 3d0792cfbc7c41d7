using Vuzizo.Social.Inbox.Lists;

namespace Vuzizo.Social.Inbox;

/// <summary>
/// The full-message panel of the inbox: a tapped row opens its message there (marked read, its texts, date, icon and
/// one or two buttons as its links ask); closing it shows the list again.
/// </summary>
public sealed class InboxMessagePanel
{
    private readonly InboxUIViewController _screen;

    public InboxMessagePanel(InboxUIViewController screen) => _screen = screen ?? throw new ArgumentNullException(nameof(screen));

    /// <summary>A message is open in the panel.</summary>
    public bool IsMessageActive { get; private set; }

    /// <summary>The open message.</summary>
    public InboxMessageModel? ActiveMessage { get; private set; }

    /// <summary>The row of the open message.</summary>
    public InboxMessagesListItemModel? CurrentSelectedMessage { get; private set; }

    private InboxUIView View => _screen.View;

    public void OnMessageSelected(InboxMessagesListItemModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var message = row.Message;
        _screen.AnalyticsManager.TrackOpenInboxMessage(message.MessageId, string.IsNullOrEmpty(message.Category) ? "none" : message.Category);
        CurrentSelectedMessage = row;
        IsMessageActive = true;
        ActiveMessage = message;
        _screen.InboxManager.MarkAsRead(message);
        row.Update();
        View.ListLayers.SetActiveLayer("MessageContent");
        var texts = _screen.LocalizationManager;
        var panel = View.FullMessageViewInterface;
        panel.Node.SetActive(true);
        panel.Title?.SetText(InboxMessagesListItemView.Localized(texts, message.Title));
        panel.Content?.SetText(InboxMessagesListItemView.Localized(texts, message.Body));
        var confirm = InboxMessagesListItemView.Localized(texts, message.ButtonA);
        panel.SingleOkButton?.TextElement?.SetText(confirm);
        panel.OkButton?.TextElement?.SetText(confirm);
        if (message.HasData(InboxDataKeys.DismissText))
        {
            panel.CancelButton?.TextElement?.SetText(string.IsNullOrEmpty(message.ButtonB)
                ? texts.GetLocalized("inbox.message.button.close")
                : InboxMessagesListItemView.Localized(texts, message.ButtonB));
        }

        panel.Date?.SetText(row.LocalTime);
        var single = string.IsNullOrWhiteSpace(message.DeepLinkB);
        panel.SingleOkButton?.Node.SetActive(single);
        panel.OkButton?.Node.SetActive(!single);
        panel.CancelButton?.Node.SetActive(!single);
        if (panel.Icon is { } icon)
        {
            InboxMessagesListItemView.ShowIcon(icon, row.Icon);
        }

        panel.DeleteMessageButton?.Node.SetActive(false);
        SetActionsInteractable(true);
    }

    /// <summary>Shows the open message's panel again, as it was left, when its tab comes back.</summary>
    public void ShowAgain()
    {
        View.ListLayers.SetActiveLayer("MessageContent");
        View.FullMessageViewInterface.Node.SetActive(true);
    }

    public void CloseCurrentMessage()
    {
        IsMessageActive = false;
        View.FullMessageViewInterface.Node.SetActive(false);
        View.ListLayers.SetActiveLayer("MessageList");
        ActiveMessage = null;
        CurrentSelectedMessage = null;
    }

    public void SetActionsInteractable(bool interactable)
    {
        var panel = View.FullMessageViewInterface;
        foreach (var button in new[] { panel.OkButton?.Button, panel.SingleOkButton?.Button, panel.CancelButton?.Button })
        {
            if (button is not null)
            {
                button.Interactable = interactable;
            }
        }
    }
}
