namespace Vuzizo.Wheel;

/// <summary>What the video doubling asks of the wheel screen: whether it is gone, its status, its collection, and the doubled win to show.</summary>
public sealed record FortuneWheelVideoSteps(Func<bool> IsGone, Func<bool> IsDisposed, Action RefreshStatus, Action CollectFree, Action OnVideoRewardGranted);
