/*
 * Pins the JSON bodies that the GraphQL operations post. Each theory row pairs a label with an
 * action that starts one operation on the service it is given, and with the variables or member
 * names expected in the body. The tests run the action, pump until the endpoint has received a
 * request, and parse the single recorded body; the operations' own callbacks are left empty or
 * null because the outcome plays no part. One further test shows that deletions without a message
 * id post nothing, by sending a real deletion after them.
 */
using Framework.Communication.V1;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.Tests.Support;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>The bodies the operations post: every variable with its JSON type, in order, and the members' order.</summary>
public sealed class RequestBodyTests(SharedBackend backend) : FixtureTest(backend)
{
    /// <summary>
    /// Rows are static while the service belongs to the test instance, so each row holds an action
    /// that takes the service later. The expected text is compared character for character, so it
    /// has to be compact JSON with the variables in the posted order, which can differ from the
    /// argument order: UpdateRegion takes the name second, yet regionName is posted last, after
    /// updateCause.
    /// </summary>
    public static TheoryData<string, Action<IGraphQlService>, string> Variables() => new()
    {
        { "accept buddy", s => new AcceptBuddyInvitationProcess(s).Execute("user-5001", _ => { }, _ => { }), """{"userId":"user-5001"}""" },
        { "referral", s => new BefriendReferrerProcess(s).Execute("user-9"), """{"userId":"user-9"}""" },
        { "team decline", s => new DeclineTeamMatchingProcess(s).Execute("user-2", _ => { }, _ => { }), """{"teammateUserId":"user-2"}""" },
        { "claim gift", s => new ClaimGiftProcess(s).Execute(new Gift { otherUser = new PLUser { userId = "user-1" } }, _ => { }, _ => { }), """{"fromUid":"user-1"}""" },
        { "send no gifts", s => new SendGiftsProcess(s).Execute([], _ => { }, _ => { }), """{"toUids":[]}""" },
        { "send gifts", s => new SendGiftsProcess(s).Execute([new PLUser { userId = "user-3" }, new PLUser { userId = "user-1" }], _ => { }, _ => { }), """{"toUids":["user-3","user-1"]}""" },
        { "delete messages", s => new DeleteInboxMessageProcess(s).Execute(["msg-3", "msg-1", "msg-2"]), """{"ids":["msg-3","msg-1","msg-2"]}""" },
        { "delete one message", s => new DeleteInboxMessageProcess(s).Execute("msg-2"), """{"ids":["msg-2"]}""" },
        { "shop", s => new LoadShopProcess(s, new ShopEnvironment("FBCANVAS")).Execute(null, null), """{"shopDeviceEnv":"FBCANVAS"}""" },
        { "in-game purchase", s => new InGamePurchaseProcess(s).Execute("com.vuzizo.ingame.booster", true, _ => { }, _ => { }), """{"productId":"com.vuzizo.ingame.booster","consumeDirectly":true}""" },
        { "consume", s => new ConsumeItemProcess(s).Execute([new ConsumeItemRequestItem { amount = 1, name = "xp_booster_30", reason = "AutoConsume" }], null, null), """{"items":[{"amount":1,"name":"xp_booster_30","reason":"AutoConsume"}]}""" },
        { "grant landing", s => new GrantLandingRewardsProcess(s).Execute(["spring_promo"], null, null), """{"actions":["spring_promo"]}""" },
        { "claim bonus", s => new ClaimActivityBonusProcess(s).Execute(2, "DAILY_WHEEL", "WHEEL", _ => { }, () => { }), """{"slot":2,"type":"DAILY_WHEEL","source":"WHEEL"}""" },
        { "rankings", s => new LoadTournamentRankingsProcess(s).Execute("coi", _ => { }, _ => { }, true, 0), """{"variant":"coi","limit":0,"onlyme":true}""" },
        { "redeem Contrée", s => new RedeemTournamentRewardProcess(s).Execute(GameVariantId.Contree, _ => { }, () => { }), """{"variant":"con"}""" },
        { "redeem with melds", s => new RedeemTournamentRewardProcess(s).Execute(GameVariantId.VuzizoWithMelds, _ => { }, () => { }), """{"variant":"ann"}""" },
        { "global ranking", s => new LoadLeaguesGlobalRankingsProcess(s).Execute(_ => { }, _ => { }, 100), """{"limit":100}""" },
        { "region", s => new UpdateLeaguesRegionProcess(s).UpdateRegion(7, "Bretagne", _ => { }, _ => { }, "region_selector"), """{"regionId":7,"updateCause":"region_selector","regionName":"Bretagne"}""" },
        { "claim quest step", s => new ClaimQuestRewardsProcess(s).Execute(3, null, null), """{"step":3}""" },
        { "previous album", s => new LoadPreviousCollectionAlbumProcess(s).Execute(6, _ => { }, _ => { }), """{"albumId":6}""" },
        { "open pack", s => new OpenCollectionsPackProcess(s).Execute("pack_1", _ => { }, _ => { }), """{"name":"pack_1"}""" },
        { "profiles", s => new LoadPlayerProfileProcess(s).LoadProfiles(["user-2", "user-1"], u => u, _ => { }), """{"userIds":["user-2","user-1"]}""" },
        { "profile update", s => new UpdateUserProfileProcess(s, ProfileSignals()).Execute("a.png", "Generic_1.png", "Camille", "dev_set"), """{"name":"Camille","avatarURL":"a.png","avatarUrlBackup":"Generic_1.png","trigger":"dev_set"}""" },

        // An unset variable goes as null, never left out.
        { "profile update, avatar only", s => new UpdateUserProfileProcess(s, ProfileSignals()).Execute(null, "Generic_1.png", null, null), """{"name":null,"avatarURL":null,"avatarUrlBackup":"Generic_1.png","trigger":null}""" },
        { "region without name or cause", s => new UpdateLeaguesRegionProcess(s).UpdateRegion(7, null, _ => { }, _ => { }, null), """{"regionId":7,"updateCause":null,"regionName":null}""" },
        { "consume without reason", s => new ConsumeItemProcess(s).Execute([new ConsumeItemRequestItem { amount = 1, name = "xp_booster_30" }], null, null), """{"items":[{"amount":1,"name":"xp_booster_30","reason":null}]}""" },
    };

    [Theory]
    [MemberData(nameof(Variables))]
    public void TheVariables_CarryEveryArgument_WithItsJsonType_InOrder(string operation, Action<IGraphQlService> send, string variables)
    {
        // Starting an operation does not mean the request has arrived, hence the pumping before
        // the endpoint's record is read.
        send(Service);
        PumpUntil(() => Endpoint.Received.Count > 0);

        var body = JObject.Parse(Assert.Single(Endpoint.Received).Body);
        // DeepEquals tells JSON types apart, so the number 2 does not equal the string "2", but it
        // ignores the order of an object's members. It comes first because its message names the
        // operation and shows what was sent.
        Assert.True(JToken.DeepEquals(JObject.Parse(variables), body["variables"]), $"{operation} sent {body["variables"]}");
        // Comparing the compact text adds what DeepEquals leaves open, the order of the variables.
        Assert.Equal(variables, body["variables"]!.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Empty(Endpoint.Unreadable);
    }

    /// <summary>
    /// The order is not the same for all requests: the two ranking loads put variables before
    /// query, claiming a mission puts query first, and the inbox, which has no variables, posts
    /// query alone instead of an empty variables member.
    /// </summary>
    public static TheoryData<string, Action<IGraphQlService>, string[]> MemberOrders() => new()
    {
        { "global ranking", s => new LoadLeaguesGlobalRankingsProcess(s).Execute(_ => { }, _ => { }, 100), ["variables", "query"] },
        { "hall of fame", s => new LoadHallOfFamePreviousRankingsProcess(s).Execute(_ => { }, _ => { }, 3), ["variables", "query"] },
        { "claim mission", s => new ClaimMissionProcess(s).Execute("mission-capot", null, null), ["query", "variables"] },
        { "inbox", s => new LoadInboxProcess(s).Execute(null, null), ["query"] },
    };

    [Theory]
    [MemberData(nameof(MemberOrders))]
    public void TheBody_HoldsItsMembersInTheRequestsOrder(string operation, Action<IGraphQlService> send, string[] members)
    {
        send(Service);
        PumpUntil(() => Endpoint.Received.Count > 0);

        // SequenceEqual compares names, order and count together, so an extra member in the body
        // fails the test just as a swapped pair does.
        Assert.True(members.SequenceEqual(JObject.Parse(Assert.Single(Endpoint.Received).Body).Properties().Select(p => p.Name)), operation);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void DeletingNoMessage_SendsNothing(string? messageId)
    {
        // The parameter's type selects the overload for a single id, which has to treat null and
        // the empty string as nothing to delete.
        new DeleteInboxMessageProcess(Service).Execute(messageId);
        new DeleteInboxMessageProcess(Service).Execute(new List<string>());
        // The cast selects the list overload, since a bare null would fit the string overload as
        // well.
        new DeleteInboxMessageProcess(Service).Execute((List<string>?)null);
        // A deletion of one real message, sent last, is waited for until no transfer is in flight: a request the
        // empty deletions had sent would have arrived by then too.
        new DeleteInboxMessageProcess(Service).Execute("msg-last");
        PumpUntilAnswered(1);

        // Assert.Single carries the proof: one stray request from the three empty deletions would
        // make the record hold two bodies. The id then confirms that the one received is the last
        // deletion.
        var only = JObject.Parse(Assert.Single(Endpoint.Received).Body);
        Assert.Equal("""{"ids":["msg-last"]}""", only["variables"]!.ToString(Newtonsoft.Json.Formatting.None));
    }

    /// <summary>
    /// Builds a new bus for each call, so the profile rows share no signal state. Both the response
    /// and the error signal are declared up front, which lets the process fire either one.
    /// </summary>
    private static Engine.Signals.SignalBus ProfileSignals()
    {
        // Nothing subscribes to this bus, so a signal fired on it has to be ignored instead of
        // being reported as missing a subscriber.
        var bus = new Engine.Signals.SignalBus(Engine.Signals.MissingSubscriberResponse.Ignore);
        bus.DeclareSignal<UpdateUserProfileProcessResponseSignal>();
        bus.DeclareSignal<UpdateUserProfileProcessErrorSignal>();
        return bus;
    }

    /// <summary>
    /// The positional parameter becomes the property that the interface asks for, so the value
    /// passed in the shop row, FBCANVAS, is the one expected back in shopDeviceEnv.
    /// </summary>
    private sealed record ShopEnvironment(string ShopDeviceEnv) : IShopDeviceEnvironment;
}
