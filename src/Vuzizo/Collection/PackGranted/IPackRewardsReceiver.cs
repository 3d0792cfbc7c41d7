using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Collection.PackGranted;

/// <summary>The album screen as the pack rewards hand it their sticker views: it takes them under its own view and flies them to their places.</summary>
public interface IPackRewardsReceiver
{
    void DistributePackRewards(IReadOnlyList<RewardStickerView> stickers, OpenCollectionPackFinishedInfo? finishedInfo);
}
