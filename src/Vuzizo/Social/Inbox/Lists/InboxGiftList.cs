using Engine.Signals;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Inbox.Lists;

/// <summary>The list of pending gifts; it forwards a row's accept tap.</summary>
public sealed class InboxGiftList : SocialGridList<InboxGiftListItemModel, InboxGiftListItemView>
{
    public Signal<InboxGiftListItemModel> OnGiftAcceptedSignal { get; } = new();

    protected override void OnCellCreated(InboxGiftListItemView cell) => cell.OnGiftAcceptedSignal.AddListener(OnGiftAcceptedSignal.Invoke);
}
