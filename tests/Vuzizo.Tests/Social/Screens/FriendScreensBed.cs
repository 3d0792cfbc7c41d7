/*
 * The constructor does the whole setup in a fixed order: templates, clock, social managers,
 * signals, container bindings, the caller's own bindings, and last the menu itself. A test then
 * opens a popup through Menu.Popups.Manager, lets time pass with Run and takes the open view and
 * its controller from Screen. Results are read from what was recorded: Tracking.Events,
 * Startup.FacebookLogins, the calls of the scripted backend and the texts in Alerts.
 */
using System.Reactive.Linq;
using Framework.Communication.V1;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.Framework;
using Vuzizo.Social;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Buddies.Shared;
using Vuzizo.Social.Gifting;
using Vuzizo.Startup;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Social.Screens;

/// <summary>
/// The main menu on its headless host with the friends' screens registered over the real buddy and gifting managers
/// (scripted backends, see <see cref="SocialBed"/>) on the menu's bus, recording the screens' analytics events, the
/// Facebook logins asked of the start-up and the requests to stop the online-status messages.
/// </summary>
internal sealed class FriendScreensBed
{
    public FriendScreensBed(Action<FriendScreensBed>? bind = null, bool amazon = false)
    {
        ScreenDeclaration.AddTemplates(Menu.Popups.Registry, FriendScreens.All);
        // The screens' clock is set to SocialBed.Now, so a reset time written as SocialBed.Now
        // plus 3600 lies one hour ahead for them.
        Menu.Timing.Now = DateTime.UnixEpoch.AddSeconds(SocialBed.Now);
        Social = new SocialBed(Menu.Bus, Menu.Timing, amazon: amazon);
        // These go on the same bus that the social managers were just given, and before the menu
        // and its screens are created.
        Menu.Bus.DeclareSignal<Vuzizo.Integrations.Facebook.FacebookManagerLoginSuccessSignal>();
        Menu.Bus.DeclareSignal<Vuzizo.App.Notifications.BuddyOnlineStatusUpdateReceivedSignal>();
        Menu.Bus.DeclareSignal<Vuzizo.Social.Inbox.InboxManagerChangedSignal>();
        var c = Menu.Popups.Container;
        // Class and interface are bound to the same object, so a screen sees the same buddies and
        // gifts whichever of the two it asks for. Binding them apart would let a screen and a test
        // look at different states.
        c.Bind<BuddyManager>().FromInstance(Social.Manager);
        c.Bind<IBuddyManager>().FromInstance(Social.Manager);
        c.Bind<GiftingManager>().FromInstance(Social.Gifting);
        c.Bind<IGiftingManager>().FromInstance(Social.Gifting);
        c.Bind<Vuzizo.Integrations.Facebook.IFacebookManager>().FromInstance(Social.Facebook);
        c.Bind<ISocialTracking>().FromInstance(Tracking);
        c.Bind<Vuzizo.App.Ports.IProfileScreen>().To<Vuzizo.Social.Profile.ProfileScreen>().AsSingle();
        c.Bind<IStartupManager>().FromInstance(Startup);
        // The fixed seed makes the screens' picks repeatable. A test can build its own
        // SeededRandom from Seed and foresee them, provided the screens drew nothing from this
        // source earlier.
        c.Bind<Engine.Randomness.IRandom>().FromInstance(new Engine.Randomness.SeededRandom(Seed));
        // The caller's turn comes after Social and the bindings above exist and before the menu is
        // created, so it can use the bus and the managers and still add bindings or signals that a
        // screen will need.
        bind?.Invoke(this);
        Menu.Create().Show();
    }

    /// <summary>The seed of the screens' random choices.</summary>
    public const int Seed = 47;

    public MenuBed Menu { get; } = new();

    public SocialBed Social { get; }

    public RecordingTracking Tracking { get; } = new();

    public RecordingStartup Startup { get; } = new();

    /// <summary>How often the screens asked the server to stop the buddies' online-status messages.</summary>
    public int RealtimeStops => Social.Backend.Calls.Count(c => c == "realtime off");

    public void Run(float seconds = 1f) => Menu.Popups.Run(seconds);

    /// <summary>The open view of <typeparamref name="TView"/> and its controller.</summary>
    public (TView View, TController Controller) Screen<TView, TController>()
        where TView : UIView
        where TController : UIViewController<TView>
    {
        // With two views of this type open, SingleOrDefault itself throws. With none open, the
        // error carries the last six messages of the host, to help find out why the screen did not
        // come up.
        var view = Menu.Popups.Views.OfType<TView>().SingleOrDefault()
            ?? throw new InvalidOperationException($"No {typeof(TView).Name} is open: " + string.Join(" | ", Menu.Host.Messages.Select(m => m.Text).TakeLast(6)));
        // The controller is reached through the installer component on the view's own node, so
        // both parts of the pair belong to the same popup.
        return (view, view.Node.GetComponent<UIViewInstaller<TView, TController>>()!.UIViewController!);
    }

    /// <summary>The texts of each alert open, joined by " | ".</summary>
    public List<string> Alerts => Menu.Popups.Views.OfType<Vuzizo.Popups.Message.AlertMessagePopupUIView>()
        .Select(v => string.Join(" | ", v.Node.GetComponentsInChildren<Engine.UI.Widgets.Label>().Select(l => l.Text).Where(t => t.Length > 0))).ToList();

    /// <summary>
    /// Writes each event as one text line, the event name first and then its arguments separated by
    /// spaces, in the order of the calls. Tests compare these lines whole, so a change of wording
    /// here breaks their assertions.
    /// </summary>
    internal sealed class RecordingTracking : ISocialTracking
    {
        public List<string> Events { get; } = [];

        public void TrackSocialTabChanged(string tab) => Events.Add("Switch_Friends_Tab " + tab);

        public void TrackOpenInfo(string feature) => Events.Add("Open_Info " + feature);

        public void OnExternalInviteSent(string target) => Events.Add("Send_Friend_Request " + target);

        public void TrackInboxTabChanged(string tab) => Events.Add("Switch_Inbox_Tab " + tab);

        public void TrackOpenInboxMessage(string messageId, string category) => Events.Add($"Open_Inbox_Message {messageId} {category}");

        public void TrackInboxDismissMessage(string messageId, string category) => Events.Add($"Dismiss_Inbox_Message {messageId} {category}");

        public void InboxClickDeeplink(string messageId, string category, string deeplinkId, int chipsGained) =>
            Events.Add($"Click_Deeplink {messageId} {category} {deeplinkId} {chipsGained}");
    }

    /// <summary>
    /// Counts Facebook logins and hands itself back from Invoke. The other logins, the logouts and
    /// the account deletions throw, so a screen that reaches for one of them by mistake does not go
    /// unnoticed.
    /// </summary>
    internal sealed class RecordingStartup : IStartupManager, IStartupManagerInvokables
    {
        public int FacebookLogins { get; private set; }

        public IStartupManagerInvokables Invoke => this;

        public IStartupManagerObservables Observe => throw new NotSupportedException("The screens do not watch the start-up.");

        public void Initialize(IStartupSpi spi) => throw new NotSupportedException();

        public void FacebookLogin() => FacebookLogins++;

        public void AmazonLogin() => throw new NotSupportedException();

        public void LogoutAmazon(string sourceId) => throw new NotSupportedException();

        public void LogoutApple(string sourceId) => throw new NotSupportedException();

        public void LogoutFacebook(string sourceId) => throw new NotSupportedException();

        public void LogoutGoogle(string sourceId) => throw new NotSupportedException();

        public void DeleteAccount() => throw new NotSupportedException();

        public void DeleteAccountDelayed() => throw new NotSupportedException();

        public void AppleLogin() => throw new NotSupportedException();

        public void GoogleLogin() => throw new NotSupportedException();

        public void GuestLogin() => throw new NotSupportedException();
    }
}
