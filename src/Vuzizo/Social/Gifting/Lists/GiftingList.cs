using Engine.Signals;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Gifting.Lists;

/// <summary>The send-gifts grid of buddies; it forwards its cells' profile and gift taps.</summary>
public sealed class GiftingList : SocialGridList<GiftingListItemModel, GiftingListItemView>
{
    public Signal<GiftingListItemModel> OnRequestProfileSignal { get; } = new();

    public Signal<GiftingListItemModel> OnMarkForGiftingSignal { get; } = new();

    protected override void OnCellCreated(GiftingListItemView cell)
    {
        cell.OnRequestProfileSignal.AddListener(OnRequestProfileSignal.Invoke);
        cell.OnMarkForGiftingSignal.AddListener(OnMarkForGiftingSignal.Invoke);
    }
}
