/*
 * Pins, operation by operation, which answers lead to the success callback and which to the error
 * callback. Each row of Answers supplies the answer's data, an action that starts the operation
 * with an Outcome's methods as callbacks, and the expected failure text, or null for success. The
 * theory scripts the data under its first root field, runs the action, pumps until the Outcome has
 * counted a call, and then checks the count, the side and the text. A separate test covers a
 * failure whose reason is found in the log.
 */
using Fixtures.GraphQl;
using Framework.Communication.V1;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>
/// What each operation counts as success: the answer's data (scripted under its root field) and whether the success
/// callback runs, or which failure text the error callback gets.
/// </summary>
public sealed class SuccessTestTests(SharedBackend backend) : FixtureTest(backend)
{
    /// <summary>
    /// Shared by the consume rows. Listing it three times makes a request of three items, which is
    /// how an answer with two entries comes up short.
    /// </summary>
    private static readonly ConsumeItemRequestItem Booster = new() { amount = 1, name = "xp_booster_30", reason = "AutoConsume" };

    /// <summary>
    /// The operations judge similar answers differently, so a rule seen in one row must not be
    /// carried over to another. An empty status is a success for opening a pack but a failure for
    /// claiming a mission; a refused state such as ERROR_NOT_ENOUGH_CURRENCY still reaches the
    /// purchase's success callback, whereas activating an item fails on NOT_ACTIVATABLE. For
    /// consuming, the number of entries decides: two for three items fail, while one for one item
    /// succeeds even with NOT_ENOUGH_ITEMS.
    /// </summary>
    public static TheoryData<string, string, Action<IGraphQlService, Outcome>, string?> Answers() => new()
    {
        { "consume: fewer entries than items", """{"consumeItems":[{"status":"SUCCESS"},{"status":"SUCCESS"}]}""", (s, o) => new ConsumeItemProcess(s).Execute([Booster, Booster, Booster], o.Ok, o.Fail), "Failed to parse response: " },
        { "consume: one entry per item, any status", """{"consumeItems":[{"status":"NOT_ENOUGH_ITEMS"}]}""", (s, o) => new ConsumeItemProcess(s).Execute([Booster], o.Ok, o.Fail), null },
        { "activate: another status", """{"activateItem":{"status":"NOT_ACTIVATABLE","activated":[]}}""", (s, o) => new ActivateItemProcess(s).Execute("af_gold", o.Ok, o.Fail), "Failed to parse response: " },
        { "activate: success", """{"activateItem":{"status":"SUCCESS"}}""", (s, o) => new ActivateItemProcess(s).Execute("af_gold", o.Ok, o.Fail), null },
        { "purchase: empty state", """{"ingamePurchase":{"state":""}}""", (s, o) => new InGamePurchaseProcess(s).Execute("p", false, o.Ok, o.Fail), "Could not parse data" },
        { "purchase: no state", """{"ingamePurchase":{"goodsUpdates":[]}}""", (s, o) => new InGamePurchaseProcess(s).Execute("p", false, o.Ok, o.Fail), "Could not parse data" },
        { "purchase: a refused state", """{"ingamePurchase":{"state":"ERROR_NOT_ENOUGH_CURRENCY"}}""", (s, o) => new InGamePurchaseProcess(s).Execute("p", false, o.Ok, o.Fail), null },
        { "piggy bank: any status but ERROR", """{"openPiggyBank":{"status":"EXPIRED"}}""", (s, o) => new OpenPiggyBankProcess(s).Execute(o.Ok, o.Fail), null },
        { "piggy bank: ERROR", """{"openPiggyBank":{"status":"ERROR"}}""", (s, o) => new OpenPiggyBankProcess(s).Execute(o.Ok, o.Fail), "Error: status was: ERROR" },
        { "pack: empty status", """{"openCollectionsPack":{"status":""}}""", (s, o) => new OpenCollectionsPackProcess(s).Execute("pack_1", o.Ok, o.Fail), null },
        { "pack: another status", """{"openCollectionsPack":{"status":"NO_PACK_AVAILABLE"}}""", (s, o) => new OpenCollectionsPackProcess(s).Execute("pack_1", o.Ok, o.Fail), null },
        { "pack: no status", """{"openCollectionsPack":{"packItemUpdate":null}}""", (s, o) => new OpenCollectionsPackProcess(s).Execute("pack_1", o.Ok, o.Fail), "Could not parse data" },
        { "duplicates: no status", """{"openCollectionsDuplicatePack":{}}""", (s, o) => new ClaimDuplicatesRewardProcess(s).Execute(o.Ok, o.Fail), "Could not parse leagues data" },
        { "short album: empty status", """{"startCollectionsShortAlbum":{"status":""}}""", (s, o) => new StartCollectionsShortAlbumProcess(s).Execute(71, o.Ok, o.Fail), null },
        { "team decline: empty status", """{"declineTeammatching":{"status":""}}""", (s, o) => new DeclineTeamMatchingProcess(s).Execute("user-2", o.Ok, o.Fail), null },
        { "team decline: null status", """{"declineTeammatching":{"status":null}}""", (s, o) => new DeclineTeamMatchingProcess(s).Execute("user-2", o.Ok, o.Fail), "Could not parse data" },
        { "claim mission: empty status", """{"claimMission":{"status":""}}""", (s, o) => new ClaimMissionProcess(s).Execute("m", o.Ok, o.Fail), "Failed to parse response: " },
        { "claim mission: any status", """{"claimMission":{"status":"MISSION_NOT_FINISHED"}}""", (s, o) => new ClaimMissionProcess(s).Execute("m", o.Ok, o.Fail), null },
        { "clear mission marks: no status", """{"removeMissionsNewTag":{}}""", (s, o) => new RemoveMissionsNewTagProcess(s).Execute(o.Ok, o.Fail), null },
        { "remove buddy: another code", """{"removeBuddy":{"resultCode":"NOT_BUDDIES"}}""", (s, o) => new RemoveBuddyProcess(s).Execute("user-1", o.Ok, o.Fail), "Invalid data" },
        { "reject buddy: any code", """{"rejectBuddyInvitation":{"resultCode":"INVITATION_NOT_FOUND"}}""", (s, o) => new RejectBuddyInvitationProcess(s).Execute("user-1", o.Ok, o.Fail), null },
        { "accept buddy: the code unjudged", """{"acceptBuddyInvitation":{"resultCode":"ALREADY_BUDDIES"}}""", (s, o) => new AcceptBuddyInvitationProcess(s).Execute("user-1", o.Ok, o.Fail), null },
        { "claim gift: no outcome inside", """{"giftAccept":{"acceptedLimit":{"current":2,"max":10}}}""", (s, o) => new ClaimGiftProcess(s).Execute(new() { otherUser = new() { userId = "user-1" } }, o.Ok, o.Fail), null },
        { "confirm season: another status", """{"confirmLeaguesResult":{"status":"NO_RESULT"}}""", (s, o) => new ConfirmLeaguesResultProcess(s).Execute("s-41", o.Ok, o.Fail), "" },
        { "confirm season: success without goods", """{"confirmLeaguesResult":{"status":"SUCCESS"}}""", (s, o) => new ConfirmLeaguesResultProcess(s).Execute("s-41", o.Ok, o.Fail), null },
        { "claim bonus: no status", """{"claimActivityBonusOfType":{"nextClaimingTsInSec":5}}""", (s, o) => new ClaimActivityBonusProcess(s).Execute(0, "DAILY_WHEEL", "WHEEL", o.Ok, o.Fail), null },
        { "claim bonus: no result", """{"claimActivityBonusOfType":null}""", (s, o) => new ClaimActivityBonusProcess(s).Execute(0, "DAILY_WHEEL", "WHEEL", o.Ok, o.Fail), "" },
        { "shop: me without shop", """{"me":{}}""", (s, o) => new LoadShopProcess(s, new ShopEnvironment()).Execute(o.Ok, o.Fail), null },
        { "bonus list: me without list", """{"me":{}}""", (s, o) => new LoadActivityBonusListProcess(s).Execute(o.Ok, o.Fail), null },
        { "bonus list: no me", """{"me":null}""", (s, o) => new LoadActivityBonusListProcess(s).Execute(o.Ok, o.Fail), "Could not parse activity bonus data" },
        { "inbox: no me", """{"me":null}""", (s, o) => new LoadInboxProcess(s).Execute(o.Ok, o.Fail), "Could not parse inbox data" },
        { "tournament reward: empty list", """{"me":{"tournament":{"current":[]}}}""", (s, o) => new LoadTournamentRewardProcess(s).Execute(o.Ok, o.Fail), null },
        { "tournament reward: no tournament", """{"me":{}}""", (s, o) => new LoadTournamentRewardProcess(s).Execute(o.Ok, o.Fail), "Could not parse data" },
        { "global ranking: leagues without it", """{"me":{"leagues":{}}}""", (s, o) => new LoadLeaguesGlobalRankingsProcess(s).Execute(o.Ok, o.Fail, 100), null },
        { "global ranking: no leagues", """{"me":{}}""", (s, o) => new LoadLeaguesGlobalRankingsProcess(s).Execute(o.Ok, o.Fail, 100), "Could not parse leagues data" },
        { "global ranking: no me", """{"me":null}""", (s, o) => new LoadLeaguesGlobalRankingsProcess(s).Execute(o.Ok, o.Fail, 100), "Could not parse leagues data" },
        { "hall of fame: no previous", """{"me":{"leagues":{"globalRanking":{}}}}""", (s, o) => new LoadHallOfFamePreviousRankingsProcess(s).Execute(o.Ok, o.Fail, 3), "Could not parse leagues data" },
        { "regional rankings: none", """{"me":{"leagues":{}}}""", (s, o) => new LoadLeaguesPreviousRegionalRankingsProcess(s).Execute(o.Ok, o.Fail), "Could not parse leagues data" },
        { "buddies with gifts: no gifts", """{"me":{"buddies":[]}}""", (s, o) => new LoadBuddiesWithGiftsProcess(s).Execute(o.Ok, o.Fail), "Could not parse buddy or gift data" },
        { "buddies: no list", """{"me":{}}""", (s, o) => new LoadBuddiesProcess(s).Execute(o.Ok, o.Fail), "Could not parse buddy data" },
        { "buddies: empty list", """{"me":{"buddies":[]}}""", (s, o) => new LoadBuddiesProcess(s).Execute(o.Ok, o.Fail), null },
        { "inventory: no configuration", """{"me":{"inventory":{}}}""", (s, o) => new LoadInventoryProcess(s).Execute((_, _) => o.Ok(), o.Fail), "Could not parse inventory data" },
        { "quest: no client configuration", """{"me":{"quest":{}},"configuration":{}}""", (s, o) => new LoadQuestProcess(s).Execute((_, _) => o.Ok(), o.Fail), "Could not parse quest data" },
        { "albums: data with a null me", """{"me":null}""", (s, o) => new LoadCollectionDataProcess(s).Execute(o.Ok, o.Fail), null },
        { "pack stock: data with a null me", """{"me":null}""", (s, o) => new UpdateCollectionPacksProcess(s).Execute(o.Ok, o.Fail), "Could not parse data" },
        { "opponents: no me", """{"me":null}""", (s, o) => new LoadOpponentHistoryProcess(s).Execute(o.Ok, o.Fail), "Could not parse opponent history data" },
        { "redeem: no reward", """{"tournamentRedeemReward":null}""", (s, o) => new RedeemTournamentRewardProcess(s).Execute(Vuzizo.Rules.Settings.GameVariantId.Vuzizo, o.Ok, o.Fail), "" },
        { "region: refused", """{"updateLeaguesRegion":false}""", (s, o) => new UpdateLeaguesRegionProcess(s).UpdateRegion(3, "Nord", o.Ok, o.Fail, "cause"), "Region could not be updated." },
        { "statistics: user without statistics", """{"user":{"install":{"installTs":1}}}""", (s, o) => new LoadPlayerStatisticsProcess(s).Execute("user-1", o.Ok, o.Fail), "## LoadPlayerStatisticsProcess ##: response error: Could not parse response: " },
    };

    /// <summary>
    /// Changing what an operation accepts means changing its row here; the label in the first
    /// column appears in the messages of the count and side checks, so a failing row can be told
    /// from the others.
    /// </summary>
    [Theory]
    [MemberData(nameof(Answers))]
    public void AnAnswer_ReachesTheCallbackItsTestSays(string operation, string data, Action<IGraphQlService, Outcome> execute, string? failure)
    {
        var answer = JObject.Parse(data);
        // The script is keyed by the first property of the data, so a row with several root fields
        // must list the scripted one first: the quest row holds me and configuration and is
        // scripted under me. Data without any property would make First throw before the operation
        // starts.
        Endpoint.Script(answer.Properties().First().Name).Then(GraphQlAnswers.Data(answer));
        // A new recorder for each row, so counts and texts do not carry over.
        var outcome = new Outcome();

        // The rows pass Ok and Fail as method groups, and the compiler picks the overload that
        // fits each operation's callback type. Only the inventory and quest rows need a lambda,
        // because their success callback takes two arguments and Ok has no such overload.
        execute(Service, outcome);
        PumpUntil(() => outcome.Calls > 0);

        // The count is checked before the side because Succeeded alone cannot show that both
        // callbacks ran: Ok sets it and Fail does not clear it. With exactly one call, it says
        // which of the two it was.
        Assert.True(outcome.Calls == 1, $"{operation}: {outcome.Calls} callbacks");
        if (failure is null)
        {
            // The recorded text goes into the message, so an unexpected failure shows the reason
            // the operation gave.
            Assert.True(outcome.Succeeded, $"{operation} failed with \"{outcome.Text}\"");
        }
        else
        {
            Assert.False(outcome.Succeeded, $"{operation} succeeded");
            // Only the beginning is compared, so a row can name the fixed part of a text and leave
            // out what follows, such as the details after "Failed to parse response: ".
            Assert.StartsWith(failure, outcome.Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void AFailureWithoutArgument_WritesItsReasonToTheFrameworkLogger()
    {
        var outcome = new Outcome();
        // The same answer as in the row for another season status; here the interest lies in the
        // log, not in the callback.
        Endpoint.Script("confirmLeaguesResult").Then(GraphQlAnswers.Data(JObject.Parse("""{"confirmLeaguesResult":{"status":"NO_RESULT"}}""")));

        new ConfirmLeaguesResultProcess(Service).Execute("s-41", outcome.Ok, outcome.Fail);
        PumpUntil(() => outcome.Calls > 0);

        // The end of the line is matched because the logger puts something before the operation's
        // name; the leading space keeps a longer name that ends in ConfirmLeaguesResult from
        // matching.
        Assert.Contains(ConsoleLines, line => line.EndsWith(" ConfirmLeaguesResult: Error: status was: NO_RESULT", StringComparison.Ordinal));
        // This one has to equal a whole console line. The answer holds no goods, and the line
        // reports them as 0 instead of failing on the missing list.
        Assert.Contains("## Execute ## result.data.status: NO_RESULT goods: 0", ConsoleLines);
    }

    /// <summary>Which callback ran, how often, and with which failure text.</summary>
    public sealed class Outcome
    {
        /// <summary>
        /// Raised by Ok and by Fail(string), to which the other overloads lead, so every callback
        /// counts exactly once.
        /// </summary>
        public int Calls { get; private set; }

        public bool Succeeded { get; private set; }

        /// <summary>
        /// Stays empty after a success, and holds the latest text if Fail runs more than once.
        /// </summary>
        public string Text { get; private set; } = string.Empty;

        public void Ok()
        {
            Calls++;
            Succeeded = true;
        }

        /// <summary>
        /// Fits success callbacks that deliver a result. The value is dropped, since these tests
        /// ask only which callback ran, not what it was given.
        /// </summary>
        public void Ok<T>(T value) => Ok();

        public void Fail(string text)
        {
            Calls++;
            Text = text;
        }

        /// <summary>
        /// Keeps the message alone, so operations that report an exception and those that report a
        /// string are compared with the same kind of expected text.
        /// </summary>
        public void Fail(Exception error) => Fail(error.Message);

        /// <summary>
        /// For error callbacks without an argument: the call is still counted, though there is no
        /// reason to record.
        /// </summary>
        public void Fail() => Fail(string.Empty);
    }

    /// <summary>
    /// Needed to construct LoadShopProcess. Its value has no bearing on the shop row, which checks
    /// the callback and not the variables sent.
    /// </summary>
    private sealed class ShopEnvironment : IShopDeviceEnvironment
    {
        public string ShopDeviceEnv => "ANDROID";
    }
}
