using Vuzizo.Game.Accounts;
using Vuzizo.Game.GraphQl;
using Vuzizo.Game.Managers;
using Vuzizo.Game.Servers;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Servers.Sockets;
using Vuzizo.Rules.Players;

namespace Fixtures.GameClient;

/// <summary>The alert popups, collection, decline request and socket addresses the online classes are given, recorded.</summary>
public sealed class FakeOnlineServices : IGameAlerts, ICollectionManager, IDeclineTeamMatchingProcess, IServerCommunication,
    IGameConfigurationSource, ILoadPlayerProfileProcess, IInventoryManager, ILeaguesManager, IFeatureFlagManager
{
    public SyncCoreGameResponse? CoreGame { get; set; }

    public List<string> ProfilesLoaded { get; } = [];

    public long ChipBalance { get; set; } = 1000;

    public HashSet<string> Flags { get; } = [];

    public void LoadProfile(Player player, string userId, Action<Player, bool> callback) => ProfilesLoaded.Add(userId);

    public bool HasEnoughChips(int value) => ChipBalance >= value;

    public void SetItemAmount(string name, long amount, InventoryItemModifyId modifyId) => ChipBalance = amount;

    public ActiveAvatarFrame GetActiveAvatarFrame() => new() { name = "af_default" };

    public string GetDivisionId() => "d7";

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
        responseCallback("ok");
    }
}
