using Framework.Fsm.V1;

namespace Vuzizo.Startup.Chart;

/// <summary>
/// The mobile build's start-up chart over the operations of <see cref="StartupManagerCommon"/>: boot, synchronisation,
/// main menu, account switching and deletion, and the offline modes. The chart is declared once; its own state
/// (the boot count, the reload flag, the retry counts) lives as long as the chart object, across restarts.
/// </summary>
public abstract class StartupManagerFsmMobile : StartupManagerCommon
{
    public override void DefineFsm(IFsmCreateDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        new StartupChart(this, args, PublishEvents).Wire();
    }

    // The chart's first transition hands the manager its 19 events; the background event stays undefined.
    private void PublishEvents(StartupChartEvents events)
    {
        evOffline = events.Offline;
        evOnline = events.Online;
        evGameStarted = events.GameStarted;
        evGameEnded = events.GameEnded;
        evBackendConfigSelected = events.BackendConfigSelected;
        evAccepted = events.Accepted;
        evDeclined = events.Declined;
        evOutdated = events.Outdated;
        evLogoutApple = events.LogoutApple;
        evLogoutFacebook = events.LogoutFacebook;
        evLogoutGoogle = events.LogoutGoogle;
        evLogoutAmazon = events.LogoutAmazon;
        evAppleUser = events.AppleUser;
        evFacebookUser = events.FacebookUser;
        evGoogleUser = events.GoogleUser;
        evAmazonUser = events.AmazonUser;
        evForeground = events.Foreground;
        evDeleteAccount = events.DeleteAccount;
        evDeleteAccountDelayed = events.DeleteAccountDelayed;
    }
}
