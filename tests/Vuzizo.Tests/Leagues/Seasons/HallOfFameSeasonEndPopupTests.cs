/*
 * Opens the hall-of-fame season-end popup with a GraphQL client connected to a backend fixture,
 * and checks the lines it builds from the answer. A test first edits the fixture's JSON, then
 * opens the popup, because the popup asks for its data as it opens. Answers arrive only while the
 * client is pumped, so the tests pump and draw frames in turn until the spinner goes or the popup
 * is destroyed. InitializeAsync connects the client, the leagues and the popups, and DisposeAsync
 * also fails a test whose requests caused faults in the fixture.
 */
using Engine.Logging;
using Fixtures;
using Fixtures.Clients;
using Fixtures.GameClient;
using Fixtures.GraphQl;
using Framework.Communication.V1;
using Newtonsoft.Json.Linq;
using Vuzizo.Accounts;
using Vuzizo.Interface.Framework;
using Vuzizo.Leagues;
using Vuzizo.Leagues.Seasons;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Leagues.Seasons;

/// <summary>The hall-of-fame season-end popup against the backend fixture's previous season: its winners, the player's own line and the line under them.</summary>
public sealed class HallOfFameSeasonEndPopupTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each has its own backend and edits to the
    /// season do not carry over. The start is waited for here, before InitializeAsync needs it.
    /// </summary>
    private readonly BackendFixture _backend = BackendFixture.StartAsync().GetAwaiter().GetResult();
    private readonly PopupBed _popups = new();
    private LeaguesBed _leagues = null!;
    private GraphQlClientBed? _client;

    /// <summary>
    /// Leads into the fixture's live data, so a change made through it is what the next request
    /// returns.
    /// </summary>
    private JObject Previous => (JObject)_backend.Module<GraphQlModule>().User.Me["leagues"]!["globalRanking"]!["previous"]!;

    public Task InitializeAsync()
    {
        // The client comes first because the leagues and the container both take its GraphQL
        // service.
        _client = new GraphQlClientBed(_backend, new FixedAuthentication());
        _leagues = new LeaguesBed(_client.GraphQl);
        ScreenDeclaration.AddTemplates(_popups.Registry, LeagueSeasonScreens.All);
        _popups.Container.Bind<ILeaguesManager>().FromInstance(_leagues.Manager);
        _popups.Container.Bind<IGraphQlService>().FromInstance(_client.GraphQl);
        _popups.Container.Bind<Account>().FromInstance(new Account { PelorinId = "fixture-user" });
        _popups.Container.Bind<Vuzizo.App.Ports.IProfileScreen>().To<Vuzizo.Social.Profile.ProfileScreen>().AsSingle();
        _popups.Start();
        EngineConsole.Use(_popups.Host.Console);
        return Task.CompletedTask;
    }

    public async Task DisposeAsync()
    {
        // The faults are read before the backend is disposed and asserted last, so a failing check
        // does not leave it running.
        var faults = _backend.Module<GraphQlModule>().Faults;
        _client!.Dispose();
        await _backend.DisposeAsync();
        Assert.Empty(faults);
    }

    private HallOfFameSeasonEndPopupUIView Open()
    {
        _popups.Manager.Create(new HallOfFameSeasonEndPopupModel());
        _popups.Run(0.1f);
        var view = _popups.View<HallOfFameSeasonEndPopupUIView>();
        // The client has not been pumped yet, so the popup must still be waiting.
        Assert.True(view.Parts.Spinner.ActiveSelf);
        _client!.Pump(() =>
        {
            _popups.Host.Frame();
            // A failed load destroys the popup, so the second condition ends the wait in that
            // case.
            return !view.Parts.Spinner.ActiveSelf || view.IsDestroyed;
        });
        _popups.Run(1f);
        return view;
    }

    public static TheoryData<string, string[], string, bool> Endings => new()
    {
        // how the player stands, the lines (rank or separator), the line under them, the short list's margin
        { "outside", ["1", "2", "3", HallOfFameSeasonEndPopupUIViewController.DelimiterKey, "98"], "leagues.hallOfFame.seasonEnd.subtext.regular", false },
        { "second", ["1", "2", "3"], "leagues.hallOfFame.seasonEnd.subtext.top3", true },
        { "none", ["1", "2", "3"], "leagues.hallOfFame.seasonEnd.subtext.noLeagues", true },
        { "no id", ["1", "2", "3"], "leagues.hallOfFame.seasonEnd.subtext.noLeagues", true },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void TheWinners_AreFollowedByTheOwnLine_OnlyWhenThePlayerTookPartOutsideThem(string stands, string[] lines, string subText, bool margin)
    {
        // "outside" has no case because it uses the fixture's season unchanged. For "second",
        // index 1 of the winners is given the player's id.
        switch (stands)
        {
            case "second":
                Previous["rankings"]![1]!["user"]!["userId"] = "fixture-user";
                break;
            case "none":
                Previous.Remove("ownRanking");
                break;
            case "no id":
                Previous["ownRanking"]!["user"]!["userId"] = "";
                break;
        }

        var view = Open();

        Assert.False(view.Parts.Spinner.ActiveSelf);
        Assert.Equal(lines, view.Lines.Select(l => l.Row.IsDelimiter ? l.Row.Text : l.Row.RankText));
        Assert.Equal(stands is "outside" or "second" ? 1 : 0, view.Lines.Count(l => l.Row.IsMyUser));
        // Outside the winners the own line has index 4, after three winners and the separator at
        // 3. Without an own line the default has no Row, which becomes -1.
        Assert.Equal(stands switch { "second" => 1, "outside" => 4, _ => -1 }, view.Lines.FirstOrDefault(l => l.Row.IsMyUser).Row?.Index ?? -1);
        Assert.Equal(subText, view.Parts.SubText.Locale!.LocalizationKey);
        Assert.Equal(margin ? HallOfFameSeasonEndPopupUIView.ShortListTopMargin : 0, view.ListTopMargin);
        Assert.Equal(["Icon", "Icon", "Icon"], view.Lines.Take(3).Select(l => l.Row.RankType));
    }

    [Fact]
    public void TheLinesComeOneAfterTheOther_AndARankBeyondTheHighestShownReadsWithAPlus()
    {
        Previous["ownRanking"]!["position"] = 10000;
        // Opened by hand, as Open would run a further second and the lines would all be there
        // before they could be counted.
        _popups.Manager.Create(new HallOfFameSeasonEndPopupModel());
        _popups.Run(0.1f);
        var view = _popups.View<HallOfFameSeasonEndPopupUIView>();
        _client!.Pump(() =>
        {
            _popups.Host.Frame();
            return !view.Parts.Spinner.ActiveSelf;
        });

        // When the spinner goes only one or two lines are there; the others follow during the next
        // second.
        Assert.InRange(view.Lines.Count, 1, 2);
        _popups.Run(1f);
        Assert.Equal("9999+", view.Lines[^1].Row.RankText);
        Assert.Equal("Text", view.Lines[^1].Row.RankType);
    }

    [Fact]
    public void AFailedLoad_IsLoggedAndClosesThePopup()
    {
        // Written through the parent, since Previous casts to an object and would throw once the
        // value is null.
        _backend.Module<GraphQlModule>().User.Me["leagues"]!["globalRanking"]!["previous"] = null;

        var view = Open();

        Assert.True(view.IsDestroyed);
        // Only the start of the warning is compared, so the details after it may vary.
        Assert.Contains(_popups.Host.Messages, m => m.Type == LogType.Warning && m.Text.StartsWith(HallOfFameSeasonEndPopupUIViewController.DataErrorLog, StringComparison.Ordinal));
    }
}
