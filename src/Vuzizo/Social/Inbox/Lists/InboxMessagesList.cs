using Engine.Signals;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Inbox.Lists;

/// <summary>The list of messages; it forwards a row's tap as the message selected.</summary>
public sealed class InboxMessagesList : SocialGridList<InboxMessagesListItemModel, InboxMessagesListItemView>
{
    public Signal<InboxMessagesListItemModel> OnMessageSelectedEvent { get; } = new();

    protected override void OnCellCreated(InboxMessagesListItemView cell) => cell.OnItemSelectedEvent.AddListener(OnMessageSelectedEvent.Invoke);
}
