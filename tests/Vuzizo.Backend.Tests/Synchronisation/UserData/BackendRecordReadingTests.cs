/*
 * Feeds one hand-written user-data answer to JsonMapping.Read, with no backend or process between,
 * and checks that the nested records take their values from the right members. The assertions walk
 * down the same tree as the JSON, from the addresses through the tables to the leagues. Where
 * similar members stand side by side, the literal mostly gives them different values, so that a
 * swapped mapping shows as a wrong number or id.
 */
using Framework.Communication.V1.Impl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.Tests.Synchronisation;

/// <summary>Backend answers in the shape of their documents read into the records, member names and all.</summary>
public sealed class BackendRecordReadingTests
{
    [Fact]
    public void UserDataAnswerFillsTheLeagueTheTablesAndTheAddresses()
    {
        // The answer is partial: the tournament, for one, has only matchesPerTournament, and it
        // must still be read without an error. The member names have to match the records, so a
        // rename on one side leaves a default value or null for the assertions to find.
        const string answer = """
            {
              "me": {
                "userId": "u-9",
                "profile": { "name": "Ana", "avatarURL": "a://1", "avatarUrlBackup": "a://0", "shouldUpdateProfile": true },
                "piggyBank": { "status": "NOT_AVAILABLE" },
                "tournament": { "current": [ { "matchesPerTournament": 5 } ] },
                "tablesSelection": {
                  "timeoutValues": { "teammateWaitingTimeoutInSec": 45 },
                  "tables": [ { "id": "t-1", "entryFee": { "chips": 100 } } ],
                  "tournamentTable": { "possibleCollectionPacks": [ "p1" ] },
                  "variantTimeLimits": [ { "startHour": 18, "endHour": 23, "variant": "con" } ]
                },
                "leagues": {
                  "regionAmount": 16, "divisionId": "d-3", "endTs": 1767225600, "seasonId": "s-4", "regionId": 2,
                  "participatedBefore": true,
                  "divisionInfo": {
                    "deltaToPreviousSeason": 1, "numberOfDivisions": 6, "warmingUpPhase": true,
                    "leagueDivisionActivityBonusList": [ { "activityBonusPercentage": 10, "divisionId": "d-3" } ],
                    "leagueDivisionRewardsConfigList": [ { "divisionId": "d-3",
                      "configuredRewardsPerPosition": [ { "position": 1, "configuredRewards": [ { "amount": 500, "name": "chips" } ] } ] } ]
                  },
                  "divisionInstanceInfo": { "demotionNumberOfUsers": 3, "points": 77, "position": 4, "promotionNumberOfUsers": 2,
                    "userId": "u-9", "rewards": [ { "name": "chips" } ] },
                  "ranking": [ { "position": 1, "user": { "userId": "u-1" } } ],
                  "rewards": [ { "points": 90, "position": 2, "divisionId": "d-2", "seasonId": "s-3", "rewards": [ { "amount": 300, "name": "chips" } ] } ],
                  "regionalRankings": [ { "points": 900, "position": 1, "regionId": 2 } ],
                  "regionalRankingsPreviousSeason": [ { "points": 800, "position": 3, "regionId": 2 } ],
                  "globalRanking": { "hasSeenPrevious": true,
                    "current": { "endTs": 1767225600, "ownRanking": { "points": 77, "position": 120, "user": { "userId": "u-9" } }, "rankings": [] },
                    "previous": { "rankings": [ { "position": 1, "points": 999 } ] } }
                }
              },
              "urls": { "base": "api.example", "lobby": "lobby.example", "media": "media.example/root", "tracking": "t.example" },
              "serverUnixTime": 1767000000
            }
            """;

        var data = JsonMapping.Read<AllUserData>(answer)!;

        // The word base is a C# keyword, hence the @ before the member; the JSON name is plain
        // base.
        Assert.Equal(("api.example", "media.example/root", 1767000000L), (data.urls!.@base, data.urls.media, data.serverUnixTime));
        var me = data.me!;
        Assert.Equal(("u-9", "a://0", "NOT_AVAILABLE", 5), (me.userId, me.profile!.avatarUrlBackup, me.piggyBank!.status,
            me.tournament!.current![0].matchesPerTournament));
        Assert.Equal((45, "t-1", 100L, "p1"), (me.tablesSelection!.timeoutValues!.teammateWaitingTimeoutInSec,
            me.tablesSelection.tables![0].id, me.tablesSelection.tables[0].entryFee!.chips,
            me.tablesSelection.tournamentTable!.possibleCollectionPacks![0]));
        Assert.Equal((18, 23, "con"), (me.tablesSelection.variantTimeLimits![0].startHour,
            me.tablesSelection.variantTimeLimits[0].endHour, me.tablesSelection.variantTimeLimits[0].variant));

        var leagues = me.leagues!;
        Assert.Equal((16, "d-3", 1767225600L, "s-4", 2, true), (leagues.regionAmount, leagues.divisionId, leagues.endTs,
            leagues.seasonId, leagues.regionId, leagues.participatedBefore));
        var info = leagues.divisionInfo!;
        Assert.Equal((1, 6, true, 10), (info.deltaToPreviousSeason, info.numberOfDivisions, info.warmingUpPhase,
            info.leagueDivisionActivityBonusList![0].activityBonusPercentage));
        // The rewards lie three lists deep: per division, then per position, then the rewards of
        // that position. The 500 chips at position 1 are reached only if each level was read.
        var positionRewards = info.leagueDivisionRewardsConfigList![0].configuredRewardsPerPosition![0];
        Assert.Equal((1L, 500L, "chips"), (positionRewards.position, positionRewards.configuredRewards![0].amount,
            positionRewards.configuredRewards[0].name));
        var place = leagues.divisionInstanceInfo!;
        Assert.Equal((3, 77L, 4, 2, "u-9", "chips"), (place.demotionNumberOfUsers, place.points, place.position,
            place.promotionNumberOfUsers, place.userId, place.rewards![0].name));
        Assert.Equal("u-1", leagues.ranking![0].user!.userId);
        // This reward belongs to d-2 and s-3, while the league itself stands in d-3 and s-4, so
        // its ids cannot have come from the enclosing league.
        var pending = leagues.rewards![0];
        Assert.Equal((90L, 2, "d-2", "s-3", 300L), (pending.points, pending.position, pending.divisionId, pending.seasonId, pending.rewards![0].amount));
        // Both lists hold the same kind of entry, so 900 against 800 is what shows that they were
        // not swapped.
        Assert.Equal((900L, 800L), (leagues.regionalRankings![0].points, leagues.regionalRankingsPreviousSeason![0].points));
        // The player has 77 points in the division and in the global standing alike, so the
        // position tells the two apart: 4 there, 120 here. The previous ranking brings only its
        // rankings, without endTs or ownRanking, and must be read all the same.
        var global = leagues.globalRanking!;
        Assert.Equal((true, 120, "u-9", 999L), (global.hasSeenPrevious, global.current!.ownRanking!.position,
            global.current.ownRanking.user!.userId, global.previous!.rankings![0].points));
    }
}
