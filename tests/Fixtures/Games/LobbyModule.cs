using System.Collections.Concurrent;
using System.Text;
using Engine.Net.WebSockets;
using Fixtures.WebSockets;
using Microsoft.AspNetCore.Builder;
using Newtonsoft.Json.Linq;
using Vuzizo.Rules.Settings;

namespace Fixtures.Games;

/// <summary>
/// The lobby socket at "social/ws/bel/lobby/v2". On each automatch request it answers by the next queued
/// <see cref="LobbyBehaviour"/> (one per connection, then the standing one, <see cref="LobbyBehaviour.Match"/> unless
/// set): a match makes a table on the <see cref="GameTableModule"/> for the requested variant and names it in
/// "tableCreated" and "startGame" (whose "localMode" travels as the text "false", as the server writes it). A "ping"
/// always comes first. Needs the <see cref="GameTableModule"/> among the fixture's modules.
/// </summary>
public sealed class LobbyModule : IFixtureModule
{
    public const string Path = "/social/ws/bel/lobby/v2";

    private readonly ConcurrentQueue<LobbyBehaviour> _queue = new();
    private readonly ConcurrentQueue<JObject> _requests = new();
    private LobbyBehaviour _standing = LobbyBehaviour.Match();
    private GameTableModule? _tables;
    private GraphQl.GraphQlModule? _graphQl;
    private Notifications.NotificationModule? _notifications;
    private int _connections;
    private int _matches;

    /// <summary>Everything clients sent on the lobby socket, in order.</summary>
    public IReadOnlyList<JObject> Requests => [.. _requests];

    public int ConnectionCount => Volatile.Read(ref _connections);

    /// <summary>The tables the lobby named, in order.</summary>
    public List<FixtureTable> MatchedTables { get; } = [];

    /// <summary>Queues behaviours for the next connections, one each.</summary>
    public LobbyModule Then(params LobbyBehaviour[] behaviours)
    {
        foreach (var behaviour in behaviours)
        {
            _queue.Enqueue(behaviour);
        }

        return this;
    }

    /// <summary>The behaviour once the queue is empty.</summary>
    public LobbyModule Always(LobbyBehaviour behaviour)
    {
        _standing = behaviour;
        return this;
    }

    /// <summary>The variant of a server code, training codes included.</summary>
    public static GameVariantId VariantOf(string? code) => code switch
    {
        "coi" or "cot" => GameVariantId.Coinche,
        "ann" or "ant" => GameVariantId.VuzizoWithMelds,
        "con" or "cnt" => GameVariantId.Contree,
        _ => GameVariantId.Vuzizo,
    };

    /// <summary>Its games are live on their sockets: tests of games start a fixture of their own.</summary>
    public void Reset() => throw new NotSupportedException("The game tables and the lobby hold live games and cannot be reset; start a fixture of your own.");

    public void Map(WebApplication app, BackendFixture fixture)
    {
        _tables = fixture.Module<GameTableModule>();
        _graphQl = fixture.Module<GraphQl.GraphQlModule>();
        _notifications = fixture.Module<Notifications.NotificationModule>();
        app.Map(Path, async context =>
        {
            var connection = await RawWebSocketModule.AcceptAsync(context, fixture);
            if (connection is not null)
            {
                var behaviour = _queue.TryDequeue(out var next) ? next : _standing;
                Interlocked.Increment(ref _connections);
                await RawWebSocketModule.RunOnOwnThread(() => Serve(connection, behaviour));
            }
        });
    }

    private void Serve(RawWebSocketConnection connection, LobbyBehaviour behaviour)
    {
        var id = 0;
        void Send(JObject message)
        {
            var numbered = new JObject { ["id"] = ++id };
            numbered.Merge(message);
            connection.SendText(GameWire.Frame(GameWire.Text(numbered)));
        }

        connection.SendText(GameWire.HandshakeFrame(Guid.NewGuid().ToString()));
        while (connection.ReadFrame() is var (header, payload))
        {
            if (header.Opcode == WebSocketOpcode.Ping)
            {
                connection.SendFrame(WebSocketOpcode.Pong, payload);
                continue;
            }

            if (header.Opcode == WebSocketOpcode.Close)
            {
                connection.SendFrame(WebSocketOpcode.Close, payload);
                return;
            }

            if (GameWire.ReadClientText(Encoding.UTF8.GetString(payload)) is not { } request)
            {
                continue;
            }

            _requests.Enqueue(request);
            if ((string?)request["key"] != "automatch")
            {
                continue;
            }

            Send(new JObject { ["key"] = "ping" });
            if (behaviour.Delay > TimeSpan.Zero)
            {
                Thread.Sleep(behaviour.Delay);
            }

            switch (behaviour.Answer)
            {
                case LobbyAnswer.Drop:
                    // Returning ends the connection with a FIN after the ping, with no close frame.
                    return;
                case LobbyAnswer.Kick:
                    Send(new JObject { ["key"] = "kick", ["reason"] = behaviour.Text });
                    break;
                case LobbyAnswer.Error:
                    Send(new JObject { ["key"] = "error", ["value"] = new JObject { ["errorCode"] = behaviour.Text } });
                    break;
                default:
                    Match(Send, request["value"] as JObject ?? [], behaviour.Answer);
                    break;
            }
        }
    }

    /// <summary>The missions the game moved on, pushed to the player as the backend does once a game has ended.</summary>
    private void PushMissionProgress(FixtureGame game)
    {
        var (local, other) = game.TotalsForClient;
        foreach (var push in GraphQl.Operations.MissionGames.Record(_graphQl!.User, local > other))
        {
            _ = _notifications?.PushAsync(GraphQl.Operations.MissionGames.ProgressKey, GraphQl.Operations.MissionGames.NotificationType, push);
        }
    }

    /// <summary>Whether a server code names a training game.</summary>
    public static bool IsTrainingCode(string? code) => code is "bet" or "cot" or "ant" or "cnt";

    private void Match(Action<JObject> send, JObject automatch, LobbyAnswer answer)
    {
        var options = _tables!.NewTableOptions();
        var code = (string?)automatch["variant"] ?? "bel";
        options.Variant = VariantOf(code);
        var match = 7000 + Interlocked.Increment(ref _matches);
        var matchId = match.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var tableConfigId = automatch.Value<int?>("tableConfigId") ?? 0;
        var isTraining = IsTrainingCode(code);
        var starting = options.GameStarting;
        options.GameStarting = game =>
        {
            starting?.Invoke(game);
            MatchOutcome.TakeEntryFee(_graphQl!.User, tableConfigId, isTraining);
        };
        var ending = options.GameEnding;
        options.GameEnding = game =>
        {
            ending?.Invoke(game);
            MatchOutcome.Record(_graphQl!.User, game, matchId, tableConfigId, isTraining);
            Tournaments.TournamentGames.Ended(_graphQl!.User, automatch, code, matchId, game);
            if (!isTraining)
            {
                PushMissionProgress(game);
            }
        };
        if (!TeamMatches.PartnerAnswers.Answer(options, automatch, _notifications))
        {
            return;
        }

        var table = _tables.CreateTable(options);
        lock (MatchedTables)
        {
            MatchedTables.Add(table);
        }

        if (answer != LobbyAnswer.StartGameOnly)
        {
            send(new JObject
            {
                ["key"] = "tableCreated",
                ["value"] = new JObject
                {
                    ["tableId"] = table.Id,
                    ["slots"] = new JArray(new JObject { ["slotIdx"] = options.LocalSeat, ["user"] = new JObject { ["id"] = table.UserId, ["facebookUserId"] = "" } }),
                },
            });
        }

        if (answer == LobbyAnswer.NeverStart)
        {
            return;
        }

        send(new JObject
        {
            ["key"] = "startGame",
            ["value"] = new JObject
            {
                ["slotId"] = options.LocalSeat.ToString(System.Globalization.CultureInfo.InvariantCulture),
                ["gameId"] = $"{match}_{options.LocalSeat}",
                ["gameserverName"] = options.GameServerName,
                ["tableId"] = table.Id,
                ["localMode"] = "false",
                ["gameCount"] = 1,
                ["gameVariant"] = code,
            },
        });
    }
}
