/*
 * Keeps the inbox's content cards and turns incoming in-app messages into queued deep links. Each
 * card payload rebuilds the shared card list, reusing the earlier model of a card so that its
 * local viewed and dismissed marks can survive. Inbox actions set those marks, report to Braze and
 * then ask for a cached update. An in-app message is parsed, stored and queued, and its impression
 * is logged only when its link gets its turn.
 */
using Engine.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vuzizo.App.DeepLinks;

namespace Vuzizo.Integrations.Braze;

/// <summary>The content cards of the inbox and the in-app messages.</summary>
public sealed partial class AndroidBrazeManager
{
    public const string KeyContentCards = "mContentCards";
    public const string KeyFromOfflineStorage = "mFromOfflineStorage";

    public override IReadOnlyList<ContentCardModel> GetInboxContentCardModels()
    {
        if (IsDisabled)
        {
            return [];
        }

        // A card without the type extra is left out. The type is lowered before the comparison, so
        // "INBOX" and "inbox" count alike. The array is a snapshot: a later payload does not
        // change its length, though the models in it are shared.
        return _contentCards
            .Where(c => !c.IsDismissed && c.Extras.TryGetValue(ContentCardKeyType, out var type) && type.ToLowerInvariant() == ContentCardValueInbox)
            .ToArray();
    }

    public override void OnBrazeStartupManagerContentCards(BrazeStartupManagerOnContentCardsSignal value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (IsDisabled)
        {
            return;
        }

        var text = value.ContentCards ?? string.Empty;
        if (_build.IsDevelopmentBuild)
        {
            EngineConsole.Log($"BrazeManager ## OnContentCards: ({text.Length} characters)");
        }

        // Copied before the clear, because TakeCard looks up the earlier models here to carry
        // their marks over.
        var previous = _contentCards.ToList();
        _contentCards.Clear();
        try
        {
            if (JToken.Parse(text) is not JObject root || root[KeyContentCards] is not JArray cards)
            {
                return;
            }

            // Only a JSON boolean true counts as offline. A missing key, the string "true" or the
            // number 1 gives false, and the cards are then treated as the server's state.
            var isOffline = root[KeyFromOfflineStorage] is JValue { Type: JTokenType.Boolean } offline && (bool)offline;
            foreach (var element in cards)
            {
                TakeCard(element, previous, isOffline);
            }
        }
        catch (JsonException exception)
        {
            EngineConsole.LogWarning("BrazeManager ## Error while parsing content cards! " + $"Data: ({text.Length} characters), Exception: {exception.Message}");
        }

        // Also reached after text that is not JSON, such as an empty payload; the list is already
        // cleared by then, so listeners find no cards.
        _signalBus.Fire(new BrazeManagerContentCardsChangedSignal());
    }

    public override void ExecuteInboxMessageAction(InboxMessageActionId actionId, string messageId)
    {
        // Searches all held cards, not just those of the inbox. The disabled state is checked in
        // the logging methods called below.
        var card = _contentCards.FirstOrDefault(c => c.Id == messageId);
        if (card is null)
        {
            EngineConsole.LogWarning("BrazeManager ## Unknown content card! " + $"ActionId: {actionId}, MessageId: {messageId}");
            return;
        }

        switch (actionId)
        {
            case InboxMessageActionId.Read:
                // Reading counts as both an impression and a click; the impression is the step
                // that marks the card as viewed.
                LogContentCardImpression(card);
                LogContentCardClick(card);
                break;
            case InboxMessageActionId.Delete:
                LogContentCardDismiss(card);
                break;
            default:
                EngineConsole.LogWarning("BrazeManager ## Unhandled inbox message action received! " + $"ActionId: {actionId}, MessageId: {messageId}");
                break;
        }

        // Runs after an unhandled action too. Cards that come back flagged as offline keep the
        // marks just set, whereas a server payload resets them.
        ForceContentUpdate(fromCache: true);
    }

    public override void OnBrazeStartupManagerInAppMessage(BrazeStartupManagerOnInAppMessageSignal value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (IsDisabled)
        {
            return;
        }

        var text = value.InAppMessage ?? string.Empty;
        if (_build.IsDevelopmentBuild)
        {
            EngineConsole.Log($"BrazeManager ## OnInAppMessage: ({text.Length} characters)");
        }

        InAppMessageModel model;
        try
        {
            model = new InAppMessageModel(InAppMessage.Parse(text));
        }
        catch (FormatException exception)
        {
            EngineConsole.LogWarning("BrazeManager ## Failed to parse InAppMessage! Exception: " + exception.Message);
            return;
        }

        // Without a link there is nothing to queue, so the message is not stored and no impression
        // is logged.
        if (model.DeepLink.Length == 0)
        {
            EngineConsole.LogWarning($"BrazeManager ## Received InAppMessage with empty DeepLink! Value: ({text.Length} characters)");
            return;
        }

        // Stored before queuing because the callback looks the message up in this list; one
        // removed while waiting yields false and logs no impression.
        _inAppMessages.Add(model);

        // A vendor's link opens only what links from outside the app may open. At its turn it runs only while the
        // message still belongs to the player who received it.
        _deepLinks.Enqueue(model.DeepLink, () =>
        {
            if (!_inAppMessages.Contains(model))
            {
                return false;
            }

            LogInAppMessageImpression(model);
            return true;
        }, DeepLinkOrigin.Vendor);
    }

    private void TakeCard(JToken element, List<ContentCardModel> previous, bool isOffline)
    {
        // Caught per card, so one malformed card is skipped and the rest of the payload is still
        // taken.
        try
        {
            var card = ContentCard.FromJson(element);
            if (card.Id.Length == 0)
            {
                return;
            }

            // Reusing the model keeps its marks while its data is replaced. For example, a card
            // dismissed here and then delivered from offline storage still has IsDismissedOverride
            // true; delivered by the server, it has false.
            var model = previous.FirstOrDefault(m => m.Id == card.Id) ?? new ContentCardModel();
            model.ContentCard = card;
            if (!isOffline)
            {
                // The server's state of the card wins over the marks set here; cards from the offline cache keep them.
                model.IsViewedOverride = false;
                model.IsDismissedOverride = false;
            }

            _contentCards.Add(model);
        }
        catch (FormatException exception)
        {
            EngineConsole.LogWarning("BrazeManager ## Failed to parse content card! " + $"Data: ({element.Type}), Exception: {exception.Message}");
        }
    }

    private void LogContentCardImpression(ContentCardModel card)
    {
        if (IsDisabled)
        {
            return;
        }

        // Set before the id check, so the card is marked locally even when nothing can be
        // reported.
        card.IsViewedOverride = true;
        if (card.Id.Length == 0)
        {
            EngineConsole.LogWarning("BrazeManager ## Failed to log 'Impression' for content card! Id: ");
            return;
        }

        EngineConsole.Log("BrazeManager ## Logging 'Impression' for content card. Id: " + card.Id);
        _sdk.LogContentCardImpression(card.JsonString);
    }

    private void LogContentCardClick(ContentCardModel card)
    {
        if (IsDisabled)
        {
            return;
        }

        if (card.Id.Length == 0)
        {
            EngineConsole.LogWarning("BrazeManager ## Failed to log 'Click' for content card! Id: ");
            return;
        }

        // Unlike the impression and the dismissal, a click leaves no local mark.
        EngineConsole.Log("BrazeManager ## Logging 'Click' for content card. Id: " + card.Id);
        _sdk.LogContentCardClicked(card.JsonString);
    }

    private void LogContentCardDismiss(ContentCardModel card)
    {
        if (IsDisabled)
        {
            return;
        }

        card.IsDismissedOverride = true;
        if (card.Id.Length == 0)
        {
            EngineConsole.LogWarning("BrazeManager ## Failed to log 'Dismiss' for content card! Id: ");
            return;
        }

        EngineConsole.Log("BrazeManager ## Logging 'Dismiss' for content card.");
        // The native bridge takes the dismissal when there is one, otherwise the SDK does; only
        // one of them is told.
        if (_bridge is { } bridge)
        {
            bridge.SetContentCardDismissed(card.JsonString, true);
        }
        else
        {
            _sdk.LogContentCardDismissed(card.JsonString);
        }
    }

    private void LogInAppMessageImpression(InAppMessageModel message)
    {
        if (IsDisabled)
        {
            return;
        }

        // An impression is reported at most once per message model.
        if (message.HasImpressionLogged)
        {
            EngineConsole.LogWarning("BrazeManager ## InAppMessage 'Impression' is already logged! DeepLink: " + message.DeepLink);
            return;
        }

        // Marked before the SDK call, so a repeated call stops at the check above even if the SDK
        // call throws.
        message.SetImpressionLogged();
        EngineConsole.Log("BrazeManager ## Logging 'Impression' for InAppMessage.");
        _sdk.LogInAppMessageImpression(message.JsonString);
    }
}
