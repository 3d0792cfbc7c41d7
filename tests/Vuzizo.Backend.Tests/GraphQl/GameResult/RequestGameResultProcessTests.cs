/*
 * Checks how the game-result process turns an answer into a result object or into one of its error
 * texts. The outcome of a match is placed in User.GameOutcomes, or a raw answer is scripted for
 * me.gameOutcomes, before the request is made. The Request helper then runs the process and pumps
 * until the shared recorder holds an answer. One test calls XpIncrements directly, without a
 * request.
 */
using Fixtures.GraphQl;
using Fixtures.Http;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>The game-result request against the fixture: the match's outcome, or one of its three failure texts.</summary>
public sealed class RequestGameResultProcessTests(SharedBackend backend) : FixtureTest(backend)
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the recorder starts empty every
    /// time.
    /// </summary>
    private readonly Calls<Vuzizo.Backend.GraphQl.GameResult, string> _calls = new();

    /// <summary>
    /// Waits for the first answer only. Once the recorder holds one, the condition is already true,
    /// so a second request in the same test needs its own wait.
    /// </summary>
    private void Request(string match = "m-7", bool triggered = true)
    {
        new RequestGameResultProcess(Service).Execute(match, triggered, _calls.OnSuccess, _calls.OnError);
        PumpUntil(() => _calls.Count > 0);
    }

    [Fact]
    public void TheMatchsOutcome_ComesWithTheXpTheChipsAndTheStatistics()
    {
        // Stored under the match id, which is how the request for "m-7" finds it. It has to be in
        // place before Request runs.
        User.GameOutcomes["m-7"] = JObject.Parse("""
            {
              "gameOutcome": { "win": true, "score": 162, "opponentScore": 80,
                "participants": [ { "replacedByBot": false, "slot": 0, "user": { "userId": "fixture-user", "profile": { "name": "Camille", "avatarURL": "a.png" } } },
                                  { "replacedByBot": true, "slot": 1, "user": { "userId": "user-2" } } ] },
              "leaguesOutcome": { "currentPosition": 3, "divisionId": "d-3", "previousPosition": 5, "points": 41 },
              "piggyBankOutcome": { "changeAmount": 25, "piggyBankStatusAndInfo": { "status": "AVAILABLE", "info": { "amount": 4225 } } },
              "currencyOutcome": { "entryFee": 100, "winnings": 190 },
              "xpOutcome": { "increments": { "xp": 30, "detail": [ { "id": "base", "multiplier": 1, "value": 20 }, { "id": "xpBoostMultiplier", "multiplier": 2, "value": 10 } ] },
                             "rewards": [ { "consumables": [ { "amount": 1, "name": "pack_1" } ] } ] },
              "statisticsGameOutcome": { "gamesPlayed": 43 }
            }
            """);

        Request();

        var result = _calls.SingleSuccess();
        var outcomes = result.gameOutcomes!;
        Assert.Equal((true, 162, 2, true), (outcomes.gameOutcome!.win, outcomes.gameOutcome.score, outcomes.gameOutcome.participants!.Length, outcomes.gameOutcome.participants[1].replacedByBot));
        Assert.Equal((25L, 4225L, 190, 43), (outcomes.piggyBankOutcome!.changeAmount, outcomes.piggyBankOutcome.piggyBankStatusAndInfo!.info!.amount,
            outcomes.currencyOutcome!.winnings, outcomes.statisticsGameOutcome!.gamesPlayed));
        // The detail list holds a "base" entry and an "xpBoostMultiplier" entry; GetBoosterDetail
        // must pick the second.
        Assert.Equal("id: xpBoostMultiplier multiplier: 2 value: 10", outcomes.xpOutcome!.increments!.GetBoosterDetail()!.ToString());
        // Level, chips and statistics are not in the JSON above but come from the player's own
        // state. They are not recalculated from the outcome: the list still says 42 while the
        // outcome reports 43 games played.
        Assert.Equal(("pack_1", 12L, 125000L, "42"), (outcomes.xpOutcome.rewards![0].consumables![0].name, result.xp!.status!.level,
            result.inventory!.currencies!.chips, result.statistics![0].statsList![0].value));
        var sent = Endpoint.Received.Single();
        // The match id travels as competitionId and the flag as triggeredByWsMsg. Comparing the
        // whole object also rules out extra variables.
        Assert.Equal(new JObject { ["competitionId"] = "m-7", ["triggeredByWsMsg"] = true }, sent.Variables);
    }

    /// <summary>
    /// The null entry shows that gaps in the list are passed over without an exception, and that a
    /// lone "base" entry does not count as a booster.
    /// </summary>
    [Fact]
    public void WithoutABoosterShare_TheBoosterDetailIsNone() =>
        Assert.Null(new XpIncrements { detail = [new() { id = "base" }, null!] }.GetBoosterDetail());

    /// <summary>
    /// Four ways to lack a usable me: a literal null, null data beside an error list, data without
    /// the field, and an empty body. All must end in the same text.
    /// </summary>
    public static TheoryData<string> AnswersWithoutMe() => ["null", "{\"data\":null,\"errors\":[{\"errorType\":\"NOT_FOUND\"}]}", "{\"data\":{}}", ""];

    [Theory]
    [MemberData(nameof(AnswersWithoutMe))]
    public void AnAnswerWithoutMe_IsAnInvalidResponse(string answer)
    {
        Endpoint.Script("me.gameOutcomes").Then(ScriptedAnswer.Text(answer));

        Request();

        Assert.Equal("Invalid response", _calls.SingleError());
    }

    [Fact]
    public void AnUnreadableAnswer_AndAFailedExchange_GiveTheirTexts()
    {
        // The two answers are used in order: the first request gets text that is not JSON, the
        // second a 500.
        Endpoint.Script("me.gameOutcomes").Then(GraphQlAnswers.NotJson, ScriptedAnswer.Text("down", 500));

        Request();
        // Called directly because Request would return at once, the recorder already holding the
        // first error.
        new RequestGameResultProcess(Service).Execute("m-8", false, _calls.OnSuccess, _calls.OnError);
        PumpUntil(() => _calls.Count > 1);

        Assert.Empty(_calls.Successes);
        // Only the start is compared, up to the offending character "<", so the parser's details
        // after it do not matter.
        Assert.StartsWith("Invalid response: Exception: Unexpected character encountered while parsing value: <.", _calls.Errors[0], StringComparison.Ordinal);
        Assert.StartsWith("Request failed: Exception: HTTP/1.1 500 Internal Server Error", _calls.Errors[1], StringComparison.Ordinal);
    }
}
