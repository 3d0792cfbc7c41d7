using Engine.Injection;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Integrations.Ads.Screens;

/// <summary>The base of the advertisement views' controllers: the analytics and the ad manager, and whether the controller is disposed, after which the ad's late signals are ignored.</summary>
public abstract class AdUIViewController<TView> : UIViewController<TView>
    where TView : AdUIView
{
    [Inject]
    public IAnalyticsManager AnalyticsManager { get; set; } = null!;

    [Inject]
    public IAdManager AdManager { get; set; } = null!;

    protected bool isDisposed;

    public override void Dispose()
    {
        base.Dispose();
        isDisposed = true;
    }
}
