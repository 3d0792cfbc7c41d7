/*
 * Holds the event objects that the start-up chart's regions share. The constructor asks the given
 * domain for each event once and stores it in a get-only property, so the set is complete and
 * fixed when construction ends. Regions reach it through their E property, to declare transitions
 * on an event or to bind it to a running activity before passing it to a manager operation.
 */
using Framework.Fsm.V1;

namespace Vuzizo.Startup.Chart;

/// <summary>The 30 events of the mobile start-up chart, created by name in the chart's domain, in this order.</summary>
internal sealed class StartupChartEvents
{
    public StartupChartEvents(IFsmDomain domain)
    {
        // A null domain stops here with an exception that names the parameter, before any event is
        // created.
        ArgumentNullException.ThrowIfNull(domain);
        Canceled = domain.CreateEvent("evCanceled");
        Error = domain.CreateEvent("evError");
        Forbidden = domain.CreateEvent("evForbidden");
        Accepted = domain.CreateEvent("evAccepted");
        GameStarted = domain.CreateEvent("evGameStarted");
        Online = domain.CreateEvent("evOnline");
        GameEnded = domain.CreateEvent("evGameEnded");
        DeleteAccount = domain.CreateEvent("evDeleteAccount");
        DeleteAccountDelayed = domain.CreateEvent("evDeleteAccountDelayed");
        AmazonUser = domain.CreateEvent("evAmazonUser");
        AppleUser = domain.CreateEvent("evAppleUser");
        BannedDeletion = domain.CreateEvent("evBannedDeletion");
        FacebookUser = domain.CreateEvent("evFacebookUser");
        GoogleUser = domain.CreateEvent("evGoogleUser");
        Offline = domain.CreateEvent("evOffline");
        Outdated = domain.CreateEvent("evOutdated");
        Banned = domain.CreateEvent("evBanned");
        Foreground = domain.CreateEvent("evForeground");
        LogoutFacebook = domain.CreateEvent("evLogoutFacebook");
        LogoutGoogle = domain.CreateEvent("evLogoutGoogle");
        LogoutApple = domain.CreateEvent("evLogoutApple");
        LogoutAmazon = domain.CreateEvent("evLogoutAmazon");
        NotLinkable = domain.CreateEvent("evNotLinkable");
        Success = domain.CreateEvent("evSuccess");
        Timeout = domain.CreateEvent("evTimeout");
        NotAvailable = domain.CreateEvent("evNotAvailable");
        // The manager's backend selector refers to this event by its name string, so the two must
        // stay the same.
        BackendConfigSelected = domain.CreateEvent("evBackendConfigSelected");
        Continue = domain.CreateEvent("evContinue");
        Declined = domain.CreateEvent("evDeclined");
        GuestUser = domain.CreateEvent("evGuestUser");
    }

    public IFsmEvent Canceled { get; }

    /// <summary>
    /// Shared by several steps, so its effect depends on the active state: a failed login logs its
    /// provider out, while a failed load of Facebook data logs Facebook out and then looks for
    /// another account.
    /// </summary>
    public IFsmEvent Error { get; }

    public IFsmEvent Forbidden { get; }

    public IFsmEvent Accepted { get; }

    public IFsmEvent GameStarted { get; }

    /// <summary>
    /// In a state set up by DeferOffline, this cancels a deferred Offline: Offline then Online
    /// leaves nothing pending, while Offline alone stays deferred until the state is left.
    /// </summary>
    public IFsmEvent Online { get; }

    public IFsmEvent GameEnded { get; }

    public IFsmEvent DeleteAccount { get; }

    public IFsmEvent DeleteAccountDelayed { get; }

    public IFsmEvent AmazonUser { get; }

    public IFsmEvent AppleUser { get; }

    public IFsmEvent BannedDeletion { get; }

    public IFsmEvent FacebookUser { get; }

    public IFsmEvent GoogleUser { get; }

    public IFsmEvent Offline { get; }

    public IFsmEvent Outdated { get; }

    public IFsmEvent Banned { get; }

    public IFsmEvent Foreground { get; }

    public IFsmEvent LogoutFacebook { get; }

    public IFsmEvent LogoutGoogle { get; }

    public IFsmEvent LogoutApple { get; }

    public IFsmEvent LogoutAmazon { get; }

    public IFsmEvent NotLinkable { get; }

    /// <summary>
    /// Bound together with Canceled and Error to each provider login's activity, as its three
    /// possible answers.
    /// </summary>
    public IFsmEvent Success { get; }

    public IFsmEvent Timeout { get; }

    public IFsmEvent NotAvailable { get; }

    public IFsmEvent BackendConfigSelected { get; }

    public IFsmEvent Continue { get; }

    public IFsmEvent Declined { get; }

    /// <summary>
    /// The account selector's choice without a provider, beside the four provider user events.
    /// </summary>
    public IFsmEvent GuestUser { get; }
}
