using Engine.Signals;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Buddies.Lists;

/// <summary>The grid of received buddy requests and buddies; it forwards its cells' profile, accept and decline taps.</summary>
public sealed class BuddiesAndRequestsList : SocialGridList<BuddiesAndRequestsListItemModel, BuddiesAndRequestsListItemView>
{
    public Signal<BuddiesAndRequestsListItemModel> OnRequestProfileSignal { get; } = new();

    public Signal<BuddiesAndRequestsListItemModel> OnAcceptBuddyRequestSignal { get; } = new();

    public Signal<BuddiesAndRequestsListItemModel> OnRejectBuddyRequestSignal { get; } = new();

    /// <summary>Takes out that very row and then calls <paramref name="callback"/>; a row not in the list changes nothing and calls nothing.</summary>
    public void RemoveItem(BuddiesAndRequestsListItemModel model, Action? callback)
    {
        if (RemoveItem(model))
        {
            callback?.Invoke();
        }
    }

    protected override void OnCellCreated(BuddiesAndRequestsListItemView cell)
    {
        cell.OnRequestProfileSignal.AddListener(OnRequestProfileSignal.Invoke);
        cell.OnAcceptBuddyRequestSignal.AddListener(OnAcceptBuddyRequestSignal.Invoke);
        cell.OnRejectBuddyRequestSignal.AddListener(OnRejectBuddyRequestSignal.Invoke);
    }
}
