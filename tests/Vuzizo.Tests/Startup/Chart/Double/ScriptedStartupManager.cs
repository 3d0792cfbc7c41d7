/*
 * Stands in for the start-up manager so tests can drive the chart without real dialogs, networking
 * or SDKs. Each override forwards to one of a few private helpers, and the compiler passes the
 * override's own name, which is the key into the tables of guards, routines and answers. A test
 * fills those tables before the chart makes the call; guards read them at once, routines take one
 * scripted ending per call, and dialogs store their bound events and then answer from a queue,
 * answer by default or wait for Reply. The logs are written at the moment of the call, so their
 * order is the order in which the chart acted.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using Engine.Routines;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Vuzizo.Startup.Chart;

namespace Vuzizo.Tests.Startup.Chart.Double;

/// <summary>
/// The start-up chart over a scripted manager: guards answer what the test set, routines end as scripted (after one
/// frame by default), dialogs and SDK calls keep their bound events for the test to trigger or answer them at once
/// when an answer is queued. Every call but the guards is written to <see cref="Calls"/> and <see cref="Timeline"/>,
/// as "Name" or "Name(arguments)" with the events left out.
/// </summary>
[FsmService]
internal class ScriptedStartupManager : StartupManagerFsmMobile
{
    /// <summary>The answer that completes the calling do-activity instead of triggering an event.</summary>
    public const string CompleteActivity = "complete";

    /// <summary>
    /// Keys are the override names that Guard receives. A guard missing from this table answers
    /// false, so only the ones that should start out true are listed; a test changes any of them
    /// through Set.
    /// </summary>
    private readonly Dictionary<string, Func<bool>> _guards = new()
    {
        [nameof(IsLiveBuild)] = () => true,
        [nameof(HasInstallId)] = () => true,
        [nameof(HasFacebookInitialized)] = () => true,
        [nameof(IsOnline)] = () => true,
        [nameof(HasTermsAndConditionsAccepted)] = () => true,
    };

    /// <summary>
    /// One queue per routine name, created by the first Script call. Each call of the routine takes
    /// one entry, so two scripted outcomes cover exactly the next two calls.
    /// </summary>
    private readonly Dictionary<string, Queue<RoutineOutcome>> _routines = [];
    /// <summary>
    /// One queue per operation name. A queued answer is used up by one call and comes before the
    /// default answer.
    /// </summary>
    private readonly Dictionary<string, Queue<(string Event, object? Data)>> _answers = [];
    /// <summary>
    /// Used when no answer is queued, and not used up, so these operations answer on each call
    /// unless NoDefaultAnswer removes them. LoadFacebookData completes its activity because the
    /// only event it is given reports an error.
    /// </summary>
    private readonly Dictionary<string, (string Event, object? Data)> _defaultAnswers = new()
    {
        [nameof(MenuInitialize)] = ("evSuccess", null),
        [nameof(RequestInAppUpdateStatus)] = ("evSuccess", null),
        [nameof(RequestInAppUpdate)] = ("evSuccess", null),
        [nameof(LoadFacebookData)] = (CompleteActivity, null),
    };

    /// <summary>
    /// Holds the latest call per operation: a second call replaces the first, so Reply reaches only
    /// the newer one. Answering does not remove the entry.
    /// </summary>
    private readonly Dictionary<string, PendingCall> _pending = [];

    /// <summary>False stops the logs, for measurements that would otherwise only grow them.</summary>
    public bool Recording { get; set; } = true;

    /// <summary>The calls, in order.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>The calls and, from the test bed, the entered states ("> path"), in one order.</summary>
    public List<string> Timeline { get; } = [];

    /// <summary>Every guard call's name, in order.</summary>
    public List<string> GuardCalls { get; } = [];

    /// <summary>
    /// Replaces whatever answer the guard had, including a computed one, with a constant.
    /// </summary>
    public void Set(string guard, bool value) => _guards[guard] = () => value;

    /// <summary>
    /// The function runs again at each guard call, so the answer can change while the chart runs,
    /// for example true until a certain call appears in the log.
    /// </summary>
    public void Set(string guard, Func<bool> value) => _guards[guard] = value;

    /// <summary>Queues how the next runs of <paramref name="routine"/> end; runs past the queue end after one frame.</summary>
    public void Script(string routine, params RoutineOutcome[] outcomes)
    {
        // Reuses an existing queue, so scripting the same routine twice appends outcomes after
        // those not yet used instead of replacing them.
        var queue = _routines.TryGetValue(routine, out var existing) ? existing : _routines[routine] = new();
        foreach (var outcome in outcomes)
        {
            queue.Enqueue(outcome);
        }
    }

    /// <summary>Queues the answer of the next call of <paramref name="operation"/>: the named event, or <see cref="CompleteActivity"/>.</summary>
    public void Answer(string operation, string eventName, object? data = null)
    {
        // Answers for the same operation line up here in the order given; the queue is created on
        // first use.
        var queue = _answers.TryGetValue(operation, out var existing) ? existing : _answers[operation] = new();
        queue.Enqueue((eventName, data));
    }

    /// <summary>Lets calls of <paramref name="operation"/> wait for the test instead of answering by default.</summary>
    public void NoDefaultAnswer(string operation) => _defaultAnswers.Remove(operation);

    /// <summary>Triggers an event of the last call of <paramref name="operation"/>, or completes its activity; bound events of a left state are dropped by the chart.</summary>
    public void Reply(string operation, string eventName, object? data = null)
    {
        // Dialog stores the call even when Recording is false, so a missing entry means the chart
        // has not called the operation yet.
        if (!_pending.TryGetValue(operation, out var call))
        {
            throw new InvalidOperationException($"{operation} was not called, so there is nothing to reply to.");
        }

        // The manager goes along so that a name not bound to the call can still be looked up among
        // the published chart events.
        call.Reply(this, eventName, data);
    }

    /// <summary>A chart event the manager received from the chart's first transition; null when the chart left it undefined.</summary>
    public IFsmEvent? Published(string name) => name switch
    {
        "evOffline" => evOffline,
        "evOnline" => evOnline,
        "evOutdated" => evOutdated,
        "evDeclined" => evDeclined,
        "evAccepted" => evAccepted,
        "evGameStarted" => evGameStarted,
        "evGameEnded" => evGameEnded,
        "evBackendConfigSelected" => evBackendConfigSelected,
        "evLogoutAmazon" => evLogoutAmazon,
        "evLogoutApple" => evLogoutApple,
        "evLogoutFacebook" => evLogoutFacebook,
        "evLogoutGoogle" => evLogoutGoogle,
        "evAmazonUser" => evAmazonUser,
        "evAppleUser" => evAppleUser,
        "evFacebookUser" => evFacebookUser,
        "evGoogleUser" => evGoogleUser,
        "evForeground" => evForeground,
        "evBackground" => evBackground,
        "evDeleteAccount" => evDeleteAccount,
        "evDeleteAccountDelayed" => evDeleteAccountDelayed,
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "The manager has no event field of that name."),
    };

    /// <summary>Triggers a published event, as the manager does on a request or a change of the app's state.</summary>
    public void Raise(string name, object? data = null)
    {
        // Two failures are kept apart: a name Published does not list throws
        // ArgumentOutOfRangeException there, while a listed event that is still null throws here.
        var fsmEvent = Published(name) ?? throw new InvalidOperationException($"The chart has not published {name}.");
        // Null data means the trigger without a payload, so a test cannot pass an explicit null
        // payload this way.
        if (data is null)
        {
            fsmEvent.Trigger();
        }
        else
        {
            fsmEvent.Trigger(data);
        }
    }

    /// <summary>
    /// Attaches the logger without calling Record, so this call does not show up in Calls or
    /// Timeline.
    /// </summary>
    public override void AttachLogger(IFsmDelegatedLogger logger) => logger.Attach();

    /// <summary>
    /// No name is passed: the compiler fills in "CanReloadUserData" as the key. Renaming a guard
    /// therefore also changes the string that tests must give to Set.
    /// </summary>
    public override bool CanReloadUserData() => Guard();

    public override bool CanRestoreAmazonAccount() => Guard();

    public override bool CanRestoreAppleAccount() => Guard();

    public override bool CanRestoreFacebookAccount() => Guard();

    public override bool CanRestoreGoogleAccount() => Guard();

    public override bool CanShowNotificationPermissionRequest() => Guard();

    public override bool CanShowProfileEditor() => Guard();

    public override bool HasAssetManagerOfflineInitialized() => Guard();

    public override bool HasAssetManagerOnlineInitialized() => Guard();

    public override bool HasFacebookInitialized() => Guard();

    public override bool HasFacebookThirdPartyToken() => Guard();

    public override bool HasPelorinAccount() => Guard();

    public override bool HasInAppUpdateAvailable() => Guard();

    public override bool HasInstallId() => Guard();

    public override bool HasMenuInitialized() => Guard();

    public override bool HasSavedBackendConfig() => Guard();

    public override bool HasTermsAndConditionsAccepted() => Guard();

    public override bool HasThirdPartyToken() => Guard();

    public override bool HasEngineServicesManagerInitialized() => Guard();

    public override bool IsAndroid() => Guard();

    public override bool IsAmazonAccount() => Guard();

    public override bool IsAppleAccount() => Guard();

    public override bool IsFacebookAccount() => Guard();

    public override bool IsFacebookConnected() => Guard();

    public override bool IsFacebookLoggedIn() => Guard();

    public override bool IsGoogleAccount() => Guard();

    public override bool IsLiveBuild() => Guard();

    public override bool IsNewUser() => Guard();

    public override bool IsOnline() => Guard();

    public override bool IsThirdPartyAccount() => Guard();

    public override bool IsVersionCheckNeeded() => Guard();

    /// <summary>
    /// Given no events, so a scripted outcome that names a trigger makes the run throw; only
    /// outcomes that end plainly or hang fit here.
    /// </summary>
    public override IEnumerator ActivateCommunication() => Routine();

    /// <summary>
    /// The flag is logged and the event is not, so a call with true reads
    /// "AssetManagerInitialize(True)".
    /// </summary>
    public override IEnumerator AssetManagerInitialize(bool online, IFsmEvent evError) => Routine([evError], online);

    public override IEnumerator BackUpThirdPartyData() => Routine();

    /// <summary>
    /// Scripted outcomes pick one of these by the event's own Name, not by its position or the
    /// parameter name.
    /// </summary>
    public override IEnumerator CheckVersion(IFsmEvent evOutdated, IFsmEvent evError) => Routine([evOutdated, evError]);

    public override IEnumerator CompleteAccountSetup() => Routine();

    public override IEnumerator DelayEvent(float seconds, IFsmEvent fsmEvent)
    {
        // Logged here and not inside Delay, because Delay is an iterator whose body starts only
        // when it is first advanced, and the caller name would be wrong there. Outcomes queued
        // through Script have no effect on this method.
        Record([seconds]);
        return Delay(seconds, fsmEvent);
    }

    public override IEnumerator DeleteAccount(bool isDelayed, IFsmEvent evError) => Routine([evError], isDelayed);

    public override IEnumerator LoadUserData(IFsmEvent evError, IFsmEvent evBanned, IFsmEvent evBannedDeletion) =>
        Routine([evError, evBanned, evBannedDeletion]);

    /// <summary>
    /// The parameter is called onError, but a scripted outcome has to use the Name the chart gave
    /// the event.
    /// </summary>
    public override IEnumerator LocalizationManagerInitialize(IFsmEvent onError) => Routine([onError]);

    public override IEnumerator OverrideAccount(IFsmEvent evError, bool isEmptyAccount) => Routine([evError], isEmptyAccount);

    public override IEnumerator RefreshInstallIdBackup() => Routine();

    public override IEnumerator RefreshToken(IFsmEvent evNotLinkable, IFsmEvent evForbidden, IFsmEvent evError) =>
        Routine([evNotLinkable, evForbidden, evError]);

    public override IEnumerator RequestPermissionTracking() => Routine();

    public override IEnumerator RestoreInstallId(IFsmEvent evNotAvailable) => Routine([evNotAvailable]);

    public override IEnumerator RestoreThirdPartyData() => Routine();

    public override IEnumerator RevokeAccountDeletion() => Routine();

    public override IEnumerator EngineServicesManagerInitialize(IFsmEvent evError) => Routine([evError]);

    public override IEnumerator Wait(float milliseconds)
    {
        // The log keeps the unit of the argument: Wait(1000) is written as such, while the delay
        // below lasts 1000 / 1000 = 1 second.
        Record([milliseconds]);
        return Delay(milliseconds / 1000f, null);
    }

    public override IEnumerator WaitOnline()
    {
        Record();
        // A fixed five seconds with no event at the end: the routine just finishes, whatever the
        // IsOnline guard answers.
        return Delay(5f, null);
    }

    /// <summary>
    /// The plain actions from here on only log and return at once; a test sees their effect in
    /// Calls alone.
    /// </summary>
    public override void ActivateAnonymousTracking() => Record();

    public override void BlockAccountRestore() => Record();

    public override void ClearThirdPartyToken() => Record();

    public override void CompleteThirdPartyLogin(string executor) => Record([executor]);

    public override void DeleteToken() => Record();

    public override void EnableMainMenu() => Record();

    public override void EnableMainMenuForOffline() => Record();

    public override void FinishSynchronization() => Record();

    public override void GenerateInstallId() => Record();

    public override void HidePreloader() => Record();

    /// <summary>
    /// Passes no activity, so the answer has to be an event name; replying with CompleteActivity
    /// would throw.
    /// </summary>
    public override void InitializeFacebook(IFsmEvent evSuccess, IFsmEvent evError) => Dialog(null, [evSuccess, evError]);

    /// <summary>
    /// Hands over the activity of the calling state so that the default answer can complete it.
    /// </summary>
    public override void LoadFacebookData(IFsmEvent evError, IFsmDoDelegateArgs args) => Dialog(args.Activity, [evError]);

    /// <summary>
    /// A null executor is still an argument, so the entry reads "Logout(null)" and not the bare
    /// name.
    /// </summary>
    public override void Logout(string? executor) => Record([executor]);

    public override void LogoutAmazon(string? executor) => Record([executor]);

    public override void LogoutApple(string? executor) => Record([executor]);

    public override void LogoutFacebook(string? executor) => Record([executor]);

    public override void LogoutGoogle(string? executor) => Record([executor]);

    public override void MarkAsNewUser() => Record();

    public override void MarkAsRestoredInstallId() => Record();

    public override void MenuInitialize(IFsmEvent evSuccess, IFsmEvent evError) => Dialog(null, [evSuccess, evError]);

    public override void PrepareRestoreAmazonAccount() => Record();

    public override void PrepareRestoreAppleAccount() => Record();

    public override void PrepareRestoreFacebookAccount() => Record();

    public override void PrepareRestoreGoogleAccount() => Record();

    public override void ProcessPostFacebookInitialize() => Record();

    public override void ProcessUserData() => Record();

    public override void QuitApp() => Record();

    public override void RefreshMainThirdPartyProvider() => Record();

    public override void RefreshProfileType() => Record();

    public override void RequestInAppUpdate(IFsmEvent evSuccess) => Dialog(null, [evSuccess]);

    public override void RequestInAppUpdateStatus(IFsmEvent evSuccess) => Dialog(null, [evSuccess]);

    public override void Reset() => Record();

    public override void ResetAccountRestore() => Record();

    public override void ResetApplicationBadge() => Record();

    public override void RestoreThirdPartyToken() => Record();

    /// <summary>
    /// Logs the payload of the triggering event, which is how a test sees the chosen configuration;
    /// without an event or payload the entry ends in "(null)".
    /// </summary>
    public override void SaveBackendConfig(IFsmDelegateArgs args) => Record([args.Event?.Data()]);

    public override void SetPreloader(string state) => Record([state]);

    public override void SetPreloaderFlag(string value) => Record([value]);

    public override void SetSynchronizing(bool active) => Record([active]);

    public override void SetTermsAndConditionsFlag() => Record();

    public override void SetupAmazonUser(bool isBootSetup) => Record([isBootSetup]);

    public override void SetupAppleUser(bool isBootSetup) => Record([isBootSetup]);

    public override void SetupFacebookUser(bool isBootSetup) => Record([isBootSetup]);

    public override void SetupGoogleUser(bool isBootSetup) => Record([isBootSetup]);

    public override void SetupGuestUser(bool isBootSetup) => Record([isBootSetup]);

    public override void ShowAccountOverwriteConfirmation(IFsmEvent evAccepted, IFsmEvent evDeclined) => Dialog(null, [evAccepted, evDeclined]);

    public override void ShowAccountSelector(IFsmEvent evGuestUser, IFsmEvent evFacebookUser, IFsmEvent evAppleUser, IFsmEvent evGoogleUser, IFsmEvent evAmazonUser) =>
        Dialog(null, [evGuestUser, evFacebookUser, evAppleUser, evGoogleUser, evAmazonUser]);

    public override void ShowAmazonWarning(IFsmEvent evContinue) => Dialog(null, [evContinue]);

    public override void ShowAppleWarning(IFsmEvent evContinue) => Dialog(null, [evContinue]);

    public override void ShowAppUpdate(IFsmEvent evAccepted) => Dialog(null, [evAccepted]);

    /// <summary>
    /// Binds no events, so a reply either completes the activity or names an event published on the
    /// manager, such as evBackendConfigSelected.
    /// </summary>
    public override void ShowBackendConfigSelector(IFsmDoDelegateArgs args) => Dialog(args.Activity, []);

    public override void ShowBannedDeletion(IFsmEvent evAccepted, IFsmEvent evCanceled) => Dialog(null, [evAccepted, evCanceled]);

    public override void ShowBannedWarning(IFsmDoDelegateArgs args) => Dialog(args.Activity, []);

    public override void ShowFacebookWarning(IFsmEvent evContinue) => Dialog(null, [evContinue]);

    public override void ShowGoogleWarning(IFsmEvent evContinue) => Dialog(null, [evContinue]);

    public override void ShowNotificationPermissionRequest(IFsmEvent evAccepted) => Dialog(null, [evAccepted]);

    public override void ShowPreloader() => Record();

    public override void ShowProfileEditor(IFsmEvent evContinue, IFsmEvent evError) => Dialog(null, [evContinue, evError]);

    /// <summary>
    /// Can be answered both ways: by completing the activity or by triggering the bound cancel
    /// event.
    /// </summary>
    public override void ShowSyncWarning(IFsmDoDelegateArgs args, IFsmEvent evCanceled) => Dialog(args.Activity, [evCanceled]);

    public override void ShowTermsAndConditions(IFsmEvent evAccepted) => Dialog(null, [evAccepted]);

    public override void StartApp() => Record();

    /// <summary>
    /// The flag tells a sign-in during boot from a later one, and the log keeps it, as in
    /// "StartAmazonAccount(False)".
    /// </summary>
    public override void StartAmazonAccount(IFsmEvent evSuccess, IFsmEvent evCanceled, IFsmEvent evError, bool isBoot) =>
        Dialog(null, [evSuccess, evCanceled, evError], isBoot);

    public override void StartAppleAccount(IFsmEvent evSuccess, IFsmEvent evCanceled, IFsmEvent evError, bool isBoot) =>
        Dialog(null, [evSuccess, evCanceled, evError], isBoot);

    public override void StartFacebookAccount(IFsmEvent evSuccess, IFsmEvent evCanceled, IFsmEvent evError, bool isBoot) =>
        Dialog(null, [evSuccess, evCanceled, evError], isBoot);

    public override void StartGoogleAccount(IFsmEvent evSuccess, IFsmEvent evCanceled, IFsmEvent evError, bool isBoot) =>
        Dialog(null, [evSuccess, evCanceled, evError], isBoot);

    /// <summary>
    /// Unlike the provider accounts this takes no events, so there is nothing to answer and Reply
    /// finds no pending call for it.
    /// </summary>
    public override void StartGuestAccount() => Record();

    public override void Track(int eventId) => Record([eventId]);

    public override void UseLiveConfig() => Record();

    public override void UseSavedBackendConfig() => Record();

    public override void UseWebGLConfig() => Record();

    public override void VersionCheckCompleted() => Record();

    public override void ShowFatalError() => Record();

    /// <summary>
    /// Formats with the invariant culture so that expected strings hold on any machine: 0.5 is
    /// "0.5" even where the decimal separator is a comma.
    /// </summary>
    private static string Text(object? value) => value switch
    {
        null => "null",
        float number => number.ToString(CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null",
    };

    /// <summary>
    /// Answers false for a name without an entry, so a test sets only the guards that matter to it.
    /// </summary>
    private bool Guard([CallerMemberName] string name = "")
    {
        // Recording affects the log alone; the answer is worked out either way, so the chart takes
        // the same path with logging off.
        if (Recording)
        {
            GuardCalls.Add(name);
        }

        return _guards.TryGetValue(name, out var value) && value();
    }

    /// <summary>
    /// A null array logs the bare name, while an array holding one null logs "Name(null)". Callers
    /// must leave the name out, or the log and the tables would no longer agree.
    /// </summary>
    private void Record(object?[]? arguments = null, [CallerMemberName] string name = "")
    {
        if (Recording)
        {
            Write(arguments is null ? name : $"{name}({string.Join(", ", arguments.Select(Text))})");
        }
    }

    /// <summary>
    /// Keeps both logs in step; Timeline can hold further entries between these calls, but the
    /// calls come in the same order in both.
    /// </summary>
    private void Write(string call)
    {
        Calls.Add(call);
        Timeline.Add(call);
    }

    /// <summary>
    /// Deliberately no iterator: the log entry and the scripted outcome are taken when the chart
    /// calls the routine, even if the returned enumerator is never advanced. A null argument logs
    /// the bare name.
    /// </summary>
    private IEnumerator Routine(IFsmEvent[]? events = null, object? argument = null, [CallerMemberName] string name = "")
    {
        if (Recording)
        {
            Write(argument is null ? name : $"{name}({Text(argument)})");
        }

        var outcome = _routines.TryGetValue(name, out var queue) && queue.Count > 0 ? queue.Dequeue() : RoutineOutcome.Done;
        // Grouping first lets the chart pass two events of the same name: the first one wins,
        // where ToDictionary alone would throw on the duplicate key.
        var named = (events ?? []).GroupBy(e => e.Name!).ToDictionary(g => g.Key, g => g.First());
        return Run(name, outcome, named);
    }

    /// <summary>
    /// Runs lazily, one step per advance, so a run abandoned by its owner before the last step
    /// never triggers its event.
    /// </summary>
    private static IEnumerator Run(string name, RoutineOutcome outcome, Dictionary<string, IFsmEvent> events)
    {
        // With the default of one frame the first advance yields and the second one triggers. Zero
        // frames would trigger on the first advance, and a hanging run keeps yielding whatever its
        // frame count.
        for (var frame = 0; frame < outcome.Frames || outcome.Hangs; frame++)
        {
            yield return null;
        }

        if (outcome.Trigger is null)
        {
            yield break;
        }

        // Checked only after the frames have passed, so a misspelt event name surfaces while the
        // routine is being advanced and not in Script. Published chart events are not searched
        // here.
        if (!events.TryGetValue(outcome.Trigger, out var fsmEvent))
        {
            throw new InvalidOperationException($"{name} was given no event {outcome.Trigger}, only {string.Join(", ", events.Keys)}.");
        }

        if (outcome.Data is null)
        {
            fsmEvent.Trigger();
        }
        else
        {
            fsmEvent.Trigger(outcome.Data);
        }
    }

    private static IEnumerator Delay(float seconds, IFsmEvent? fsmEvent)
    {
        // Gives up one frame before the timed wait begins, so even a delay of zero seconds does
        // not trigger in the first step.
        yield return null;
        yield return new WaitSecondsRealtime(seconds);
        // Wait and WaitOnline pass null and simply end here; DelayEvent triggers its event.
        fsmEvent?.Trigger();
    }

    /// <summary>
    /// Shared by the operations that hand over events or an activity. It logs, stores the call,
    /// then answers at once or leaves it open for Reply.
    /// </summary>
    private void Dialog(IFsmDoActivity? activity, IFsmEvent[] events, object? argument = null, [CallerMemberName] string name = "")
    {
        if (Recording)
        {
            Write(argument is null ? name : $"{name}({Text(argument)})");
        }

        var call = new PendingCall(activity, events.GroupBy(e => e.Name!).ToDictionary(g => g.Key, g => g.First()));
        // Stored before any answer is given, because an answer may lead the chart to call the same
        // operation again; the newer call must then be the one that stays.
        _pending[name] = call;
        // A queued answer goes first, then the default. With neither, the method returns and the
        // chart stays where it is until the test replies.
        if (_answers.TryGetValue(name, out var queue) && queue.Count > 0)
        {
            var (eventName, data) = queue.Dequeue();
            call.Reply(this, eventName, data);
        }
        else if (_defaultAnswers.TryGetValue(name, out var answer))
        {
            call.Reply(this, answer.Event, answer.Data);
        }
    }

    /// <summary>The bound events and the activity of one call that waits for its answer.</summary>
    private sealed class PendingCall(IFsmDoActivity? activity, Dictionary<string, IFsmEvent> events)
    {
        public void Reply(ScriptedStartupManager manager, string eventName, object? data)
        {
            // Handled before the lookup because "complete" is no event name. Data given with it is
            // ignored.
            if (eventName == CompleteActivity)
            {
                (activity ?? throw new InvalidOperationException("This call has no activity to complete.")).Complete();
                return;
            }

            // An event bound to this call wins over a published one of the same name, such as
            // evAccepted. The fallback lets a dialog be answered through the manager's own event;
            // the exception here is for one that the chart has not published.
            var fsmEvent = events.TryGetValue(eventName, out var bound) ? bound : manager.Published(eventName)
                ?? throw new InvalidOperationException($"No event {eventName} was given, only {string.Join(", ", events.Keys)}.");
            if (data is null)
            {
                fsmEvent.Trigger();
            }
            else
            {
                fsmEvent.Trigger(data);
            }
        }
    }
}
