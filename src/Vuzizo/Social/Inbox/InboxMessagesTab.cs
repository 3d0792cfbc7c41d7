using System.Globalization;
using Vuzizo.Social.Inbox.Lists;

namespace Vuzizo.Social.Inbox;

/// <summary>
/// The inbox's messages tab: its badge of unread messages, the rows built from the inbox manager's messages with
/// their delivery time as the player reads it, and the list or its empty state.
/// </summary>
public sealed class InboxMessagesTab
{
    private readonly InboxUIViewController _screen;

    public InboxMessagesTab(InboxUIViewController screen) => _screen = screen ?? throw new ArgumentNullException(nameof(screen));

    /// <summary>The rows of the messages tab; none until built.</summary>
    public List<InboxMessagesListItemModel>? Messages { get; private set; }

    private InboxUIView View => _screen.View;

    private IInboxManager Inbox => _screen.InboxManager;

    /// <summary>The message rows again from the manager; the list shows them at once only while it is on screen.</summary>
    public void UpdateMessages()
    {
        UpdateMessageTab();
        BuildMessages();
        if (View.MessageList.Node.ActiveInHierarchy)
        {
            InitMessageList();
            View.MessageList.SetItems(Messages!);
        }
    }

    public void UpdateMessageTab()
    {
        View.MessagesNotificationBadge.SetValue(Inbox.GetUnreadMessagesCount());
        if (_screen.IsInitialized && Inbox.GetMessages().Count == 0)
        {
            ShowNoMessages();
        }
    }

    public void BuildMessages() => Messages = Inbox.GetMessages()
        .Select(message => new InboxMessagesListItemModel { Message = message, LocalTime = GetFormattedLocalTime(message.DeliveryTs), Pictures = _screen.Pictures })
        .ToList();

    public void ShowMessages()
    {
        if (Inbox.GetMessages().Count == 0)
        {
            ShowNoMessages();
            return;
        }

        if (Messages is null)
        {
            BuildMessages();
        }

        View.ListLayers.SetActiveLayer("MessageList");
        InitMessageList();
        View.MessageList.SetItems(Messages!);
    }

    public void ShowNoMessages()
    {
        if (_screen.SelectedTab != InboxUIViewController.IdMessageTab)
        {
            return;
        }

        View.ListLayers.SetActiveLayer("NoMessages");
        InitMessageList();
        View.MessageList.SetItems([]);
    }

    /// <summary>The rows shown again as they are, once the open message is closed.</summary>
    public void ShowRowsAgain()
    {
        if (Messages is not null && View.MessageList.Data is not null)
        {
            View.MessageList.SetItems(Messages);
        }
    }

    /// <summary>The delivery time in the app's language: the time alone within the last 24 hours, else date and time.</summary>
    public string GetFormattedLocalTime(long timestamp) =>
        InboxTimeFormat.Format(timestamp, _screen.Clock.LocalNow, _screen.Clock.LocalZone, _screen.LocalizationManager.Language, CultureInfo.CurrentCulture);

    private void InitMessageList()
    {
        if (View.MessageList.Data is null)
        {
            View.MessageList.Initialize();
        }
    }
}
