namespace Vuzizo.Integrations.Platform;

/// <summary>The store's in-app review service.</summary>
public interface IReviewManager
{
    IStoreOperation<ReviewInfo> RequestReviewFlow();

    IStoreOperation LaunchReviewFlow(ReviewInfo info);
}
