/*
 * Tests how a player's profile, league and level are loaded from the backend onto a seat, and what
 * happens when the answer is incomplete. PlayerProfileOperations runs against a fixture backend,
 * either with its seeded users or with an answer scripted on the endpoint before the load. The
 * callback reports whether a full user was found, and the tests compare that with what was written
 * to the Player. The nested Profiles factory returns a plain record, so the values handed to it
 * can be read back.
 */
using Fixtures;
using Fixtures.Clients;
using Fixtures.GameClient;
using Fixtures.GraphQl;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Composition.Operations;
using Vuzizo.Rules.Players;

namespace Vuzizo.Tests.Composition.Operations;

/// <summary>The online game's seats filled from the backend's profile load, against the fixture's seeded players.</summary>
public sealed class PlayerProfileOperationsTests : IAsyncLifetime
{
    private readonly BackendFixture _backend;
    private readonly GraphQlClientBed _client;
    private readonly PlayerProfileOperations _profiles;

    public PlayerProfileOperationsTests()
    {
        // Blocks because a constructor cannot await; the fields are ready before the test body
        // runs.
        _backend = BackendFixture.StartAsync().GetAwaiter().GetResult();
        _client = new GraphQlClientBed(_backend, new FixedAuthentication());
        _profiles = new PlayerProfileOperations(new LoadPlayerProfileProcess(_client.GraphQl), new Profiles());
    }

    private GraphQlModule Endpoint => _backend.Module<GraphQlModule>();

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        // Taken before the backend is disposed and asserted after it, so the cleanup runs even
        // when there are faults.
        var faults = Endpoint.Faults;
        _client.Dispose();
        await _backend.DisposeAsync();
        Assert.Empty(faults);
    }

    [Fact]
    public void LoadingOntoASeat_FillsTheProfileLeagueAndLevel_FromTheUserOfThatId()
    {
        var player = new Player(2, isRobot: false);
        // A list and not a flag, so that a second callback would be seen: Assert.Single fails on
        // two entries.
        var calls = new List<(Player Player, bool Found)>();

        _profiles.LoadProfile(player, "user-8", (p, found) => calls.Add((p, found)));
        PumpUntil(() => calls.Count > 0);

        Assert.Equal((player, true), Assert.Single(calls));
        var profile = Assert.IsType<LoadedProfile>(player.Profile);
        // PelorinId receives the id that was asked for, which ties the loaded profile to that
        // user.
        Assert.Equal(("Joueur 8", "app_img_avatar_8.png", "user-8", "fb-8", "af_default"), (profile.Name, profile.AvatarUrl, profile.PelorinId, profile.FacebookId, profile.ActiveAvatarFrame!.name));
        // The three values differ in type: the region is an int, the division a string and the
        // level a long.
        Assert.Equal((8, "3", 9L), (player.regionId, player.divisionId, player.Level));
    }

    /// <summary>
    /// Each row lacks one thing a full user needs: the matching id, the leagues object, the level
    /// status, or the list of users itself.
    /// </summary>
    public static TheoryData<string, string> Misses() => new()
    {
        { "only other users", """{"users":[{"userId":"user-9","profile":{"name":"x"},"leagues":{},"xp":{"status":{"level":1}}}]}""" },
        { "no league", """{"users":[{"userId":"user-8","profile":{"name":"x"},"xp":{"status":{"level":1}}}]}""" },
        { "no level", """{"users":[{"userId":"user-8","profile":{"name":"x"},"leagues":{},"xp":{}}]}""" },
        { "no users", """{"users":null}""" },
    };

    [Theory]
    [MemberData(nameof(Misses))]
    public void AnAnswerWithoutAFullUserOfThatId_LeavesTheSeatAndAnswersFalse(string why, string data)
    {
        // The script must be in place before the load, as it replaces the seeded answer to the
        // "users" query.
        Endpoint.Script("users").Then(GraphQlAnswers.Data(JObject.Parse(data)));
        var player = new Player(1, isRobot: false);
        var found = new List<bool>();

        _profiles.LoadProfile(player, "user-8", (_, f) => found.Add(f));
        PumpUntil(() => found.Count > 0);

        // The sequence must be exactly one false, so neither a missing nor a repeated callback
        // passes.
        Assert.True(found.SequenceEqual([false]), why);
        Assert.Null(player.Profile);
    }

    [Fact]
    public void AnEmptyName_BecomesTheGuestName()
    {
        // The user is complete apart from an empty name and a league without a divisionId, which
        // leaves the seat's division at "-1".
        Endpoint.Script("users").Then(GraphQlAnswers.Data(JObject.Parse("""{"users":[{"userId":"user-8","profile":{"name":""},"leagues":{"regionId":2},"xp":{"status":{"level":3}}}]}""")));
        var player = new Player(1, isRobot: false);
        var found = false;

        _profiles.LoadProfile(player, "user-8", (_, f) => found = f);
        // The flag turns true only for a found user, so this waits for a successful load and not
        // just for an answer.
        PumpUntil(() => found);

        Assert.Equal(GuestName.Text, player.Profile!.Name);
        Assert.Equal("-1", player.divisionId);
    }

    /// <summary>
    /// An empty id or a null player is answered with false through the callback. With a null
    /// callback there is nobody to answer, so the call throws instead.
    /// </summary>
    [Fact]
    public void WithoutAnIdOrAPlayer_NothingIsSent_AndWithoutACallbackTheCallFails()
    {
        var answers = new List<bool>();

        _profiles.LoadProfile(new Player(1, false), "", (_, f) => answers.Add(f));
        _profiles.LoadProfile(null!, "user-8", (_, f) => answers.Add(f));
        Assert.Throws<ArgumentNullException>(() => _profiles.LoadProfile(new Player(1, false), "user-8", null!));
        // The frames give a wrongly sent request time to reach the endpoint before Received is
        // checked.
        _client.Http.Host.Frames(20);

        Assert.Equal([false, false], answers);
        Assert.Empty(Endpoint.Received);
    }

    /// <summary>Pumps until <paramref name="done"/> holds, then a few frames more, so that a second callback would show.</summary>
    private void PumpUntil(Func<bool> done)
    {
        // The condition ends the wait at the first callback, so the frames after it are what would
        // expose another.
        _client.Pump(done);
        _client.Http.Host.Frames(10);
    }

    /// <summary>Makes the profiles the seats' load fills in, keeping what it was given.</summary>
    private sealed class Profiles : IPlayerProfileFactory
    {
        /// <summary>
        /// Passes the arguments on untouched, so an assertion on the record is an assertion on what
        /// the load supplied.
        /// </summary>
        public IPlayerProfile CreateProfile(string name, string avatarUrl, string pelorinId, string? facebookId, ActiveAvatarFrame? activeAvatarFrame) =>
            new LoadedProfile(name, avatarUrl, pelorinId, facebookId, activeAvatarFrame);
    }

    /// <summary>A profile as the seats' load filled it.</summary>
    private sealed record LoadedProfile(string Name, string AvatarUrl, string PelorinId, string? FacebookId, ActiveAvatarFrame? ActiveAvatarFrame) : IPlayerProfile;
}
