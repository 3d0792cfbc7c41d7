/*
 * Stands in for nine of the game's service interfaces with one object, so a test can pass the same
 * instance for each of them. Calls that would show or change something only append to lists the
 * test reads afterwards, while questions are answered from properties the test may set beforehand.
 */
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Servers.Sockets;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Players;

namespace Fixtures.GameClient;

/// <summary>The alert popups, collection, decline request and socket addresses the online classes are given, recorded.</summary>
public sealed class FakeOnlineServices : IGameAlerts, ICollectionPacks, IDeclineTeamMatchingProcess, IServerCommunication,
    IGameConfigurationSource, ILoadPlayerProfileProcess, IGameInventory, ILeagueDivision, IFeatureFlags
{
    public SyncCoreGameResponse? CoreGame { get; set; }

    public List<string> ProfilesLoaded { get; } = [];

    public long ChipBalance { get; set; } = 1000;

    public HashSet<string> Flags { get; } = [];

    /// <summary>
    /// Records the request only; the callback is not invoked, so nothing that waits for a loaded
    /// profile goes on.
    /// </summary>
    public void LoadProfile(Player player, string userId, Action<Player, bool> callback) => ProfilesLoaded.Add(userId);

    /// <summary>The user ids of the accounts given the active avatar frame, in order.</summary>
    public List<string> FramedAccounts { get; } = [];

    public void PutActiveAvatarFrameOn(ILocalAccount account) => FramedAccounts.Add(account.PelorinId);

    public string GetDivisionId() => "d7";

    /// <summary>
    /// Names match exactly, including case; with the set empty, each flag reads as off.
    /// </summary>
    public bool HasFeatureFlag(string name) => Flags.Contains(name);

    public List<GameAlert> Alerts { get; } = [];

    public bool GrantsPacks { get; set; } = true;

    public List<string> Declined { get; } = [];

    public string BaseLobbyUrl { get; set; } = "wss://lobby.test/";

    public string BaseSocketUrl { get; set; } = "wss://tables.test/";

    public void Open(GameAlert alert) => Alerts.Add(alert);

    public bool CanAskForCollectionsPack(GameInformation gameInformation) => GrantsPacks;

    public void Execute(string teammateUserId, Action<string> responseCallback, Action<string> errorCallback)
    {
        Declined.Add(teammateUserId);
        // Answers before Execute returns, and with success each time; the error callback is not
        // used.
        responseCallback("ok");
    }
}
