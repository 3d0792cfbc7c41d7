/*
 * Reads a full game-result answer from JSON into the records, passes it to the game manager as the
 * answer to a request, and checks the values on the far side. This covers the field names of the
 * records and the hand-over in one go, since a name that does not match would leave its value at
 * the default. The notification must come before the answer, because the test answers the request
 * it creates.
 */
using Framework.Communication.V1.Impl;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Setup;

namespace Vuzizo.Tests.GamePlay;

/// <summary>A game-result answer in the shape of its document read into the records and handed through the game manager.</summary>
public sealed class GameResultReadingTests
{
    /// <summary>
    /// Neighbouring numbers differ, such as 425, 400 and 5000 for the piggy bank or 3 and 5 for the
    /// positions, so two swapped fields would fail the test. Keep them distinct when changing the
    /// sample.
    /// </summary>
    private const string GameResultAnswer = """
        {
          "statistics": [ { "category": "generic", "statsList": [ { "name": "gamesPlayed", "value": "7" } ] } ],
          "gameOutcomes": {
            "gameOutcome": { "win": true, "score": 162, "opponentScore": 80, "participants": [] },
            "leaguesOutcome": { "currentPosition": 3, "divisionId": "d-2", "previousPosition": 5, "points": 41 },
            "piggyBankOutcome": {
              "changeAmount": 25,
              "piggyBankStatusAndInfo": {
                "status": "AVAILABLE",
                "info": {
                  "amount": 425, "clientConfirmedActive": true, "requiredTicketName": "piggy_ticket",
                  "piggyBankTicketProducts": [ { "productId": "com.piggy.ticket" } ],
                  "currency": "chips", "expireTs": 1767225600, "maxAmount": 5000, "minAmount": 400,
                  "additionalRewards": [ { "amount": 2, "name": "booster" } ]
                }
              }
            },
            "currencyOutcome": { "entryFee": 100, "winnings": 190 },
            "xpOutcome": { "increments": { "xp": 30, "detail": [] }, "rewards": [] },
            "statisticsGameOutcome": { "gamesPlayed": 7 }
          },
          "xp": { "status": { "level": 4, "total": 1200, "progression": { "complete": 400, "current": 50 } } },
          "inventory": { "currencies": { "chips": 1290 } }
        }
        """;

    [Fact]
    public void GameResultAnswerReachesTheResultReadersThroughTheGameManager()
    {
        var bed = new GameManagerBed();
        bed.Start(GameType.Standard);
        bed.Manager.RequestGameResult("m-1", true);
        bed.Requests.Made[0].Success(JsonMapping.Read<GameResult>(GameResultAnswer)!);

        var outcomes = bed.Manager.GetGameOutcomes()!;
        // Comes from the inventory part of the answer; the entry fee of 100 and winnings of 190
        // are not applied to the balance again.
        Assert.Equal(1290, bed.Inventory.ChipBalance);
        Assert.Equal((3, "d-2", 5, 41L), (outcomes.leaguesOutcome!.currentPosition, outcomes.leaguesOutcome.divisionId,
            outcomes.leaguesOutcome.previousPosition, outcomes.leaguesOutcome.points));
        var piggy = outcomes.piggyBankOutcome!;
        // The answer has no field for PreviousAmount. It is expected to be 0, not the 400 that 425
        // less the change of 25 would give.
        Assert.Equal((25L, 0L, "AVAILABLE"), (piggy.changeAmount, piggy.PreviousAmount, piggy.piggyBankStatusAndInfo!.status));
        var info = piggy.piggyBankStatusAndInfo.info!;
        Assert.Equal((425L, 400L, 5000L, true, "piggy_ticket", "chips", 1767225600L),
            (info.amount, info.minAmount, info.maxAmount, info.clientConfirmedActive, info.requiredTicketName, info.currency, info.expireTs));
        Assert.Equal("com.piggy.ticket", Assert.Single(info.piggyBankTicketProducts!).productId);
        // Single checks that there is exactly one reward, which makes the index 0 after it valid.
        Assert.Equal((2L, "booster"), (Assert.Single(info.additionalRewards!).amount, info.additionalRewards![0].name));
    }
}
