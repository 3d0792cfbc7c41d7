using Engine.Injection;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby;

namespace Vuzizo.Social.Menu;

/// <summary>
/// What the friends' buttons on the main menu share — the gifts', the inbox's and the buddies': who may use the
/// friends' features (with their flags, or once logged in to Facebook), the tap's report and the screens they open.
/// </summary>
public abstract class FriendsMenuButton : MenuEntry
{
    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    [Inject]
    public IFacebookManager FacebookManager { get; set; } = null!;

    [Inject]
    public IAnalyticsManager AnalyticsManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    /// <summary>Gifts can be sent and received.</summary>
    protected bool CanUseGifts => FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.GiftingForAllEnabled) || FacebookManager.IsLoggedIn;

    /// <summary>Buddies can be made.</summary>
    protected bool CanHaveBuddies => FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.DisableFbRequirementForBuddies) || FacebookManager.IsLoggedIn;

    /// <summary>Reports the opening of a friends' screen to the own tracking.</summary>
    protected void Track(string name) => AnalyticsManager.Track(name, 1, null, null, AnalyticFlag.Pelorin);
}
