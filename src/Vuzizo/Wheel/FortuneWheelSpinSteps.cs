namespace Vuzizo.Wheel;

/// <summary>What a spin asks of the wheel screen: whether it is gone, its status, buttons and countdown, a wheel's data again, and its close.</summary>
public sealed record FortuneWheelSpinSteps(Func<bool> IsDisposed, Action RefreshStatus, Action RefreshWheelButtons, Action RefreshTimer, Action<FortuneWheelHalf> RefreshWheel, Action Escape);
