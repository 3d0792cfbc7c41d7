/*
 * Listens to the backend's notification service and fires signals on the bus. Init resolves the
 * service and opens two subscriptions, one for notifications and one for long outages, which are
 * only logged. Received JSON goes to Dispatch, which picks the signal by key and hands pack grants
 * and balance updates to their own methods. Mission and inbox pushes travel on as whole text that
 * the signal parses itself, the others as extracted fields or a bare signal. The disposed flag
 * stops resubscriptions that are still queued.
 */
using Engine.Logging;
using Engine.Signals;
using Engine.Threading;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vuzizo.App.Constants;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Signals;

namespace Vuzizo.App.Notifications;

/// <summary>
/// Turns each notification the backend pushes into a signal for its receiver, by its key (and for some keys its
/// type); it decides nothing else. A notification that cannot be handled is logged and the next one is still heard:
/// an error of the stream is logged and the stream is subscribed again at the next frame.
/// </summary>
public sealed class NotificationManager : IDisposable
{
    /// <summary>
    /// Called in Init, so constructing the manager does not yet resolve the service.
    /// </summary>
    private readonly Func<INotificationService> _service;
    private readonly SignalBus _signalBus;
    private readonly IMainThreadDispatcher _dispatcher;
    private IDisposable? _notifications;
    private IDisposable? _outages;
    private bool _initialized;
    /// <summary>
    /// Read by the queued resubscribe callbacks, which can run after Dispose.
    /// </summary>
    private bool _disposed;

    /// <param name="service">Resolves the notification service at the first <see cref="Init"/>.</param>
    public NotificationManager(Func<INotificationService> service, SignalBus signalBus, IMainThreadDispatcher dispatcher)
    {
        ArgumentNullException.ThrowIfNull(service);
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(dispatcher);
        _service = service;
        _signalBus = signalBus;
        _dispatcher = dispatcher;
    }

    /// <summary>Starts listening; only the first call does something.</summary>
    public void Init()
    {
        if (_initialized)
        {
            return;
        }

        // Set before the service is resolved, so a nested call to Init returns at once instead of
        // subscribing twice.
        _initialized = true;
        var service = _service();
        SubscribeNotifications(service);
        SubscribeOutages(service);
    }

    public void Dispose()
    {
        _disposed = true;
        _notifications?.Dispose();
        _outages?.Dispose();
    }

    /// <summary>Dispatches one notification, its JSON object with <c>key</c>, <c>type</c> and <c>value</c>.</summary>
    public void Dispatch(JToken notification)
    {
        var key = Text(notification, "key");
        var type = Text(notification, "type");
        EngineConsole.Log("## WhenNotificationReceived ## key: " + key + " / type: " + type);
        // Stays null when the notification is not a JSON object; the helpers below accept null and
        // give empty text, an empty map or no signal.
        var value = notification is JObject whole ? whole["value"] : null;
        switch (key)
        {
            case "declined":
                // Another type ends here silently, while the guarded cases below fall through to
                // the default and are logged.
                if (type == "teammatch")
                {
                    _signalBus.Fire(new TeamMatchDeclinedSignal { TeammateUserId = Text(value, "teammateUserId") });
                }

                break;
            case "accepted":
                if (type == "teammatch")
                {
                    _signalBus.Fire(new TeamMatchAcceptedSignal { TeammateUserId = Text(value, "teammateUserId") });
                }

                break;
            // The type guard is part of the match: key "progressUpdate" with type "other" reaches
            // the default warning.
            case "progressUpdate" when type == "missions":
                // The signal needs the whole notification, not just its value, because its
                // constructor parses key, type and value into the model.
                _signalBus.Fire(new NotificationManagerMessageSignal<MissionsProgressUpdateNotificationModel>(Whole(notification)));
                break;
            case "finished" when type == "missions":
                _signalBus.Fire(new NotificationManagerMessageSignal<MissionsFinishedNotificationModel>(Whole(notification)));
                break;
            case "inbox_message_added" when type == "inbox":
                _signalBus.Fire(new NotificationManagerMessageSignal<InboxMessageAddedNotificationModel>(Whole(notification)));
                break;
            case "availableResults":
                _signalBus.Fire(new GameResultReadyOnServerSignal(Text(value, "competitionId")));
                break;
            case "packGranted":
                OnCollectionPackGranted(value);
                break;
            case "buddy_invitation_request":
                _signalBus.Fire(new BuddyInvitationReceivedSignal { UserId = Text(value, "userId") });
                break;
            case "buddy_invitation_revoked":
                _signalBus.Fire(new BuddyInvitationRevokedSignal { UserId = Text(value, "userId") });
                break;
            case "seasonEnded":
                _signalBus.Fire(new LeagueSeasonEndedSignal());
                break;
            case "status":
                _signalBus.Fire(new BuddyOnlineStatusUpdateReceivedSignal { UpdatedUsers = StatusMap(value) });
                break;
            case "balance_update":
                OnBalanceUpdate(Text(value, "consumable"));
                break;
            default:
                EngineConsole.LogWarning("## NotificationManager ## Unhandled notification key: " + key);
                break;
        }
    }

    private void SubscribeNotifications(INotificationService service)
    {
        // Releases the failed subscription when called again after an error; on the first call
        // there is none.
        _notifications?.Dispose();
        _notifications = service.WhenNotificationReceived.Subscribe(
            received =>
            {
                try
                {
                    Dispatch(received.Value);
                }
                catch (Exception e)
                {
                    // A receiver's failure ends only the handling of this notification, not the stream.
                    EngineConsole.LogException(e);
                }
            },
            error =>
            {
                EngineConsole.LogException(error);
                // Queued rather than subscribed right here, so a stream that fails at once on
                // subscribing cannot recurse through this handler.
                _dispatcher.Enqueue(() =>
                {
                    // Dispose may have run since the error; without this check a new subscription
                    // would outlive the manager.
                    if (!_disposed)
                    {
                        SubscribeNotifications(service);
                    }
                });
            });
    }

    private void SubscribeOutages(INotificationService service)
    {
        // Follows the same pattern as the notifications but separately, so an error in one stream
        // leaves the other subscription alone.
        _outages?.Dispose();
        _outages = service.WhenLongServiceOutage.Subscribe(
            _ => EngineConsole.LogWarning("## NotificationManager ## long outage"),
            error =>
            {
                EngineConsole.LogException(error);
                _dispatcher.Enqueue(() =>
                {
                    if (!_disposed)
                    {
                        SubscribeOutages(service);
                    }
                });
            });
    }

    private void OnCollectionPackGranted(JToken? value)
    {
        TryGrantCollectionsPackResponse? answer;
        try
        {
            // A missing value gives a null answer, which fires nothing below.
            answer = value?.ToObject<TryGrantCollectionsPackResponse>(JsonSerializer.Create(JsonMapping.Reading));
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidCastException or FormatException or OverflowException)
        {
            // Only conversion errors end here with a warning; other exceptions rise to the caller
            // of Dispatch.
            EngineConsole.LogWarning("## OnCollectionPackGranted ## Exception: " + e.Message);
            return;
        }

        // An answer without a result, or a result without a status, is dropped without a signal or
        // a log entry.
        if (answer?.result is { status: not null } result)
        {
            _signalBus.Fire(new CollectionPackGrantedSignal { GrantedCollectionPack = result });
        }
    }

    private void OnBalanceUpdate(string item)
    {
        // These items are known and need no signal; returning here keeps them out of the warning
        // at the end.
        if (item is InventoryConstant.ItemPiggyBankTicket or InventoryConstant.ItemChips or InventoryConstant.ItemActTicket
            || InventoryUtility.IsAvatarFrame(item))
        {
            return;
        }

        if (InventoryUtility.IsCollectionPack(item))
        {
            // The signal carries no item, so receivers learn that some pack balance changed but
            // not which one.
            _signalBus.Fire(new CollectionPackAmountChangedSignal());
            return;
        }

        EngineConsole.LogWarning("## NotificationManager ## Unhandled balance update item: " + item);
    }

    private static Dictionary<string, string> StatusMap(JToken? value)
    {
        // A value that is not an object leaves the map empty, and the signal is still fired with
        // it.
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        if (value is JObject users)
        {
            foreach (var user in users.Properties())
            {
                // {"a":"online","b":3} gives "online" and "3"; a JSON null becomes the text "null"
                // here, whereas Text turns it into an empty string.
                map[user.Name] = user.Value.Type == JTokenType.String ? (string)user.Value! : user.Value.ToString(Formatting.None);
            }
        }

        return map;
    }

    /// <summary>The member's text: a string as it is, another value in its JSON form, empty when absent.</summary>
    private static string Text(JToken? token, string member)
    {
        // The member name must match in case; a token that is no object, an absent member and a
        // JSON null all count as absent.
        if (token is not JObject obj || obj[member] is not { } field || field.Type == JTokenType.Null)
        {
            return string.Empty;
        }

        // Strings are cast because their JSON form would keep the quotes; the number 12 becomes
        // "12" and an object its compact JSON.
        return field.Type == JTokenType.String ? (string)field! : field.ToString(Formatting.None);
    }

    private static string Whole(JToken notification) => notification.ToString(Formatting.None);
}
