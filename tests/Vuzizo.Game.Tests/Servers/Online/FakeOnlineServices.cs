/*
 * Stands in for four services of the online classes, so that tests can see what was asked of them.
 * Alerts and declined teammates are kept in lists in the order they came, while the pack answer
 * and the two socket addresses are plain settings a test may change.
 */
using Vuzizo.Game.GraphQl;
using Vuzizo.Game.Managers;
using Vuzizo.Game.Servers;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Servers.Sockets;

namespace Vuzizo.Game.Tests.Servers.Online;

/// <summary>The alert popups, collection, decline request and socket addresses the online classes are given, recorded.</summary>
internal sealed class FakeOnlineServices : IGameAlerts, ICollectionManager, IDeclineTeamMatchingProcess, IServerCommunication
{
    public List<GameAlert> Alerts { get; } = [];

    public bool GrantsPacks { get; set; } = true;

    public List<string> Declined { get; } = [];

    public string BaseLobbyUrl { get; set; } = "wss://lobby.test/";

    public string BaseSocketUrl { get; set; } = "wss://tables.test/";

    public void Open(GameAlert alert) => Alerts.Add(alert);

    public bool CanAskForCollectionsPack(GameInformation gameInformation) => GrantsPacks;

    /// <summary>
    /// Answers with success before it returns, so code under test gets its response within the same
    /// call; errorCallback is not used.
    /// </summary>
    public void Execute(string teammateUserId, Action<string> responseCallback, Action<string> errorCallback)
    {
        Declined.Add(teammateUserId);
        responseCallback("ok");
    }
}
