using Engine.Signals;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Inbox.Lists;

/// <summary>The inbox's list of buddy requests, part of its template; it forwards its rows' accept and decline.</summary>
public sealed class InboxRequestList : SocialGridList<InboxRequestListItemModel, InboxRequestListItemView>
{
    public Signal<InboxRequestListItemModel> OnRequestAcceptedSignal { get; } = new();

    public Signal<InboxRequestListItemModel> OnRequestRejectedSignal { get; } = new();

    /// <summary>Takes out that very row, then calls <paramref name="callback"/>; a row not in the list changes nothing and calls nothing.</summary>
    public void RemoveItem(InboxRequestListItemModel model, Action? callback)
    {
        if (RemoveItem(model))
        {
            callback?.Invoke();
        }
    }

    protected override void OnCellCreated(InboxRequestListItemView cell)
    {
        cell.OnRequestAcceptedSignal.AddListener(OnRequestAcceptedSignal.Invoke);
        cell.OnRequestRejectedSignal.AddListener(OnRequestRejectedSignal.Invoke);
    }
}
