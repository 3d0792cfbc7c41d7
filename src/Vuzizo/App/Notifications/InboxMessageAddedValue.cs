/*
 * Holds the payload of an inbox push; inboxIds is one text, not a list.
 */
namespace Vuzizo.App.Notifications;

public sealed class InboxMessageAddedValue
{
#pragma warning disable IDE1006 // The pushed name.
    public string? inboxIds { get; set; }
#pragma warning restore IDE1006
}
