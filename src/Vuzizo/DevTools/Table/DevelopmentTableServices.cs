using System.Globalization;
using Engine.Logging;
using Engine.UI.Sprites;
using Vuzizo.Accounts;
using Vuzizo.App.Constants;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Models;
using Vuzizo.App.Network;
using Vuzizo.App.Utilities;
using Vuzizo.App.Xp;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Setup;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Bidding;
using Vuzizo.Table.Boxes;
using Vuzizo.Table.Portraits;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// What the managers give the table, for the development table until the composition binds the real managers: a
/// player without synchronised data (no XP status, no tournament, no buddies, no avatar
/// frame) holding a chip balance in memory, the app in its game state with the chosen variant, the music and sound
/// switches applied to the audio manager, no customer support on the desktop, the system's language, pictures of the
/// players from the avatar atlas, analytics written to the console only, and a game result the backend is not asked
/// for (none comes: a training game shows its result from its scores, any other game goes back to the menu). Online,
/// the game server's alerts are written to the console, no collection pack is asked for, no other player's profile is
/// loaded and the synchronised game configuration is missing, so the servers use their defaults. No main menu is ever
/// reached.
/// </summary>
public sealed class DevelopmentTableServices : IAppManager, INetworkManager, IInventoryManager,
    IXpManager, IAnalyticsManager, IRequestGameResultProcess, ICheatDeckSettings, ISoundSwitches, IHelpshiftManager, ILanguageOverride,
    IProfileImages, IBuddyRequests, IPlatformTypeSource, IGameAlerts, ICollectionPacks, IDeclineTeamMatchingProcess, IGameConfigurationSource,
    ILoadPlayerProfileProcess, ILoadPlayerProfilesProcess, IMainMenuAnnouncements
{
    public const int AvatarCount = 8;

    private readonly AudioManager _audio;
    private readonly SpriteAtlasManager _atlases;
    private readonly IConsoleLog _console;

    public DevelopmentTableServices(GameVariantId variant, bool isOnline, AudioManager audio, SpriteAtlasManager atlases, IConsoleLog console)
    {
        GameVariant = variant;
        IsOnline = isOnline;
        _audio = audio ?? throw new ArgumentNullException(nameof(audio));
        _atlases = atlases ?? throw new ArgumentNullException(nameof(atlases));
        _console = console ?? throw new ArgumentNullException(nameof(console));
    }

    public AppState State { get; set; } = AppState.Game;

    public GameVariantId GameVariant { get; private set; }

    public GameVariantId GameVariantStorage => GameVariant;

    public AllUserData? AllUserData => null;

    public PauseIgnore IgnoreApplicationPause { get; set; }

    /// <summary>Whether a training game is played on the game server (online) or on the device.</summary>
    public bool IsOnline { get; }

    public long ChipBalance { get; set; } = 10_000;

    public PlatformType PlatformType => PlatformType.Web;

    public string? LanguageOverride => null;

    public bool HasMusicEnabled => _audio.IsMusicEnabled;

    public bool HasSoundEnabled => _audio.IsSfxEnabled;

    public bool IsDevelopmentBuild => true;

    public bool HasActiveCheatDeck => false;

    public Game.Servers.Online.SyncCoreGameResponse? CoreGame => null;

    public string? GetMediaUrl() => null;

    public void OnSynchronizationDone(AllUserData allUserData)
    {
    }

    public void SetGameVariant(GameVariantId newVariant, bool isTemporarily) => GameVariant = newVariant;

    public void StartGame(GameInformation value) => throw NoMenu(nameof(StartGame));

    public void StartTournamentTutorial() => throw NoMenu(nameof(StartTournamentTutorial));

    public void StartTournamentView() => throw NoMenu(nameof(StartTournamentView));

    public void StartTrainingGame() => throw NoMenu(nameof(StartTrainingGame));

    public NetworkQualityId GetNetworkQuality() => IsOnline ? NetworkQualityId.Good : NetworkQualityId.NoData;

    public bool HasEnoughChips(long value) => ChipBalance >= value;

    /// <summary>The development table's inventory lives here alone: there is no server to read it from.</summary>
    public void FetchServerData()
    {
    }

    /// <summary>Never: nothing is ever fetched.</summary>
    public bool IsFetchingServerData => false;

    /// <summary>The chips as an item over the balance held here; any other item has none.</summary>
    public InventoryItem GetItem(string name) =>
        new(name, new InventoryCategoryItem { name = name, amount = name == InventoryConstant.ItemChips ? ChipBalance : 0 });

    public void SetItem(string name, InventoryCategoryItem value, InventoryItemModifyId modifyId)
    {
        ArgumentNullException.ThrowIfNull(value);
        SetItemAmount(name, value.amount, modifyId);
    }

    public void SetItemAmount(string name, long amount, InventoryItemModifyId modifyId)
    {
        if (name == InventoryConstant.ItemChips)
        {
            ChipBalance = amount;
        }
    }

    public ActiveAvatarFrame GetActiveAvatarFrame() => new();

    public void UpdateData(XpData? data, long chipsReward)
    {
    }

    public int GetCurrentLevel() => 1;

    public long GetCurrentXp() => 0;

    public long GetTotalLevelXp() => 0;

    public long GetInventoryItemXpLevel(string itemName) => 0;

    public void Reset()
    {
    }

    public void Track(string name, int version, IDictionary<string, object>? eventProperties, IDictionary<string, object>? userProperties, AnalyticFlag flags) =>
        _console.Log("DevelopmentTable ## analytics " + name);

    public void TrackDev(string name, IDictionary<string, object>? eventProperties, IDictionary<string, object>? userProperties)
    {
    }

    public void SendFacebookEvent(string logEvent, float? valueToSum, IDictionary<string, object>? parameters) =>
        _console.Log("DevelopmentTable ## app event " + logEvent);

    public void TrackFacebookRestoreAccount(bool isTokenValid)
    {
    }

    public void LoadingDone()
    {
    }

    public void Execute(string competitionId, bool triggeredByWsMsg, Action<GameResult> onSuccess, Action<string> onError)
    {
        ArgumentNullException.ThrowIfNull(onError);
        onError("The development table has no backend to ask for the result of " + competitionId + ".");
    }

    public CheatDeckId GetCheatDeckId() => CheatDeckId.Basis;

    public void SetMusicActive(bool value) => _audio.IsMusicEnabled = value;

    public void SetSoundActive(bool value) => _audio.IsSfxEnabled = value;

    // The development table has no customer-support service behind it: its help buttons open nothing.
    public void Login()
    {
    }

    public void OpenFeedbackForm()
    {
    }

    public long MessagesUnread => 0;

    public void OpenGeneralHelp()
    {
    }

    public void OpenTournamentHelp()
    {
    }

    public void Install()
    {
    }

    public void OpenGameModeHelp()
    {
    }

    public void OnSynchronizationDone(HelpshiftClientConfigResponse? config)
    {
    }

    /// <summary>The profile's picture: one of the avatar atlas's faces, the same for the same name.</summary>
    public void GetLargeAvatarImage(Profile profile, Action<Sprite?> callback, string type)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(callback);
        callback(Face(profile.Name));
    }

    public void GetPolaroidImage(RobotProfile profile, Action<Sprite?> callback)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(callback);
        callback(Face(profile.Name));
    }

    public bool IsBuddy(string userId) => false;

    public bool HasRequestForUser(string userId) => false;

    public bool CanSendBuddyRequest(string id) => false;

    public void SendBuddyRequest(string userId, Action<bool> callback, ViewId viewId)
    {
        ArgumentNullException.ThrowIfNull(callback);
        callback(false);
    }

    public void Open(GameAlert alert)
    {
        ArgumentNullException.ThrowIfNull(alert);
        _console.LogWarning("DevelopmentTable ## the game server's alert " + (alert.Reason?.ToString() ?? alert.Preset?.ToString()));
    }

    public bool CanAskForCollectionsPack(GameInformation gameInformation) => false;

    public void Execute(string teammateUserId, Action<string> responseCallback, Action<string> errorCallback)
    {
        ArgumentNullException.ThrowIfNull(errorCallback);
        errorCallback("The development table plays no team matches.");
    }

    public void LoadProfile(Rules.Players.Player player, string userId, Action<Rules.Players.Player, bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        callback(player, false);
    }

    /// <summary>No other player's profile is found: the result shows the players as the table seated them.</summary>
    public void LoadProfiles<TModel>(string[]? userIds, Func<PLUser, TModel> toModel, Action<TModel[]?>? onDone) => onDone?.Invoke([]);

    /// <summary>The development table never reaches a main menu.</summary>
    public IObservable<bool> WhenToShowMainMenuOnline => System.Reactive.Linq.Observable.Never<bool>();

    private Sprite? Face(string? name)
    {
        // A stable pick by the name's characters (string hashes change between runs).
        var sum = (name ?? string.Empty).Aggregate(0, (total, c) => (total * 31 + c) & 0x7fffffff);
        return _atlases.GetSprite("Avatar" + (sum % AvatarCount).ToString(CultureInfo.InvariantCulture), SpriteAtlasId.Avatar);
    }

    private static NotSupportedException NoMenu(string operation) =>
        new($"The development table has no menu to {operation} from; it plays the game it was opened on.");
}
