/*
 * Shows the message list, opens a message in the full panel and runs the links behind its buttons.
 * Rows are built from InboxManager and kept in messages; OnMessageSelected makes one of them the
 * active message, which the button handlers then act on. A confirm link either runs piece by piece
 * or, when its first piece is a chip gift, waits for the server's grant before the rest runs.
 * Links can close or delete the message while a handler is still working, so handlers keep it in a
 * local variable, and direct deletions pass through DeleteOnce.
 */
using System.Globalization;
using Engine.Logging;
using Vuzizo.App.Constants;
using Vuzizo.Popups.FlyIn;
using Vuzizo.Social.Inbox.Lists;

namespace Vuzizo.Social.Inbox;

public partial class InboxUIViewController
{
    /// <summary>
    /// Messages already handed to the manager for deletion. They are compared by reference, so two
    /// messages with equal content are still deleted separately.
    /// </summary>
    private readonly HashSet<InboxMessageModel> deleted = new(ReferenceEqualityComparer.Instance);

    /// <summary>The message rows again from the manager; the list shows them at once only while it is on screen.</summary>
    public void UpdateMessages()
    {
        if (isDisposed)
        {
            return;
        }

        UpdateMessageTab();
        BuildMessages();
        // Off screen only the stored rows are replaced; ShowMessages hands them to the list when
        // the tab is opened.
        if (view.MessageList.Node.ActiveInHierarchy)
        {
            InitMessageList();
            view.MessageList.SetItems(messages!);
        }
    }

    public void UpdateMessageTab()
    {
        view.MessagesNotificationBadge.SetValue(InboxManager.GetUnreadMessagesCount());
        // Before the first Show no tab has been chosen, so only the badge is updated.
        if (isInitialized && InboxManager.GetMessages().Count == 0)
        {
            ShowNoMessages();
        }
    }

    /// <summary>
    /// ToList fixes the row objects, so the list, the selected row and later calls share the same
    /// instances. LocalTime is formatted here once: a row built 23 hours after delivery keeps its
    /// time-only text until the rows are built again.
    /// </summary>
    public void BuildMessages() => messages = InboxManager.GetMessages()
        .Select(message => new InboxMessagesListItemModel { Message = message, LocalTime = GetFormattedLocalTime(message.DeliveryTs), Pictures = Pictures })
        .ToList();

    public void ShowMessages()
    {
        // Asks the manager and not the stored rows, so a list emptied since the last build shows
        // the empty state.
        if (InboxManager.GetMessages().Count == 0)
        {
            ShowNoMessages();
            return;
        }

        if (messages is null)
        {
            BuildMessages();
        }

        view.ListLayers.SetActiveLayer("MessageList");
        InitMessageList();
        view.MessageList.SetItems(messages!);
    }

    public void ShowNoMessages()
    {
        // Message updates also arrive while the gifts tab is open; the shared layers must then
        // stay as they are.
        if (SelectedTab != IdMessageTab)
        {
            return;
        }

        view.ListLayers.SetActiveLayer("NoMessages");
        InitMessageList();
        view.MessageList.SetItems([]);
    }

    /// <summary>The delivery time in the app's language: the time alone within the last 24 hours, else date and time.</summary>
    public string GetFormattedLocalTime(long timestamp) =>
        InboxTimeFormat.Format(timestamp, Clock.LocalNow, Clock.LocalZone, LocalizationManager.Language, CultureInfo.CurrentCulture);

    public void OnMessageSelected(InboxMessagesListItemModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        PlayClick();
        var message = row.Message;
        AnalyticsManager.TrackOpenInboxMessage(message.MessageId, string.IsNullOrEmpty(message.Category) ? "none" : message.Category);
        currentSelectedMessage = row;
        isMessageActive = true;
        activeMessage = message;
        // Marked as read before the row updates, so the update can pick up the new state.
        InboxManager.MarkAsRead(message);
        row.Update();
        view.ListLayers.SetActiveLayer("MessageContent");
        var panel = view.FullMessageViewInterface;
        panel.Node.SetActive(true);
        panel.Title?.SetText(InboxMessagesListItemView.Localized(LocalizationManager, message.Title));
        panel.Content?.SetText(InboxMessagesListItemView.Localized(LocalizationManager, message.Body));
        // Both confirm buttons get the same label, as only one of them is made visible further
        // down.
        var confirm = InboxMessagesListItemView.Localized(LocalizationManager, message.ButtonA);
        panel.SingleOkButton?.TextElement?.SetText(confirm);
        panel.OkButton?.TextElement?.SetText(confirm);
        if (message.HasData(InboxDataKeys.DismissText))
        {
            panel.CancelButton?.TextElement?.SetText(string.IsNullOrEmpty(message.ButtonB)
                ? LocalizationManager.GetLocalized("inbox.message.button.close")
                : InboxMessagesListItemView.Localized(LocalizationManager, message.ButtonB));
        }

        panel.Date?.SetText(row.LocalTime);
        // The second link decides the layout: blank or missing shows the single confirm button,
        // anything else shows confirm and cancel side by side.
        var single = string.IsNullOrWhiteSpace(message.DeepLinkB);
        panel.SingleOkButton?.Node.SetActive(single);
        panel.OkButton?.Node.SetActive(!single);
        panel.CancelButton?.Node.SetActive(!single);
        if (panel.Icon is { } icon)
        {
            InboxMessagesListItemView.ShowIcon(icon, row.Icon);
        }

        panel.DeleteMessageButton?.Node.SetActive(false);
        // The panel is reused for each message, and an action on the previous one may have left
        // its buttons inactive.
        SetActionsInteractable(true);
    }

    public void OnMessagePrimaryAction()
    {
        PlayClick();
        if (activeMessage is not { } message)
        {
            return;
        }

        if (string.IsNullOrEmpty(message.DeepLinkA))
        {
            EngineConsole.LogWarning("## OnMessagePrimaryAction ## Deeplink is not set.");
            CloseInternally(message);
            return;
        }

        // The first piece decides how the whole link is treated, so Pieces must return at least
        // one element.
        var pieces = InboxLinks.Pieces(message.DeepLinkA);
        if (string.IsNullOrEmpty(pieces[0]))
        {
            EngineConsole.LogWarning("## OnMessagePrimaryAction ## First deeplink is not valid.");
            CloseInternally(message);
            return;
        }

        var parameters = InboxLinks.Parameters(pieces[0]);
        // Without parameters in the first piece nothing runs and the message stays open.
        if (parameters.Count == 0)
        {
            return;
        }

        // The grant answers through a callback, so the buttons are switched off first to keep a
        // second tap from requesting it again. With three pieces, the first is redeemed and pieces
        // two and three are passed on to run after the grant.
        if (InboxLinks.IsGiftCurrency(parameters))
        {
            SetActionsInteractable(false);
            HandleGiftCurrencyInboxMessage(message, parameters, pieces[1..]);
            return;
        }

        // Tracked before the links run, with 0 as the chips gained, since this path grants none
        // itself.
        AnalyticsManager.InboxClickDeeplink(message.MessageId, message.Category, InboxLinks.DeeplinkId(parameters), 0);
        foreach (var piece in pieces)
        {
            Run(message, piece);
        }

        // Uses the local message, because a piece that closed the panel has cleared activeMessage
        // by now.
        HandleDeleteDeeplink(message, deleteDirectly: true);
    }

    public void OnMessageSecondaryAction()
    {
        PlayClick();
        if (activeMessage is not { } message)
        {
            return;
        }

        AnalyticsManager.TrackInboxDismissMessage(message.MessageId, message.Category);
        SetActionsInteractable(false);
        // A message without a second link still closes: the inbox's own close link stands in for
        // it.
        if (string.IsNullOrEmpty(message.DeepLinkB))
        {
            EngineConsole.LogWarning("## OnMessageSecondaryAction ## SecondaryDeeplink is not set.");
            Run(message, InboxLinks.CloseLink);
            return;
        }

        foreach (var piece in InboxLinks.Pieces(message.DeepLinkB))
        {
            Run(message, piece);
        }
    }

    /// <summary>
    /// Runs the message's delete link, or with <paramref name="deleteDirectly"/> deletes it at once when that link is
    /// the inbox's own delete link; a message its own links deleted already is not deleted again.
    /// </summary>
    public bool HandleDeleteDeeplink(InboxMessageModel message, bool deleteDirectly)
    {
        ArgumentNullException.ThrowIfNull(message);
        // False means only that the message has no delete link; the gift path relies on this to
        // run the default one instead.
        if (string.IsNullOrEmpty(message.DeepLinkDelete))
        {
            return false;
        }

        if (deleted.Contains(message))
        {
            return true;
        }

        // The match is exact. A delete link with anything added to it goes through Run like other
        // links.
        if (deleteDirectly && message.DeepLinkDelete == InboxLinks.DeleteLink)
        {
            DeleteOnce(message);
        }
        else
        {
            Run(message, message.DeepLinkDelete);
        }

        return true;
    }

    /// <summary>
    /// A message's chip gift: redeemed on the server by the message's id; once granted the chips the balance gained fly
    /// in, then the remaining links run and the message is deleted. A refused grant keeps the buttons inactive.
    /// </summary>
    public void HandleGiftCurrencyInboxMessage(InboxMessageModel message, IReadOnlyList<KeyValuePair<string, string>> parameters, IReadOnlyList<string> remainingActions)
    {
        ArgumentNullException.ThrowIfNull(message);
        // A missing, zero or negative amount requests no grant.
        if (InboxLinks.Value(parameters) is not { } amount || amount <= 0)
        {
            return;
        }

        // Read before the grant, so that the difference afterwards gives the chips really gained.
        // With 1,000 before and 1,250 after, 250 are tracked and flown in, whatever amount the
        // link named.
        var before = InventoryManager.ChipBalance;
        ChipGrants.Grant(amount, message.MessageId, ok =>
        {
            if (!ok)
            {
                EngineConsole.LogError(string.Format(CultureInfo.InvariantCulture, "## HandleGiftCurrencyInboxMessage ## Error while granting reward: {0}", amount));
                return;
            }

            // A balance that fell meanwhile counts as 0, and the upper bound keeps the cast to int
            // from overflowing.
            var gained = (int)Math.Clamp(InventoryManager.ChipBalance - before, 0, int.MaxValue);
            AnalyticsManager.InboxClickDeeplink(message.MessageId, message.Category, InboxLinks.DeeplinkId(parameters), gained);
            // Finish is handed out as both the done and the error path of the fly-in; the flag
            // lets the links and the deletion run only once.
            var finished = false;
            void Finish()
            {
                if (finished)
                {
                    return;
                }

                finished = true;
                foreach (var piece in remainingActions)
                {
                    Run(message, piece);
                }

                // Reached after the remaining links, so a message they deleted through DeleteOnce
                // is recognised and left alone.
                if (!HandleDeleteDeeplink(message, deleteDirectly: false))
                {
                    Run(message, InboxLinks.DeleteLink);
                }
            }

            // Without a screen or a gain there is no fly-in, but the grant has already happened,
            // so the links and the deletion still follow at once.
            if (isDisposed || gained <= 0)
            {
                UpdateBalance();
                Finish();
                return;
            }

            ViewManager.Create(new VirtualCurrencyViewModel
            {
                Amount = gained,
                Positions = view.AnimationWaypoints.Select(p => p.WorldPosition).ToList(),
                BalanceBox = view.BalanceBox,
                OnReady = null,
                OnDone = Finish,
                // Without the fly-in (not in this build, or it failed), the message still ends as it should.
                OnErrorAction = _ =>
                {
                    UpdateBalance();
                    Finish();
                },
            });
        });
    }

    /// <summary>
    /// Clears the active message, after which the button handlers play their click and do nothing
    /// more. The stored rows are handed to the list again only if both exist.
    /// </summary>
    public void CloseCurrentMessage()
    {
        isMessageActive = false;
        view.FullMessageViewInterface.Node.SetActive(false);
        view.ListLayers.SetActiveLayer("MessageList");
        activeMessage = null;
        currentSelectedMessage = null;
        if (messages is not null && view.MessageList.Data is not null)
        {
            view.MessageList.SetItems(messages);
        }
    }

    public void OnDeleteCurrentMessage()
    {
        // Taken first, because CloseCurrentMessage sets activeMessage to null.
        var message = activeMessage;
        CloseCurrentMessage();
        if (message is not null)
        {
            DeleteOnce(message);
        }
    }

    public void OnDeepLinkManagerInboxAction(string? action)
    {
        // An action that arrives with no message open is ignored, as there is nothing to close or
        // delete.
        if (!isMessageActive || activeMessage is not { } message)
        {
            return;
        }

        CloseCurrentMessage();
        // Any other action, null included, only closes the message.
        if (action == InboxConstant.ActionCloseAndDelete)
        {
            DeleteOnce(message);
        }
    }

    /// <summary>
    /// Add returns false for a message already in the set, so the manager is asked once per message
    /// object even when a link and a button both lead here.
    /// </summary>
    private void DeleteOnce(InboxMessageModel message)
    {
        if (deleted.Add(message))
        {
            InboxManager.DeleteMessage(message);
        }
    }

    /// <summary>The "internal" click and the close link, for a message whose confirm link is missing or empty.</summary>
    private void CloseInternally(InboxMessageModel message)
    {
        AnalyticsManager.InboxClickDeeplink(message.MessageId, message.Category, "internal", 0);
        Run(message, InboxLinks.CloseLink);
    }

    /// <summary>One piece of a message's links, with the rights of the message's source; empty pieces do nothing.</summary>
    private void Run(InboxMessageModel message, string piece)
    {
        if (!string.IsNullOrWhiteSpace(piece))
        {
            InboxManager.RunDeepLinks(message, piece);
        }
    }

    /// <summary>
    /// The panel may lack any of the three buttons; those it has are switched together.
    /// </summary>
    private void SetActionsInteractable(bool interactable)
    {
        var panel = view.FullMessageViewInterface;
        foreach (var button in new[] { panel.OkButton?.Button, panel.SingleOkButton?.Button, panel.CancelButton?.Button })
        {
            if (button is not null)
            {
                button.Interactable = interactable;
            }
        }
    }

    private void InitMessageList()
    {
        if (view.MessageList.Data is null)
        {
            view.MessageList.Initialize();
        }
    }
}
