/*
 * Wires a DeepLinkManager so that tests can follow what a link causes. The constructor declares
 * the signals, builds the managers on the same bus and passes them in beside the recorders. View,
 * login and inbox effects go into one Log, which keeps their order across sources, while platform
 * calls and promotions are recorded in their own lists. A test calls InMenu to let queued links
 * run and Seconds to move time, as the queue advances only when the manager is ticked.
 */
using Engine.Hosting;
using Engine.Signals;
using Vuzizo.App.DeepLinks;
using Vuzizo.App.Flags;
using Vuzizo.App.Manager;
using Vuzizo.App.Preloader;
using Vuzizo.App.Promotions;
using Vuzizo.App.Schedule;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.App.DeepLinks;

/// <summary>A link interpreter over the real schedule, preloader and flag managers, with recording views, logins, platform and promotions.</summary>
internal sealed class DeepLinkBed
{
    /// <summary>
    /// Without an argument the bed is a release build, so a test of development behaviour has to
    /// pass its own flags.
    /// </summary>
    public DeepLinkBed(BuildFlags? build = null)
    {
        Bus.DeclareSignal<DeepLinkManagerInboxActionSignal>();
        Bus.DeclareSignal<ScheduleManagerFinishedSignal>();
        Bus.DeclareSignal<FeatureFlagManagerChangedSignal>();
        Bus.DeclareSignal<PreloaderManagerHideSignal>();
        Bus.DeclareSignal<PreloaderManagerShowSignal>();
        // Turns the signal into a log line such as "inbox close", in sequence with the view and
        // login lines.
        Bus.Subscribe<DeepLinkManagerInboxActionSignal>(s => Log.Add("inbox " + s.ActionString));
        Flags = new FeatureFlagManager(Bus);
        Preloader = new PreloaderManager(Bus);
        Schedule = new ScheduleManager(Bus, Storage.Start(), Host.Routines);
        Views = new RecordingViews(Log);
        Logins = new RecordingLogins(Log);
        // The link policy is taken from the application's own composition module, so the tests on
        // permitted views exercise that policy and not a copy kept here.
        Manager = new DeepLinkManager(Flags, App, Logins, Platform, Promotions, Schedule, Preloader, Bus, Views, Host.Clock, build ?? BuildFlags.Release, Vuzizo.Composition.Setup.AppModules.LinkPolicy);
    }

    public HeadlessHost Host => Storage.Host;

    /// <summary>
    /// Initialised before the constructor body runs, as are Bus and Log, so the wiring there can
    /// already use them.
    /// </summary>
    public StorageBed Storage { get; } = new();

    /// <summary>
    /// The bed itself subscribes to just one of the five declared signals, hence the setting that
    /// ignores signals without a subscriber.
    /// </summary>
    public SignalBus Bus { get; } = new(MissingSubscriberResponse.Ignore);

    public List<string> Log { get; } = [];

    public FeatureFlagManager Flags { get; }

    public PreloaderManager Preloader { get; }

    public ScheduleManager Schedule { get; }

    public MenuApp App { get; } = new();

    public RecordingViews Views { get; }

    public RecordingLogins Logins { get; }

    /// <summary>
    /// Requests are answered during the call by default. A test that needs the time between request
    /// and answer turns this off and calls AnswerNext.
    /// </summary>
    public FakePlatform Platform { get; } = new() { AnswerAtOnce = true };

    public RecordingPromotions Promotions { get; } = new();

    public DeepLinkManager Manager { get; }

    /// <summary>The player idles in the main menu: preloader hidden, menu shown and in focus.</summary>
    public DeepLinkBed InMenu()
    {
        // Queued links run only when all of these hold together; the queue tests undo them one at
        // a time to show that each one blocks.
        Preloader.Hide();
        App.State = AppState.Menu;
        Views.HasMenuView = true;
        Views.IsMenuInFocus = true;
        return this;
    }

    /// <summary>Frames of a tenth of a second, each ticking the interpreter as the container would.</summary>
    public void Seconds(double seconds)
    {
        // Converts seconds to frames by rounding, so 0.1 gives one frame and 3 gives thirty.
        // Rounding keeps a product just below a whole number from losing a frame.
        for (var i = 0; i < (int)Math.Round(seconds * 10); i++)
        {
            // The host goes first, so that Tick works with the time of the new frame.
            Host.Frame(0.1f);
            Manager.Tick();
        }
    }

    public IEnumerable<string> Messages(Engine.Logging.LogType type) => Host.Messages.Where(m => m.Type == type).Select(m => m.Text);

    internal sealed class RecordingViews(List<string> log) : IDeepLinkViews
    {
        /// <summary>
        /// False until set, so a bed fresh from its constructor behaves as if no menu had been
        /// created yet.
        /// </summary>
        public bool HasMenuView { get; set; }

        public bool IsMenuInFocus { get; set; }

        public List<(ViewId Id, IReadOnlyList<ViewParameter> Parameters)> Created { get; } = [];

        /// <summary>
        /// The callbacks are kept and not called, which lets the test decide when focusing succeeds
        /// or fails.
        /// </summary>
        public List<(Action Done, Action<ViewFocusErrorId> Error)> Focuses { get; } = [];

        public void FocusMenu(Action onDone, Action<ViewFocusErrorId> onError)
        {
            log.Add("focus");
            Focuses.Add((onDone, onError));
        }

        public void Create(ViewId id, IReadOnlyList<ViewParameter> parameters)
        {
            // Uses the enum name of the view, so a link with "open=gameMode" is logged as "open
            // GameMode".
            log.Add("open " + id);
            Created.Add((id, parameters));
        }
    }

    internal sealed class RecordingLogins(List<string> log) : IProviderLogins
    {
        public void AppleLogin() => log.Add("login apple");

        public void FacebookLogin() => log.Add("login facebook");

        public void GoogleLogin() => log.Add("login google");
    }

    /// <summary>
    /// Only the Facebook registration is expected from a link. The other methods throw, so a call
    /// to one of them fails the test instead of passing unnoticed.
    /// </summary>
    internal sealed class RecordingPromotions : IPromotionManager
    {
        public List<(string Campaign, Action? Success)> Registered { get; } = [];

        public void GetInfo(string campaign, Action<PromotionModel> onDone) => throw new NotSupportedException();

        public void Grant(string campaign, Action? onSuccess, Action<Exception>? onError) => throw new NotSupportedException();

        public void OnSynchronizationDone() => throw new NotSupportedException();

        public void OnThirdPartyLoginSuccess(string provider) => throw new NotSupportedException();

        /// <summary>
        /// Keeps the success callback for the test to call later, which plays the part of a
        /// completed campaign login; the error callback is dropped.
        /// </summary>
        public void RegisterFacebookConnect(string campaign, Action? onSuccess, Action<Exception>? onError) => Registered.Add((campaign, onSuccess));
    }

    /// <summary>An app manager reduced to its state, which is what links read.</summary>
    internal sealed class MenuApp : IAppManager
    {
        public AppState State { get; set; }

        public GameVariantId GameVariant => GameVariantId.Vuzizo;

        public AllUserData? AllUserData => null;

        public GameVariantId GameVariantStorage => GameVariantId.Vuzizo;

        public PauseIgnore IgnoreApplicationPause { get; set; }

        public string? GetMediaUrl() => null;

        public void OnSynchronizationDone(AllUserData allUserData) => throw new NotSupportedException();

        public void SetGameVariant(GameVariantId newVariant, bool isTemporarily) => throw new NotSupportedException();

        public void StartGame(GameInformation value) => throw new NotSupportedException();

        public void StartTournamentTutorial() => throw new NotSupportedException();

        public void StartTournamentView() => throw new NotSupportedException();

        public void StartTrainingGame() => throw new NotSupportedException();
    }
}
