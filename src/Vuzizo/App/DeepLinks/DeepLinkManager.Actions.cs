/*
 * Runs the action a link names: RunAction parses it into a DeepLinkActionId and passes the work to
 * the signal bus, logins, platform, views or promotions. An optional CompleteAction parameter
 * holds a follow-up, which goes to Execute with the same origin, so links can be chained. Inbox
 * and tracking actions ignore it, and a helper that stops on a missing or refused parameter logs
 * that and drops it. The campaign login does not run its follow-up directly but queues it for the
 * menu.
 */
using System.Globalization;
using Engine.Logging;
using Vuzizo.App.Constants;
using Vuzizo.App.Schedule;

namespace Vuzizo.App.DeepLinks;

/// <summary>The actions of links.</summary>
public sealed partial class DeepLinkManager
{
    private void RunAction(string value, IReadOnlyList<KeyValuePair<string, string>> pairs, DeepLinkOrigin origin)
    {
        if (!DeepLinkNames.TryParse<DeepLinkActionId>(value, allowNumbers: true, out var action))
        {
            // The two texts tell an unlisted number from an unlisted name.
            EngineConsole.LogWarning(DeepLinkNames.IsDecimal(value)
                ? "DeepLinkManager ## Unknown action! Value: " + value
                : "DeepLink action value is unknown! ActionValue: " + value);
            return;
        }

        var completeAction = Parameter(pairs, DeepLinkActionParameterId.CompleteAction);
        // Does nothing without a follow-up. Passing the origin on means a chained OpenUrl is still
        // judged by where the first link came from.
        void Complete()
        {
            if (completeAction is not null)
            {
                Execute(completeAction, origin);
            }
        }

        switch (action)
        {
            case DeepLinkActionId.CloseActiveMessage:
                _signalBus.Fire(new DeepLinkManagerInboxActionSignal { ActionString = InboxConstant.ActionClose });
                break;
            case DeepLinkActionId.ConfirmTournamentReward or DeepLinkActionId.DeleteActiveInboxMessage:
                _signalBus.Fire(new DeepLinkManagerInboxActionSignal { ActionString = InboxConstant.ActionCloseAndDelete });
                break;
            case DeepLinkActionId.FocusMenu:
                FocusMenu(Complete);
                break;
            case DeepLinkActionId.OpenUrl:
                OpenUrl(pairs, origin, Complete);
                break;
            case DeepLinkActionId.RequestAppleLogin:
                // The follow-up runs as soon as this call returns, without looking at a login
                // result; the Facebook and Google cases do the same.
                _logins.AppleLogin();
                Complete();
                break;
            case DeepLinkActionId.RequestFacebookLogin:
                _logins.FacebookLogin();
                Complete();
                break;
            case DeepLinkActionId.RequestFacebookLoginCampaign:
                FacebookLoginCampaign(pairs, completeAction, origin);
                break;
            case DeepLinkActionId.RequestGoogleLogin:
                _logins.GoogleLogin();
                Complete();
                break;
            case DeepLinkActionId.RequestInAppUpdate:
                // Availability is read inside the callback, once the status request has answered.
                // With no update the follow-up runs at once; otherwise the update request receives
                // it.
                _platform.RequestInAppUpdateStatus(() =>
                {
                    if (_platform.HasInAppUpdateAvailable)
                    {
                        _platform.RequestInAppUpdate(Complete);
                    }
                    else
                    {
                        Complete();
                    }
                });
                break;
            case DeepLinkActionId.RequestPermissionNotification:
                // Takes every Value pair, not just the first, and drops unknown names and numbers:
                // Alert, Foo, Sound gives Alert and Sound. If none match, an empty array is still
                // passed on.
                var types = pairs
                    .Where(pair => string.Equals(pair.Key, nameof(DeepLinkActionParameterId.Value), StringComparison.OrdinalIgnoreCase))
                    .Select(pair => DeepLinkNames.TryParse<NotificationTypeId>(pair.Value, allowNumbers: false, out var type) ? type : (NotificationTypeId?)null)
                    .OfType<NotificationTypeId>()
                    .ToArray();
                _platform.RequestPermissionNotification(types, Complete);
                break;
            case DeepLinkActionId.RequestPermissionTracking:
                _platform.RequestPermissionTracking(Complete);
                break;
            case DeepLinkActionId.SendTracking:
                EngineConsole.LogWarning("DeepLinkManager ## Action '" + nameof(DeepLinkActionId.SendTracking) + "' is deprecated!");
                break;
            case DeepLinkActionId.SetBadge:
                SetBadge(pairs, Complete);
                break;
        }
    }

    private void FocusMenu(Action complete)
    {
        // Without a menu view there is nothing to focus, so the follow-up is dropped as well.
        if (!_views.HasMenuView)
        {
            EngineConsole.LogWarning("DeepLinkManager ## MenuUIView does not exists!");
            return;
        }

        _views.FocusMenu(complete, error => EngineConsole.LogWarning("DeepLinkManager ## Error while focusing MenuUIView! ErrorId: " + error));
    }

    private void OpenUrl(IReadOnlyList<KeyValuePair<string, string>> pairs, DeepLinkOrigin origin, Action complete)
    {
        // Only a missing pair stops here; an empty value goes on to the policy check.
        if (Parameter(pairs, DeepLinkActionParameterId.Value) is not { } url)
        {
            EngineConsole.LogError("DeepLinkManager ## Missing value for open url action! Parameters: " + Describe(pairs));
            return;
        }

        // Must stay ahead of the platform call, because the origin decides which addresses may be
        // opened. A refusal also skips the follow-up.
        if (!DeepLinkPolicy.MayOpenUrl(origin, url))
        {
            EngineConsole.LogError($"DeepLinkManager ## Refused url for open url action from origin {origin}! Value: " + url);
            return;
        }

        _platform.OpenUrl(url);
        complete();
    }

    private void FacebookLoginCampaign(IReadOnlyList<KeyValuePair<string, string>> pairs, string? completeAction, DeepLinkOrigin origin)
    {
        if (Parameter(pairs, DeepLinkActionParameterId.Value) is not { } campaign)
        {
            EngineConsole.LogError("DeepLinkManager ## Missing campaign for facebook login with campaign action! Parameters: " + Describe(pairs));
            return;
        }

        // Registered before the login starts, so the callback is in place however quickly the
        // login ends.
        _promotions.RegisterFacebookConnect(
            campaign,
            () =>
            {
                // The menu view is checked when the callback runs, not when the link arrives; if
                // it is gone by then, the follow-up is dropped.
                if (completeAction is null || !_views.HasMenuView)
                {
                    return;
                }

                // The follow-up waits in the menu queue, with menu focus given as the task's
                // condition.
                _schedule.Add(
                    ScheduleQueueId.Menu,
                    new ScheduledTask(
                        ScheduleId.MenuPromotion,
                        done =>
                        {
                            try
                            {
                                Execute(completeAction, origin);
                            }
                            finally
                            {
                                // Reports the task as ended even when Execute throws, so the
                                // schedule is not left waiting for it.
                                done();
                            }
                        },
                        () => _views.IsMenuInFocus),
                    canOverride: false);
            },
            null);
        _logins.FacebookLogin();
    }

    private void SetBadge(IReadOnlyList<KeyValuePair<string, string>> pairs, Action complete)
    {
        if (Parameter(pairs, DeepLinkActionParameterId.Count) is not { } text)
        {
            EngineConsole.LogError("DeepLinkManager ## Missing count for set badge action! Parameters: " + Describe(pairs));
            return;
        }

        // The invariant culture keeps parsing independent of the device's language. A sign is
        // allowed, so "-1" passes, while " 3", "1,000" and "2147483648" are refused.
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var count))
        {
            EngineConsole.LogError("DeepLinkManager ## Invalid format for count parameter in set badge action! Count: " + text);
            return;
        }

        _platform.SetApplicationBadge(count);
        complete();
    }

    /// <summary>The value of the first pair whose key names the parameter, or none.</summary>
    private static string? Parameter(IReadOnlyList<KeyValuePair<string, string>> pairs, DeepLinkActionParameterId id)
    {
        foreach (var (key, value) in pairs)
        {
            // Keys must be names, so a key "4" does not stand for Value. The first match wins:
            // Count 2 followed by Count 5 returns "2".
            if (DeepLinkNames.TryParse<DeepLinkActionParameterId>(key, allowNumbers: false, out var named) && named == id)
            {
                return value;
            }
        }

        return null;
    }

    /// <summary>
    /// Makes the text for the error logs, keeping order and duplicates: count=3 and value=x become
    /// "count:3, value:x".
    /// </summary>
    private static string Describe(IReadOnlyList<KeyValuePair<string, string>> pairs) => string.Join(", ", pairs.Select(pair => pair.Key + ":" + pair.Value));
}
