/*
 * Tests the tournament manager alone, with a scripted backend that records requests and lets the
 * test answer them by calling Success or Error on the record. A typical test hands the manager a
 * tournament, calls a method, answers the recorded request if there is one, and reads the
 * manager's data, the count of TournamentUpdated signals or the logged messages. Handing over a
 * tournament fires that signal once itself, so expected counts include it or are measured from a
 * noted value. Helpers at the end build tournaments, joined tables and fixed scores.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Signals;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Settings;
using Vuzizo.Tournaments;
using JoinedGameTable = Vuzizo.Game.Setup.Table;

namespace Vuzizo.Tests.Tournaments;

/// <summary>
/// xUnit makes a new instance for each test, so the recorded requests and _updates start empty, and
/// an index such as Rankings[0] means the test's own first request.
/// </summary>
public sealed class TournamentManagerTests
{
    /// <summary>
    /// The manager is not handed this host, yet its log lines are read back from Messages. As a
    /// field it exists before the constructor creates the manager.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly SignalBus _bus = new();
    private readonly ScriptedTournamentBackend _backend = new();
    private readonly TournamentManager _manager;
    private int _updates;

    public TournamentManagerTests()
    {
        // The declaration has to precede the subscription, and both precede the manager, so no
        // update escapes the count.
        _bus.DeclareSignal<TournamentUpdated>();
        _bus.Subscribe<TournamentUpdated>(_ => _updates++);
        _manager = new TournamentManager(_bus, _backend);
    }

    /// <summary>
    /// The last case holds ids 7 and 8 to show that the first is taken. The others bring nothing
    /// usable, in three shapes, and must leave the manager without a tournament.
    /// </summary>
    public static TheoryData<string, TournamentRoot?, bool> Synchronisations() => new()
    {
        { "no tournament part", null, false },
        { "an empty list", new TournamentRoot { current = [] }, false },
        { "a record the server did not fill", new TournamentRoot { current = [new SyncTournamentsResponse()] }, false },
        { "a running tournament", new TournamentRoot { current = [Tournament(), Tournament(id: 8)] }, true },
    };

    [Theory]
    [MemberData(nameof(Synchronisations))]
    public void ASynchronisation_TakesTheFirstTournament_AndAlwaysAnnouncesIt(string _, TournamentRoot? root, bool held)
    {
        // A tournament is held beforehand, so the empty cases prove that a synchronisation clears
        // the old one. This call also accounts for the first of the two updates expected below.
        _manager.OnTournamentDataUpdated(Tournament());

        _manager.SynchronisationUpdated(root);

        Assert.Equal(held, _manager.HasTournament());
        // An unfilled record may be kept or dropped by the manager: its NotFilled id is turned
        // into null here, so both count as no id.
        Assert.Equal(held ? 7 : null, _manager.TournamentData?.tournamentId is SyncTournamentsResponse.NotFilled ? null : _manager.TournamentData?.tournamentId);
        Assert.Equal(2, _updates);
    }

    public static TheoryData<GameVariantId, string> VariantCodes() => new()
    {
        { GameVariantId.Vuzizo, "bel" },
        { GameVariantId.Coinche, "coi" },
        { GameVariantId.VuzizoWithMelds, "ann" },
        { GameVariantId.Contree, "con" },
    };

    [Theory]
    [MemberData(nameof(VariantCodes))]
    public void AJoinedTournamentTable_CountsTheMatchWithScore0_InTheEntryOfItsVariantsCode(GameVariantId variant, string code)
    {
        // All four codes get an entry, so a wrong mapping would put the match into another entry
        // and be seen.
        _manager.OnTournamentDataUpdated(Tournament(codes: ["bel", "coi", "ann", "con"]));

        _manager.TableJoined(JoinedTable(variant, "m-9"));

        // Fails if no entry or more than one received the match. The entries began with null
        // scores, so joining also has to create the list.
        var touched = Assert.Single(_manager.TournamentData!.tournamentEntries!, e => e.ScoreCount > 0);
        Assert.Equal(code, touched.variant);
        // The id comes from GameInfo.MatchId, "m-9", and not from the table's GameId, "m-9_1".
        Assert.Equal(("m-9", 0), (touched.scores![0].matchId, touched.scores[0].score));
        Assert.Equal(2, _updates);
    }

    /// <summary>
    /// The last case is a real tournament game, but the default tournament has entries for bel and
    /// coi and none for Contree's con.
    /// </summary>
    public static TheoryData<string, JoinedGameTable?> TablesThatAreNotTournamentMatches() => new()
    {
        { "no table", null },
        { "no game information", new JoinedGameTable { GameId = "m-9_1" } },
        { "a standard game", JoinedTable(GameVariantId.Vuzizo, "m-9", GameType.Standard) },
        { "a special-event game", JoinedTable(GameVariantId.Vuzizo, "m-9", GameType.SpecialEvent) },
        { "a variant the player has no entry in", JoinedTable(GameVariantId.Contree, "m-9") },
    };

    [Theory]
    [MemberData(nameof(TablesThatAreNotTournamentMatches))]
    public void ATableThatIsNoMatchOfTheTournament_ChangesNothing(string _, JoinedGameTable? table)
    {
        _manager.OnTournamentDataUpdated(Tournament());

        _manager.TableJoined(table);
        // Join and end are both tried, since either could add a score. In the first two cases the
        // game information is null, which must not throw.
        _manager.TournamentGameEnded(table?.GameInfo, Scores(120), wasJoinTimeout: false);

        Assert.Equal(0, _manager.TournamentData!.GetEntries(GameVariantId.Vuzizo)!.ScoreCount);
        Assert.Equal(1, _updates);
        Assert.Empty(_backend.Rankings);
    }

    [Fact]
    public void ATournamentTheServerDidNotFill_CountsAsNone_JoinsAndGameEndsChangeNothing()
    {
        var unfilled = Tournament();
        // The entries and the table would fit, so the NotFilled id is the one reason to ignore the
        // tournament.
        unfilled.tournamentId = SyncTournamentsResponse.NotFilled;
        _manager.OnTournamentDataUpdated(unfilled);
        var table = JoinedTable(GameVariantId.Vuzizo, "m-9");

        _manager.TableJoined(table);
        _manager.TournamentGameEnded(table.GameInfo, Scores(120), wasJoinTimeout: false);

        Assert.False(_manager.HasTournament());
        Assert.Equal(0, unfilled.GetEntries(GameVariantId.Vuzizo)!.ScoreCount);
        Assert.Empty(_backend.Rankings);
    }

    /// <summary>
    /// A null score means that no IGameScores is passed at all, not a score of zero.
    /// </summary>
    public static TheoryData<string, bool, int?, string[]> GameEnds() => new()
    {
        // Each starts from a joined match m-9 (score 0) beside an earlier m-1 of 50.
        { "the game's score replaces the placeholder and raises the best score", false, 120, ["m-1=50", "m-9=120"] },
        { "a timed-out join takes the placeholder back", true, null, ["m-1=50"] },
        { "a game ended without scores keeps the placeholder", false, null, ["m-1=50", "m-9=0"] },
    };

    [Theory]
    [MemberData(nameof(GameEnds))]
    public void AFinishedTournamentGame_PutsItsScoreIntoTheEntry_AndAsksForTheOwnRanking(string _, bool timeout, int? score, string[] scores)
    {
        _manager.OnTournamentDataUpdated(Tournament(scores: [("m-1", 50)], best: 50));
        var table = JoinedTable(GameVariantId.Vuzizo, "m-9");
        _manager.TableJoined(table);

        _manager.TournamentGameEnded(table.GameInfo, score is null ? null : Scores(score.Value), timeout);

        var entry = _manager.TournamentData!.GetEntries(GameVariantId.Vuzizo)!;
        Assert.Equal(scores, entry.scores!.Select(s => $"{s.matchId}={s.score}"));
        // The best score follows the sum of the series: 50 + 120 = 170. Without scores it stays at
        // 50, whether the placeholder of 0 is kept or taken back.
        Assert.Equal(score is null ? 50 : 170, entry.highestScore);
        // The request goes out after a timed-out join and a game without scores too. Single also
        // shows that joining the table asked for no ranking.
        Assert.Equal(("bel", true, 0), (_backend.Rankings.Single().Variant, _backend.Rankings.Single().OnlyMe, _backend.Rankings.Single().Limit));
    }

    [Fact]
    public void ATimedOutJoin_TakesBackOnlyTheFirstScoreOfItsMatch()
    {
        // Both scores share the match id, so removing every match would empty the list; the 30
        // that is left shows that removal stops at the first.
        _manager.OnTournamentDataUpdated(Tournament(scores: [("m-9", 0), ("m-9", 30)]));

        _manager.TournamentGameEnded(JoinedTable(GameVariantId.Vuzizo, "m-9").GameInfo, null, wasJoinTimeout: true);

        Assert.Equal([30], _manager.TournamentData!.GetEntries(GameVariantId.Vuzizo)!.scores!.Select(s => s.score));
    }

    [Fact]
    public void TheOwnRanking_SetsTheEntrysBestScoreAndRank_AndIsLogged()
    {
        _manager.OnTournamentDataUpdated(Tournament());
        var table = JoinedTable(GameVariantId.Vuzizo, "m-9");
        _manager.TournamentGameEnded(table.GameInfo, Scores(120), false);
        var updates = _updates;

        // The answer differs from the local figures, 120 points and rank 14, so 900 and 4 can only
        // have come from the server.
        _backend.Rankings.Single().Success(new TournamentRankings { userRanking = new TournamentPlayerRanking { highestScore = 900, ranking = 4 } });

        var entry = _manager.TournamentData!.GetEntries(GameVariantId.Vuzizo)!;
        Assert.Equal((900L, 4), (entry.highestScore, entry.ranking));
        Assert.Equal(updates + 1, _updates);
        // A success: told as information, never as a warning.
        Assert.Contains(_host.Messages, m => m.Type == LogType.Log && m.Text == "## TournamentGameEnded ## highestScore: 900 ranking: 4");
        // Compares the prefix alone, so a warning fails the test whatever text follows it.
        Assert.DoesNotContain(_host.Messages, m => m.Type == LogType.Warning && m.Text.StartsWith("## TournamentGameEnded ##", StringComparison.Ordinal));
    }

    [Fact]
    public void ARankingWithoutTheOwnLine_LeavesTheEntry_ButStillAnnounces_AndAFailedOneKeepsTheLocalScore()
    {
        _manager.OnTournamentDataUpdated(Tournament());
        var info = JoinedTable(GameVariantId.Vuzizo, "m-9").GameInfo;
        _manager.TournamentGameEnded(info, Scores(120), false);
        // The same match ends again, so 130 replaces 120; adding it would give 250.
        _manager.TournamentGameEnded(info, Scores(130), false);
        var updates = _updates;

        _backend.Rankings[0].Success(new TournamentRankings());
        _backend.Rankings[1].Error("timed out");

        var entry = _manager.TournamentData!.GetEntries(GameVariantId.Vuzizo)!;
        Assert.Equal((130L, 14), (entry.highestScore, entry.ranking));
        // Two requests are answered but one update follows: the answer without an own line fires
        // it, the failed one does not.
        Assert.Equal(updates + 1, _updates);
        Assert.Contains(_host.Messages, m => m.Type == LogType.Warning && m.Text == "## TournamentGameEnded ## error: timed out");
    }

    /// <summary>
    /// A missing list and an empty one must reach the caller as the same error, so a success
    /// callback can rely on at least one line.
    /// </summary>
    public static TheoryData<string, List<TournamentPlayerRanking>?, string> TopThreeAnswers() => new()
    {
        { "no list", null, "error Rankings are empty." },
        { "an empty list", [], "error Rankings are empty." },
        { "three players", [new() { ranking = 1 }, new() { ranking = 2 }, new() { ranking = 3 }], "3 lines" },
    };

    [Theory]
    [MemberData(nameof(TopThreeAnswers))]
    public void TheTopThree_AreAskedForThreeLines_AndAnEmptyRankingIsAnError(string _, List<TournamentPlayerRanking>? lines, string expected)
    {
        var outcome = new List<string>();

        _manager.RequestTop3TournamentRankings("coi", r => outcome.Add($"{r.rankingList!.Count} lines"), e => outcome.Add("error " + e));
        _backend.Rankings.Single().Success(new TournamentRankings { rankingList = lines });
        // This second request fails in every case, to show that the backend's text is passed on
        // unchanged and the success callback is not run.
        _manager.RequestTop3TournamentRankings("coi", r => outcome.Add("answer"), e => outcome.Add("error " + e));
        _backend.Rankings[1].Error("Invalid game variant");

        Assert.Equal([expected, "error Invalid game variant"], outcome);
        // Three lines over all players, unlike the request after a game, which asks with OnlyMe
        // and a limit of 0.
        Assert.Equal(("coi", false, 3), (_backend.Rankings[0].Variant, _backend.Rankings[0].OnlyMe, _backend.Rankings[0].Limit));
    }

    /// <summary>
    /// Two errors are told apart: an answer without reward states is "Empty response", while states
    /// that lack the requested variant give "Status not found". The test asks for ann, so bel alone
    /// does not match.
    /// </summary>
    public static TheoryData<string, SyncTournamentsResponse?, string> RewardAnswers() => new()
    {
        { "no tournament", null, "error Empty response" },
        { "no reward states", new SyncTournamentsResponse { tournamentId = 3 }, "error Empty response" },
        { "an empty list", new SyncTournamentsResponse { tournamentId = 3, tournamentRewardStatus = [] }, "error Empty response" },
        { "only another variant's", new SyncTournamentsResponse { tournamentId = 3, tournamentRewardStatus = [new() { variant = "bel", status = "REWARD_AVAILABLE" }] }, "error Status not found" },
        {
            "the variant's among others",
            new SyncTournamentsResponse { tournamentId = 3, tournamentRewardStatus = [new() { variant = "bel", status = "NO_REWARD" }, new() { variant = "ann", status = "REWARD_AVAILABLE" }] },
            "ann REWARD_AVAILABLE"
        },
    };

    [Theory]
    [MemberData(nameof(RewardAnswers))]
    public void TheRewardState_IsTheOneOfTheVariantsCode(string _, SyncTournamentsResponse? answer, string expected)
    {
        var outcome = new List<string>();

        _manager.RequestTournamentReward(GameVariantId.VuzizoWithMelds, s => outcome.Add($"{s.variant} {s.status}"), e => outcome.Add("error " + e));
        _backend.Rewards.Single().Success(answer);

        Assert.Equal([expected], outcome);
    }

    [Fact]
    public void AFailedRewardRequest_PassesTheErrorOn_AndWithoutAnErrorCallbackIsDropped()
    {
        var outcome = new List<string>();
        _manager.RequestTournamentReward(GameVariantId.Coinche, _ => outcome.Add("answer"), e => outcome.Add("error " + e));
        // The error callback may be null; the error that arrives for it below must not throw.
        _manager.RequestTournamentReward(GameVariantId.Coinche, _ => outcome.Add("answer"), null);

        _backend.Rewards[0].Error("Could not parse data");
        _backend.Rewards[1].Error("Could not parse data");

        Assert.Equal(["error Could not parse data"], outcome);
    }

    /// <summary>
    /// The flag tells whether a reload follows. REWARD_GRANTED needs none; the other two are
    /// refusals.
    /// </summary>
    public static TheoryData<string, bool> RedeemAnswers() => new()
    {
        { "REWARD_GRANTED", false },
        { "REWARD_ALREADY_GRANTED", true },
        { "NO_REWARD", true },
    };

    [Theory]
    [MemberData(nameof(RedeemAnswers))]
    public void ARedeemAnswer_IsHandedOverWhateverItsStatus_AndARefusalReloadsTheTournament(string status, bool reloads)
    {
        TournamentRedeemReward? answer = null;

        // A refusal is an answer and not a failure, so it arrives at the success callback, and the
        // caller has to read the status.
        _manager.RedeemTournamentReward(GameVariantId.Contree, a => answer = a, () => Assert.Fail("the redeem did not fail"));
        _backend.Redeems.Single().Success(new TournamentRedeemReward { status = status });

        Assert.Equal(GameVariantId.Contree, _backend.Redeems.Single().Variant);
        Assert.Equal(status, answer?.status);
        // The reload is left unanswered here, which shows that the redeem's answer is handed over
        // without waiting for it.
        Assert.Equal(reloads ? 1 : 0, _backend.Loads.Count);
    }

    [Fact]
    public void AFailedRedeem_CallsTheErrorCallback_AndLeavesTheTournament()
    {
        var failed = 0;
        _manager.OnTournamentDataUpdated(Tournament());

        _manager.RedeemTournamentReward(GameVariantId.Vuzizo, _ => Assert.Fail("no answer came"), () => failed++);
        _backend.Redeems.Single().Error();

        Assert.Equal(1, failed);
        Assert.Equal(7, _manager.TournamentData!.tournamentId);
        // A failed request starts no reload, unlike a refusal.
        Assert.Empty(_backend.Loads);
    }

    [Fact]
    public void ALoad_TakesItsFirstTournament_AndAFailedOneSaysSoAndKeepsTheOld()
    {
        var done = new List<bool>();
        _manager.RequestTournamentData(done.Add);
        _backend.Loads[0].Success(new TournamentRoot { current = [Tournament(id: 12)] });
        _manager.RequestTournamentData(done.Add);
        _backend.Loads[1].Error("Could not parse data");

        Assert.Equal([true, false], done);
        Assert.Equal(12, _manager.TournamentData!.tournamentId);
        // The successful load fires this one update; the failed one reports false and fires none.
        Assert.Equal(1, _updates);
        Assert.Contains(_host.Messages, m => m.Type == LogType.Warning && m.Text.EndsWith("Could not parse data", StringComparison.Ordinal));
    }

    /// <summary>
    /// The scores go to bel alone. Other entries, and bel when none are given, have null instead of
    /// an empty list, while best and rank 14 apply to every entry.
    /// </summary>
    private static SyncTournamentsResponse Tournament(int id = 7, string[]? codes = null, (string Match, int Score)[]? scores = null, long best = 0) => new()
    {
        tournamentId = id,
        tournamentEntries =
        [
            .. (codes ?? ["bel", "coi"]).Select(code => new SyncTournamentsEntryResponse
            {
                variant = code,
                highestScore = best,
                ranking = 14,
                scores = code == "bel" && scores is not null ? [.. scores.Select(s => new SyncTournamentsEntryScoreResponse { matchId = s.Match, score = s.Score })] : null,
            }),
        ],
    };

    /// <summary>
    /// GameId is the match id with a suffix, so a test can tell which of the two the manager used.
    /// </summary>
    private static JoinedGameTable JoinedTable(GameVariantId variant, string match, GameType type = GameType.Tournament) => new()
    {
        GameId = match + "_1",
        GameInfo = new GameInformation { Type = type, Variant = variant, MatchId = match },
    };

    private static IGameScores Scores(int localTotal) => new FixedScores(localTotal);

    /// <summary>
    /// Team 0 totals localTotal and any other team 10, so reading the wrong team would record 10 in
    /// place of, say, 120.
    /// </summary>
    private sealed class FixedScores(int localTotal) : IGameScores
    {
        public int WinningTeam => 0;

        public bool LocalPlayerWon => true;

        public Vuzizo.Rules.Bidding.BidOffer? Contract => null;

        public GameScore GetGameScore(int team)
        {
            // Built anew on each call, because adding the round to a shared score would raise the
            // total with every read.
            var score = new GameScore();
            score.AddRoundScore(new RoundScore { BonusScore = team == 0 ? localTotal : 10 });
            return score;
        }
    }
}
