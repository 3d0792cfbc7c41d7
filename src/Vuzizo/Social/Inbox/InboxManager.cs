using Engine.Logging;
using Engine.Signals;
using Engine.Storage;
using Engine.Timing;
using Pelorin.Common.V1;
using Vuzizo.App.DeepLinks;
using Vuzizo.App.Notifications;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Integrations;
using Vuzizo.Integrations.Braze;
using Vuzizo.Integrations.Leanplum;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Social.Inbox;

/// <summary>
/// The inbox's three sources: the service's own messages (from each synchronisation or a reload on a push, built
/// once the remote texts are merged), Braze content cards and Leanplum inbox messages. Whether the vendors' messages
/// are listed is read from the feature flags at each call. Expired vendor messages are dropped and deleted at their
/// source; own messages never expire and are deleted at once, whatever the backend answers. An own message the
/// player opened counts as read from then on, on this device (the backend keeps no read state of its own messages).
/// </summary>
public sealed class InboxManager : IInboxManager
{
    public const string BrazeFlag = "BRAZE_ENABLED";
    public const string LeanplumFlag = "LEANPLUM_ENABLED";

    private readonly SignalBus _signalBus;
    private readonly IInboxRequests _requests;
    private readonly IBrazeManager _braze;
    private readonly ILeanplumManager _leanplum;
    private readonly IFeatureFlags _flags;
    private readonly ILocalizationManager _localization;
    private readonly ServerTiming _timing;
    private readonly IClock _clock;
    private readonly IInboxLinks _links;
    private readonly PelorinInboxMessages _pelorinMessages;
    private readonly InboxReadMarks _readMarks;

    private List<Message> _pelorinData = [];
    private List<PelorinInboxMessageModel> _pelorinModels = [];
    private List<BrazeInboxMessageModel> _brazeModels = [];
    private List<LeanplumInboxMessageModel> _leanplumModels = [];

    public InboxManager(
        SignalBus signalBus,
        IInboxRequests requests,
        IBrazeManager braze,
        ILeanplumManager leanplum,
        IFeatureFlags flags,
        ILocalizationManager localization,
        ServerTiming timing,
        IClock clock,
        IInboxLinks links,
        IPlayerPrefs prefs)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(requests);
        ArgumentNullException.ThrowIfNull(braze);
        ArgumentNullException.ThrowIfNull(leanplum);
        ArgumentNullException.ThrowIfNull(flags);
        ArgumentNullException.ThrowIfNull(localization);
        ArgumentNullException.ThrowIfNull(timing);
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(links);
        _signalBus = signalBus;
        _requests = requests;
        _braze = braze;
        _leanplum = leanplum;
        _flags = flags;
        _localization = localization;
        _timing = timing;
        _clock = clock;
        _links = links;
        _pelorinMessages = new PelorinInboxMessages(localization);
        _readMarks = new InboxReadMarks(prefs);
    }

    /// <summary>A reload of the own inbox runs; a new-message push meanwhile is passed over.</summary>
    public bool IsFetchingServerData { get; private set; }

    public IReadOnlyList<InboxMessageModel> GetMessages() =>
        // Own messages date in milliseconds, the vendors' in seconds: the order is by the instant, newest first, and
        // messages of one instant keep the order of their sources.
        [.. Listed().OrderByDescending(m => Seconds(m.DeliveryTs))];

    public int GetUnreadMessagesCount() => Listed().Count(m => !m.IsRead);

    public void MarkAsRead(InboxMessageModel? value) => Perform(InboxMessageActionId.Read, value);

    public void DeleteMessage(InboxMessageModel? value) => Perform(InboxMessageActionId.Delete, value);

    public void RunDeepLinks(InboxMessageModel message, string? links)
    {
        ArgumentNullException.ThrowIfNull(message);
        var origin = message.Id == InboxMessageId.Pelorin ? DeepLinkOrigin.Inbox : DeepLinkOrigin.Vendor;
        foreach (var link in (links ?? string.Empty).Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            _links.Execute(link, origin);
        }
    }

    public void OnSynchronizationDone(AllUserData? response)
    {
        _brazeModels = DropExpired(_brazeModels);
        _leanplumModels = DropExpired(_leanplumModels);
        TakeServerInbox(response?.me?.inbox);
    }

    public void OnBrazeManagerContentCardsChanged()
    {
        _brazeModels = DropExpired([.. _braze.GetInboxContentCardModels().Select(card => new BrazeInboxMessageModel(card))]);
        _signalBus.Fire(new InboxManagerChangedSignal());
    }

    public void OnLeanplumManagerInboxChanged()
    {
        _leanplumModels = DropExpired([.. _leanplum.GetInboxMessages().Select(message => new LeanplumInboxMessageModel(message, _clock.LocalZone))]);
        _signalBus.Fire(new InboxManagerChangedSignal());
    }

    public void OnFeatureFlagManagerChanged() => _signalBus.Fire(new InboxManagerChangedSignal());

    /// <summary>The remote texts are merged: the own messages are built again in them.</summary>
    public void OnLocalizationManagerRemoteLocaleUpdated() => UpdatePelorinData(_pelorinData);

    /// <summary>
    /// Builds the own messages again in the language just chosen: a switch to a language whose texts are stored
    /// already brings no merge of remote texts, only this.
    /// </summary>
    public void OnLocalizationLanguageChanged() => BuildPelorinModels();

    public void OnNotificationManagerMessage(InboxMessageAddedNotificationModel? notification)
    {
        if (IsFetchingServerData)
        {
            return;
        }

        IsFetchingServerData = true;
        _requests.Load(
            TakeServerInbox,
            error => EngineConsole.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, "InboxManager ## Failed to load Pelorin inbox data! Exception: {0}", error.Message)));
    }

    /// <summary>Keeps the own records and, once the remote texts are merged, builds their models and tells the screens.</summary>
    public void UpdatePelorinData(List<Message>? messages)
    {
        IsFetchingServerData = false;
        _pelorinData = messages is null ? [] : [.. messages];
        BuildPelorinModels();
    }

    // The server's list of own messages: the read marks of messages it no longer holds are dropped.
    private void TakeServerInbox(List<Message>? messages)
    {
        _readMarks.KeepOnly((messages ?? []).Select(m => m?.messageId));
        UpdatePelorinData(messages);
    }

    private void BuildPelorinModels()
    {
        if (!_localization.IsRemoteLocalInitialized)
        {
            return;
        }

        _pelorinModels = _pelorinMessages.Map(_pelorinData);
        foreach (var model in _pelorinModels.Where(m => _readMarks.IsRead(m.MessageId)))
        {
            model.MarkRead();
        }

        _signalBus.Fire(new InboxManagerChangedSignal());
    }

    private IEnumerable<InboxMessageModel> Listed()
    {
        IEnumerable<InboxMessageModel> listed = _pelorinModels;
        if (_flags.HasFeatureFlag(BrazeFlag))
        {
            listed = listed.Concat(_brazeModels);
        }

        if (_flags.HasFeatureFlag(LeanplumFlag))
        {
            listed = listed.Concat(_leanplumModels);
        }

        return listed;
    }

    private List<T> DropExpired<T>(List<T> models)
        where T : InboxMessageModel
    {
        var now = (_timing.CurrentServerTime - DateTime.UnixEpoch).TotalSeconds;
        var kept = new List<T>(models.Count);
        foreach (var model in models)
        {
            // Expired once its instant lies before the server's time: a message due this very instant is still shown.
            if (model.ExpireTs >= 1 && Seconds(model.ExpireTs) < now)
            {
                Perform(InboxMessageActionId.Delete, model);
            }
            else
            {
                kept.Add(model);
            }
        }

        return kept;
    }

    // The opened message and the listed model of that id (the screen may hold an earlier build of it) count as read.
    private void MarkOwnRead(PelorinInboxMessageModel message)
    {
        message.MarkRead();
        if (!_readMarks.Mark(message.MessageId))
        {
            return;
        }

        foreach (var model in _pelorinModels.Where(m => m.MessageId == message.MessageId))
        {
            model.MarkRead();
        }

        _signalBus.Fire(new InboxManagerChangedSignal());
    }

    private static double Seconds(long timestamp) => timestamp < TimeExtensions.TimestampMaxValueInSeconds ? timestamp : timestamp / 1000.0;

    private void Perform(InboxMessageActionId action, InboxMessageModel? model)
    {
        switch (model)
        {
            case null:
                EngineConsole.LogWarning("InboxManager ## Cannot perform action on 'null'-Message!");
                break;
            case LeanplumInboxMessageModel:
                _leanplum.ExecuteInboxMessageAction(action, model.MessageId);
                break;
            case BrazeInboxMessageModel:
                _braze.ExecuteInboxMessageAction(action, model.MessageId);
                break;
            case PelorinInboxMessageModel when action == InboxMessageActionId.Delete:
                _requests.Delete(model.MessageId);
                UpdatePelorinData([.. _pelorinData.Where(m => m.messageId != model.MessageId)]);
                break;
            case PelorinInboxMessageModel own when action == InboxMessageActionId.Read:
                MarkOwnRead(own);
                break;
        }
    }
}
