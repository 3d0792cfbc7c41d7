/*
 * Satisfies IInboxManager with a list that is empty on every read and a count of zero, so a badge
 * has nothing to show; any call that acts on a message throws, which exposes a screen that tries
 * one.
 */
using Vuzizo.Social.Inbox;

namespace Vuzizo.Tests.Social.Inbox;

/// <summary>An inbox without messages, for screens that only show its badge.</summary>
internal sealed class EmptyInbox : IInboxManager
{
    public IReadOnlyList<InboxMessageModel> GetMessages() => [];

    public int GetUnreadMessagesCount() => 0;

    public void MarkAsRead(InboxMessageModel? value) => throw new NotSupportedException("There is no message to mark as read.");

    public void DeleteMessage(InboxMessageModel? value) => throw new NotSupportedException("There is no message to delete.");

    public void RunDeepLinks(InboxMessageModel message, string? links) => throw new NotSupportedException("There is no message whose links could run.");
}
