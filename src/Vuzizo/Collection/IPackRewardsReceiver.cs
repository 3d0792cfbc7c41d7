using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.Widgets;

namespace Vuzizo.Collection;

/// <summary>The album screen as the pack rewards hand it their sticker views: it takes them under its own view and flies them to their places.</summary>
public interface IPackRewardsReceiver
{
    void DistributePackRewards(IReadOnlyList<StickerOverviewItemView> stickers, OpenCollectionPackFinishedInfo? finishedInfo);
}
