/*
 * Connects the player's account and the help screens to the support SDK, and falls back to the
 * base class's "unavailable" signal where the SDK cannot run. Install registers this object as the
 * SDK's listener; each synchronisation then updates the help sections, logs the player in and
 * requests the unread count. The answer comes back through HandleHelpshiftEvent, possibly on
 * another thread, so the count is the state shared between threads. The help and feedback buttons
 * meet in Open, which builds the tags and options.
 */
using Engine.Logging;
using Engine.Signals;
using Vuzizo.Accounts;
using Vuzizo.App.Constants;
using Vuzizo.App.EngineSide;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Integrations.Helpshift;

/// <summary>
/// Customer support over the Helpshift SDK: the help centre opened at the right section with the player's tags, the
/// player logged in after every synchronisation, and the count of unread replies, which the SDK may report from
/// another thread: the count is kept at once and its signal fired on the main thread.
/// </summary>
public sealed class AndroidHelpshiftManager : HelpshiftManager, IHelpshiftEventsListener
{
    public const string KeyEnableContactUs = "enableContactUs";
    public const string KeyTags = "tags";
    public const string KeyUserId = "userId";
    public const string KeyUserName = "userName";
    public const string ValueAlways = "ALWAYS";
    public const string FeedbackTag = "feedback button";
    public const string EventUnreadMessageCount = "receivedUnreadMessageCount";
    public const string EventSessionEnded = "helpshiftSessionEnded";
    public const string KeyCount = "count";

    private readonly IHelpshiftSdk? _sdk;
    private readonly HelpshiftConfig? _config;
    private readonly Account _account;
    private readonly SignalBus _signalBus;
    private readonly MainThreadDispatcher _dispatcher;
    private readonly BuildFlags _build;
    /// <summary>
    /// Accessed only through Interlocked, because a plain 64-bit read or write can be torn in a
    /// 32-bit process.
    /// </summary>
    private long _messagesUnread;

    public AndroidHelpshiftManager(IHelpshiftSdk? sdk, HelpshiftConfig? config, Account account, SignalBus signalBus, MainThreadDispatcher dispatcher, BuildFlags build)
        : base(signalBus)
    {
        ArgumentNullException.ThrowIfNull(account);
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(dispatcher);
        ArgumentNullException.ThrowIfNull(build);
        _sdk = sdk;
        _config = config;
        _account = account;
        _signalBus = signalBus;
        _dispatcher = dispatcher;
        _build = build;
    }

    public override long MessagesUnread => Interlocked.Read(ref _messagesUnread);

    public string TournamentHelpSection { get; private set; } = DefaultTournamentHelpSection;

    public string GameModeHelpSection { get; private set; } = DefaultGameModeHelpSection;

    /// <summary>
    /// Guards the uses of _sdk! below: the null-forgiving operator is sound only after this
    /// returned true.
    /// </summary>
    private bool IsSupported => !PlatformConstant.IsEditor && _sdk is not null;

    /// <summary>
    /// Puts the default sections back, so a later call drops those taken from a synchronisation. A
    /// missing configuration is only logged here; Install then returns without touching the SDK.
    /// </summary>
    public override void Initialize()
    {
        TournamentHelpSection = DefaultTournamentHelpSection;
        GameModeHelpSection = DefaultGameModeHelpSection;
        if (_config is null)
        {
            EngineConsole.LogError("Missing HelpshiftConfig! Path: " + AppConstant.PathHelpshiftConfig);
        }
    }

    public override void Install()
    {
        if (!IsSupported || _config is null)
        {
            return;
        }

        _sdk!.Install(_config.AppIdAndroid, _config.DomainName, new Dictionary<string, object> { ["enableLogging"] = _build.IsDevelopmentBuild });
        _sdk.SetEventsListener(this);
    }

    /// <summary>
    /// Sections are taken over even where the SDK is unsupported. Login comes before the count
    /// request, so that the count is asked for once the player has been identified.
    /// </summary>
    public override void OnSynchronizationDone(HelpshiftClientConfigResponse? config)
    {
        if (config?.sections is { } sections)
        {
            // A section the answer leaves out keeps the one in use, so that no help button opens a section without an id.
            TournamentHelpSection = string.IsNullOrEmpty(sections.tournamentHelp) ? TournamentHelpSection : sections.tournamentHelp;
            GameModeHelpSection = string.IsNullOrEmpty(sections.gameModeHelp) ? GameModeHelpSection : sections.gameModeHelp;
        }

        Login();
        if (IsSupported)
        {
            _sdk!.RequestUnreadMessageCount(fromServer: true);
        }
    }

    public override void Login()
    {
        if (!IsSupported || !_account.IsReady)
        {
            return;
        }

        _sdk!.Login(new Dictionary<string, string> { [KeyUserId] = _account.PelorinId, [KeyUserName] = _account.Name });
    }

    public override void OpenFeedbackForm() => Open(null, feedback: true);

    /// <summary>
    /// Handles the unsupported case itself because the fallback in Open fires the signal with
    /// IsGameModeHelp false, and the base method called here fires it with true.
    /// </summary>
    public override void OpenGameModeHelp()
    {
        if (IsSupported)
        {
            Open(GameModeHelpSection, feedback: false);
        }
        else
        {
            base.OpenGameModeHelp();
        }
    }

    public override void OpenGeneralHelp() => Open(null, feedback: false);

    public override void OpenTournamentHelp() => Open(TournamentHelpSection, feedback: false);

    /// <summary>Any thread.</summary>
    public void HandleHelpshiftEvent(string eventName, IReadOnlyDictionary<string, object?> eventData)
    {
        switch (eventName)
        {
            case EventUnreadMessageCount:
                // The boxed count may be an int or a long, and Convert handles both, where a
                // direct cast of a boxed int to long would throw. A missing count or one of
                // another type keeps the previous value.
                if (eventData is not null && eventData.TryGetValue(KeyCount, out var count) && count is long or int)
                {
                    Interlocked.Exchange(ref _messagesUnread, Convert.ToInt64(count, System.Globalization.CultureInfo.InvariantCulture));
                }

                // The signal carries no number, so subscribers read MessagesUnread; the count is
                // therefore stored before the signal is queued.
                _dispatcher.ExecuteInUpdate(() => _signalBus.Fire(new HelpshiftManagerMessagesUnreadChangedSignal()));
                break;
            case EventSessionEnded:
                // The answer arrives as another EventUnreadMessageCount, which takes the case
                // above.
                _sdk?.RequestUnreadMessageCount(fromServer: false);
                break;
        }
    }

    public void AuthenticationFailedForUser(string reason) =>
        EngineConsole.LogWarning($"HelpshiftManager ## Authentication failed! Reason: {reason}");

    private void Open(string? section, bool feedback)
    {
        if (!IsSupported)
        {
            // Must be the base method: this class's own OpenGeneralHelp calls Open, and would
            // recurse without end.
            base.OpenGeneralHelp();
            return;
        }

        // ToList makes a copy, so adding the feedback tag does not change the account's own
        // categories. With categories "a" and "b", the feedback button sends "a", "b" and
        // "feedback button"; an account that is not ready sends that tag alone.
        var tags = _account.IsReady ? _account.CustomerServiceUserCategories.ToList() : [];
        if (feedback)
        {
            tags.Add(FeedbackTag);
        }

        var options = new Dictionary<string, object> { [KeyEnableContactUs] = ValueAlways, [KeyTags] = tags.ToArray() };
        // Fired before the SDK's screen is shown, so that subscribers know of it before the pause
        // it causes.
        _signalBus.Fire(new HelpshiftManagerOpenSignal());
        if (section is null)
        {
            _sdk!.ShowFaqs(options);
        }
        else
        {
            _sdk!.ShowFaqSection(section, options);
        }
    }
}
