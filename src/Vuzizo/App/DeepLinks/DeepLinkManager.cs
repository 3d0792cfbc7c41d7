using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.App.Constants;
using Vuzizo.App.Flags;
using Vuzizo.App.Manager;
using Vuzizo.App.Preloader;
using Vuzizo.App.Schedule;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.App.DeepLinks;

/// <summary>
/// Checks, reads and runs links of the app's scheme "com.pelorin.vuzizo://": open a view with parameters, or run an
/// action, optionally followed by another link. Links run at once (<see cref="Execute(string)"/>) or wait in the
/// deep-link queue (<see cref="Enqueue"/>) until the player is idle in the main menu, at most one per two seconds.
/// What a link may open depends on its origin (<see cref="DeepLinkPolicy"/>). Every failure is logged and ends that
/// link; nothing is retried.
/// </summary>
public sealed partial class DeepLinkManager : ITickable
{
    public const float CooldownDefault = 2.0f;

    /// <summary>How many follow-up links one link may run in a row, so that a crafted chain cannot exhaust the stack.</summary>
    public const int MaxFollowUpDepth = 16;

    public const string NewSpecialOfferPopupFlag = "NEW_SPECIAL_OFFER_POPUP_ENABLED";

    /// <summary>The one priority of every queued link.</summary>
    private const int QueuePriority = 0;

    private readonly IFeatureFlagManager _featureFlags;
    private readonly IAppManager _app;
    private readonly IProviderLogins _logins;
    private readonly IPlatformServices _platform;
    private readonly IFacebookConnectCampaigns _promotions;
    private readonly IScheduleManager _schedule;
    private readonly IPreloaderManager _preloader;
    private readonly SignalBus _signalBus;
    private readonly IDeepLinkViews _views;
    private readonly IClock _clock;
    private readonly BuildFlags _build;
    private readonly DeepLinkPolicy _policy;
    private int _depth;

    public DeepLinkManager(
        IFeatureFlagManager featureFlags,
        IAppManager app,
        IProviderLogins logins,
        IPlatformServices platform,
        IFacebookConnectCampaigns promotions,
        IScheduleManager schedule,
        IPreloaderManager preloader,
        SignalBus signalBus,
        IDeepLinkViews views,
        IClock clock,
        BuildFlags build,
        DeepLinkPolicy policy)
    {
        ArgumentNullException.ThrowIfNull(featureFlags);
        ArgumentNullException.ThrowIfNull(app);
        ArgumentNullException.ThrowIfNull(logins);
        ArgumentNullException.ThrowIfNull(platform);
        ArgumentNullException.ThrowIfNull(promotions);
        ArgumentNullException.ThrowIfNull(schedule);
        ArgumentNullException.ThrowIfNull(preloader);
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(views);
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(build);
        ArgumentNullException.ThrowIfNull(policy);
        _featureFlags = featureFlags;
        _app = app;
        _logins = logins;
        _platform = platform;
        _promotions = promotions;
        _schedule = schedule;
        _preloader = preloader;
        _signalBus = signalBus;
        _views = views;
        _clock = clock;
        _build = build;
        _policy = policy;
    }

    /// <summary>Seconds until a queued link may run; two after every link run.</summary>
    public float Cooldown { get; private set; }

    /// <summary>
    /// Queues a link of <paramref name="origin"/> (once per text while it waits). At its turn it runs unless
    /// <paramref name="onDequeue"/> says no at that last moment; either way its task completes at once.
    /// </summary>
    public void Enqueue(string value, Func<bool>? onDequeue, DeepLinkOrigin origin)
    {
        if (_schedule.HasTask(ScheduleQueueId.DeepLink, ScheduleId.DeepLinkQueue, value))
        {
            EngineConsole.LogWarning("DeepLinkManager ## Queue already contains this DeepLink! Value: " + value);
            return;
        }

        // Every link waits at the same priority, so the queue's stable order runs them first come, first served; a
        // priority taken from the queue's length would let a late link overtake one that has waited since before
        // earlier links left the queue.
        var task = new ScheduledTask(
            ScheduleId.DeepLinkQueue,
            parallel: false,
            unique: false,
            priority: QueuePriority,
            done =>
            {
                try
                {
                    if (onDequeue is null || onDequeue())
                    {
                        Execute(value, origin);
                    }
                }
                finally
                {
                    done();
                }
            },
            CanDequeue,
            () => value);
        _schedule.Add(ScheduleQueueId.DeepLink, task, canOverride: false);
    }

    /// <summary>Runs a link the app wrote itself, at once.</summary>
    public void Execute(string value) => Execute(value, DeepLinkOrigin.App);

    /// <summary>Runs a link of <paramref name="origin"/> at once and restarts the cooldown.</summary>
    public void Execute(string value, DeepLinkOrigin origin)
    {
        if (!IsValidDeepLink(value))
        {
            EngineConsole.LogError("DeepLinkManager ## Invalid DeepLink! Value: " + value);
            return;
        }

        Cooldown = CooldownDefault;
        if (_build.IsDevelopmentBuild)
        {
            EngineConsole.Log("DeepLinkManager ## Execute: " + value);
        }

        if (_depth >= MaxFollowUpDepth)
        {
            EngineConsole.LogError($"DeepLinkManager ## Too many follow-up links in a row (more than {MaxFollowUpDepth})! Value: " + value);
            return;
        }

        _depth++;
        try
        {
            Interpret(HttpUtility.UrlDecode(value), origin);
        }
        finally
        {
            _depth--;
        }
    }

    public void Tick()
    {
        if (CanDequeue())
        {
            _schedule.WorkOff(ScheduleQueueId.DeepLink);
        }
        else if (Cooldown > 0)
        {
            Cooldown -= _clock.DeltaTime;
        }
    }

    /// <summary>A non-empty text that begins with the app's scheme.</summary>
    public bool IsValidDeepLink(string? value) =>
        !string.IsNullOrEmpty(value) && value.StartsWith(AppConstant.DeepLinkBaseURL, StringComparison.Ordinal);

    /// <summary>The ordered query pairs of a decoded link, sub-links put back; none when the link does not read (the reason is logged).</summary>
    public IReadOnlyList<KeyValuePair<string, string>>? ParseDeepLink(string value)
    {
        var parse = DeepLinkParser.Parse(value ?? string.Empty);
        if (parse.IsRead)
        {
            return parse.Pairs;
        }

        Report(parse);
        return null;
    }

    private bool CanDequeue() =>
        !_preloader.IsVisible &&
        Cooldown <= 0 &&
        _app.State == AppState.Menu &&
        _views.HasMenuView &&
        _views.IsMenuInFocus &&
        _schedule.GetQueueLength(ScheduleQueueId.Menu) == 0;

    private void Interpret(string decoded, DeepLinkOrigin origin)
    {
        var parse = DeepLinkParser.Parse(decoded);
        if (!parse.IsRead)
        {
            Report(parse);
            return;
        }

        foreach (var (key, value) in parse.Pairs)
        {
            if (!DeepLinkNames.TryParse<DeepLinkCommandId>(key, allowNumbers: true, out var command))
            {
                continue;
            }

            if (command == DeepLinkCommandId.Action)
            {
                RunAction(value, parse.Pairs, origin);
            }
            else
            {
                Open(value, parse.Pairs, parse.WorkingCopy, origin);
            }

            return;
        }
    }

    private void Open(string value, IReadOnlyList<KeyValuePair<string, string>> pairs, string workingCopy, DeepLinkOrigin origin)
    {
        var parameters = new List<ViewParameter>(pairs.Count + 2);
        foreach (var (key, text) in pairs)
        {
            var id = DeepLinkNames.TryParse<ViewParameterId>(key, allowNumbers: false, out var named) ? named : ViewParameterId.Basis;
            if (id == ViewParameterId.Origin)
            {
                // Only the interpreter says where a link came from; a link naming its own origin would choose its rights.
                EngineConsole.LogWarning("DeepLinkManager ## A link may not name its own origin! Link: " + workingCopy);
                continue;
            }

            parameters.Add(new ViewParameter(id, text));
        }

        parameters.Add(DeepLinkOpening.Parameter(origin));
        parameters.Add(new ViewParameter(ViewParameterId.Deeplink, workingCopy));
        if (!DeepLinkNames.TryParse<ViewId>(value, allowNumbers: false, out var view))
        {
            EngineConsole.LogWarning("DeepLinkManager ## Open value is unknown! Value: " + value);
            return;
        }

        if (_featureFlags.HasFeatureFlag(NewSpecialOfferPopupFlag))
        {
            view = view switch
            {
                ViewId.SpecialOfferDoublePopup => ViewId.SpecialOfferDoubleV2Popup,
                ViewId.SpecialOfferPopup => ViewId.SpecialOfferV2Popup,
                _ => view,
            };
        }

        if (!_policy.MayOpen(origin, view, _build.IsDevelopmentBuild))
        {
            EngineConsole.LogWarning($"DeepLinkManager ## A link of origin {origin} may not open {view}! Link: " + workingCopy);
            return;
        }

        _views.Create(view, parameters);
    }

    private static void Report(DeepLinkParse parse)
    {
        if (parse.IsWarning)
        {
            EngineConsole.LogWarning(parse.Error!);
        }
        else
        {
            EngineConsole.LogError(parse.Error!);
        }
    }
}
