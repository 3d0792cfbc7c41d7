using System.Collections.Concurrent;
using Fixtures.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Fixtures.Games;

/// <summary>
/// The game server's table sockets at "atmosphere/gameserver/table/{tableId}": each table is a
/// <see cref="FixtureTable"/> playing a real game against the client. Tables are made by the lobby
/// (<see cref="LobbyModule"/>) or by a test with <see cref="CreateTable"/>; a connection to an unknown table is
/// refused with 404. Connections are spoken frame by frame (<see cref="RawWebSocketConnection"/>), so a table can
/// drop its client's socket at any point.
/// </summary>
public sealed class GameTableModule : IFixtureModule
{
    public const string PathPrefix = "/atmosphere/gameserver/table/";

    private readonly string _pathPrefix;
    private readonly ConcurrentDictionary<string, FixtureTable> _tables = new();
    private int _serial;

    /// <param name="pathPrefix">Where the tables are served; the program reaches them under the backend's "pl/" prefix.</param>
    public GameTableModule(string pathPrefix = PathPrefix) => _pathPrefix = pathPrefix;

    /// <summary>The options of tables the lobby makes; the variant comes from the automatch request.</summary>
    public Func<TableOptions> NewTableOptions { get; set; } = () => new TableOptions();

    public IReadOnlyCollection<FixtureTable> Tables => [.. _tables.Values];

    /// <summary>A new table named "table-N" that plays with <paramref name="options"/> for the user <paramref name="userId"/>.</summary>
    public FixtureTable CreateTable(TableOptions options, string userId = "local-user")
    {
        var table = new FixtureTable("table-" + Interlocked.Increment(ref _serial), options, userId);
        _tables[table.Id] = table;
        return table;
    }

    public FixtureTable Table(string id) =>
        _tables.TryGetValue(id, out var table) ? table : throw new KeyNotFoundException($"The fixture has no table {id}.");

    /// <summary>Its games are live on their sockets: tests of games start a fixture of their own.</summary>
    public void Reset() => throw new NotSupportedException("The game tables and the lobby hold live games and cannot be reset; start a fixture of your own.");

    public void Map(WebApplication app, BackendFixture fixture)
    {
        app.Lifetime.ApplicationStopping.Register(() =>
        {
            foreach (var table in _tables.Values)
            {
                table.Stop();
            }
        });
        app.Map(_pathPrefix + "{tableId}", async context =>
        {
            var id = (string?)context.Request.RouteValues["tableId"] ?? "";
            if (!_tables.TryGetValue(id, out var table))
            {
                context.Response.StatusCode = StatusCodes.Status404NotFound;
                return;
            }

            var connection = await RawWebSocketModule.AcceptAsync(context, fixture);
            if (connection is not null)
            {
                await RawWebSocketModule.RunOnOwnThread(() => table.Serve(connection));
            }
        });
    }
}
