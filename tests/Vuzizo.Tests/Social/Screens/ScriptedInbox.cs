/*
 * Implements the inbox manager in memory for screens under test. The test fills Messages, and
 * marking read or deleting changes Read and Messages, so later counts and listings follow.
 * Recognised links fire a signal on the bus passed in, so the test needs the bus its screen
 * listens to.
 */
using Engine.Signals;
using Vuzizo.App.Constants;
using Vuzizo.App.DeepLinks;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Inbox;

namespace Vuzizo.Tests.Social.Screens;

/// <summary>
/// An inbox of the test's messages that records what the screen asks of it; links run as the deep-link manager runs
/// the inbox's own actions (close, close and delete) and are otherwise only recorded with their origin.
/// </summary>
internal sealed class ScriptedInbox(SignalBus bus) : IInboxManager
{
    public List<InboxMessageModel> Messages { get; } = [];

    public List<string> Calls { get; } = [];

    public HashSet<InboxMessageModel> Read { get; } = [];

    public static PelorinInboxMessageModel Message(string id, long delivered, params (string Key, string Value)[] data) => new(
        new Message { messageId = id, type = "test", creationDate = delivered },
        data.ToDictionary(d => d.Key, d => d.Value, StringComparer.Ordinal));

    /// <summary>
    /// Returns a copy, so a caller can delete messages while it walks the list.
    /// </summary>
    public IReadOnlyList<InboxMessageModel> GetMessages() => [.. Messages];

    public int GetUnreadMessagesCount() => Messages.Count(m => !Read.Contains(m));

    public void MarkAsRead(InboxMessageModel? value)
    {
        // Logged before the null check, so a null message still leaves the entry "read " with no
        // id.
        Calls.Add("read " + value?.MessageId);
        if (value is not null)
        {
            Read.Add(value);
        }
    }

    public void DeleteMessage(InboxMessageModel? value)
    {
        Calls.Add("delete " + value?.MessageId);
        if (value is not null)
        {
            Messages.Remove(value);
        }
    }

    public void RunDeepLinks(InboxMessageModel message, string? links)
    {
        var origin = message.Id == InboxMessageId.Pelorin ? DeepLinkOrigin.Inbox : DeepLinkOrigin.Vendor;
        Calls.Add($"run {links} as {origin}");
        // Matches anywhere in the link and ignores case; null links fall through both branches.
        if (links?.Contains("action=CloseActiveMessage", StringComparison.OrdinalIgnoreCase) == true)
        {
            bus.Fire(new DeepLinkManagerInboxActionSignal { ActionString = InboxConstant.ActionClose });
        }
        else if (links?.Contains("action=deleteActiveInboxMessage", StringComparison.OrdinalIgnoreCase) == true)
        {
            // Only the signal goes out; the message stays in Messages until DeleteMessage is
            // called.
            bus.Fire(new DeepLinkManagerInboxActionSignal { ActionString = InboxConstant.ActionCloseAndDelete });
        }
    }
}
