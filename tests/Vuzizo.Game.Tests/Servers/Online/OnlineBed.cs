using Fixtures.GameClient;
using Engine.Hosting;
using Engine.Randomness;
using Newtonsoft.Json.Linq;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Servers.Sockets;
using Vuzizo.Game.Servers.Tasks;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Game.Tests.Servers.Sockets;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Tests.Servers.Online;

/// <summary>
/// An online game server over scripted sockets on a headless host: messages go in as frames, time passes by frames
/// of a quarter second, and what the client sent comes out as JSON objects.
/// </summary>
internal sealed class OnlineBed
{
    public OnlineBed(GameVariantId variant = GameVariantId.Vuzizo, IRandom? random = null)
    {
        Tasks = new DelayedTaskIssuer(Host.Routines, Host.Clock);
        var robots = new FixtureRobots("R1", "R2", "R3");
        var services = new OnlineGameServices(Account, robots, Signals.Bus, Tasks, Services, Services, Services, Services, Services, Services, Host.Clock, random ?? new SeededRandom(3));
        Connection = new GameServerConnection(Sockets, Host.Dispatcher, Services);
        Server = new GameServer(Connection, services);
        Modes = new GameModeConfig
        {
            Modes = Enum.GetValues<GameVariantId>().Select(v => new GameModeSettings
            {
                Variant = v,
                CardsBeforeBidding = [3, 2],
                CardsAfterBidding = [3],
                TargetScore = 1000,
                HasMelds = v is GameVariantId.VuzizoWithMelds or GameVariantId.Contree,
            }).ToList(),
        };
        Server.GameModeSettings = Modes.Get(variant);
        Server.MakeBidSignal = variant is GameVariantId.Vuzizo or GameVariantId.VuzizoWithMelds ? new MakeVuzizoBidSignal() : new MakeCoincheBidSignal();
        Server.GameInformation = Game;
    }

    public HeadlessHost Host { get; } = new();

    public FakeAtmosphereSockets Sockets { get; } = new();

    public FakeOnlineServices Services { get; } = new();

    public SignalLog Signals { get; } = new();

    public FixtureAccount Account { get; } = new() { PelorinId = "me", Name = "Me" };

    public GameInformation Game { get; } = new() { Type = GameType.Standard, EntryFee = 100 };

    public DelayedTaskIssuer Tasks { get; }

    public GameServerConnection Connection { get; }

    public GameServer Server { get; }

    public GameModeConfig Modes { get; }

    public Table Table { get; } = new() { Id = "t1", GameId = "55_2", GameServer = "gs" };

    /// <summary>Joins the table and opens its socket.</summary>
    public void Join()
    {
        Table.LocalPlayer = Account;
        Server.JoinTable(Table);
        Sockets.Last.Open();
        Host.Frame();
    }

    /// <summary>Seats the local player at <paramref name="localSeat"/> and computer players elsewhere (ids 1 and 2), then starts the game (id 3).</summary>
    public void SeatAndStart(int localSeat = 0)
    {
        var others = new JArray(Enumerable.Range(0, 4).Where(s => s != localSeat).Select(s => User("robot-" + s, s, ai: true)));
        Receive(1, "alreadyJoined", others);
        Receive(2, "tableJoined", User("me", localSeat));
        Receive(3, "gameStart", new JObject { ["players"] = new JArray(), ["variantScore"] = 500 });
    }

    public static JObject User(string id, int seat, bool ai = false) =>
        new() { ["userId"] = id, ["index"] = seat, ["username"] = id, ["ai"] = ai };

    /// <summary>Delivers one message with <paramref name="id"/>, <paramref name="key"/> and <paramref name="value"/> (or extra members) and runs a frame.</summary>
    public void Receive(int id, string key, JToken? value = null, JObject? flat = null)
    {
        var message = new JObject { ["id"] = id, ["key"] = key };
        if (value is not null)
        {
            message["value"] = value;
        }

        foreach (var member in flat?.Properties() ?? [])
        {
            message[member.Name] = member.Value;
        }

        var json = message.ToString(Newtonsoft.Json.Formatting.None);
        Sockets.Last.Received.OnNext(json.Length + "|" + json);
        Host.Frame();
    }

    /// <summary>The events the client sent on the current socket, parsed.</summary>
    public List<JObject> Sent => Sockets.Last.Sent.Select(JObject.Parse).ToList();

    public List<JObject> SentEvents(string name) =>
        Sockets.Made.SelectMany(s => s.Sent).Select(JObject.Parse).Where(e => (string?)e["eventName"] == name).ToList();

    /// <summary>Lets <paramref name="seconds"/> of game time pass in quarter-second frames.</summary>
    public void Pass(float seconds) => Host.Frames((int)Math.Round(seconds * 4), 0.25f);

    public static JObject Card(string suit, string rank) => new() { ["suit"] = suit, ["rank"] = rank };
}
