/*
 * Checks how the promotion manager grants campaigns, holds back Facebook campaigns, loads campaign
 * information and reports to its callers. The load and the grant are scripted: they store each
 * request with its callbacks, and nothing is answered until the test picks a request by index.
 * This lets a test act while a request is still running. Callbacks built by Succeeded and Failed
 * write to one shared list, so its content shows who was answered and in which order. xUnit makes
 * a new instance for each test, so no request or answer carries over.
 */
using Vuzizo.App.Promotions;
using Vuzizo.App.Storage;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Promotions;
using Vuzizo.Tests.Inventory;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Promotions;

public class PromotionManagerTests
{
    private readonly StorageBed _storage = new();
    private readonly LocalStorageManager _preferences;
    private readonly InventoryBed _inventory = new();
    private readonly ScriptedLoad _load = new();
    private readonly ScriptedGrant _grant = new();
    private readonly PromotionManager _promotions;
    private readonly List<string> _answers = [];

    /// <summary>
    /// The user id is stored before the manager is built, so the tests begin as "user-1"; the test
    /// about another user changes this same preference.
    /// </summary>
    public PromotionManagerTests()
    {
        _preferences = _storage.Start();
        _preferences.Preference.PelorinId = "user-1";
        _promotions = new PromotionManager(_preferences, _inventory.Manager, _load, _grant);
    }

    /// <summary>
    /// The good carries 2500 as its amount and 2000 as its change. The balance must end at the
    /// amount, while the model's item reports the change.
    /// </summary>
    [Fact]
    public void AGrantOfAnyStatus_IsApplied_AndItsGoodsGoIntoTheInventory()
    {
        _promotions.Grant("welcome", Succeeded("welcome"), Failed("welcome"));

        Assert.Equal(["welcome"], Assert.Single(_grant.Requests).Actions);
        _grant.Answer(0, Grant("welcome", "ALREADY_GRANTED", Good("chips", 2500, 2000)));

        var model = _promotions.Promotions.Single();
        Assert.Equal((true, false, "ALREADY_GRANTED", 2000L), (model.IsComplete, model.IsGranting, model.Status, model.Items.Single().AmountChange));
        Assert.Equal(2500, _inventory.Manager.ChipBalance);
        Assert.Equal(["chips=2500 Promotion"], _inventory.Fired);
        Assert.Equal(["welcome ok"], _answers);
    }

    /// <summary>
    /// The request itself succeeds, but the answer names only another campaign. That must reach the
    /// failure callback and count as an error on the model.
    /// </summary>
    [Fact]
    public void AnAnswerWithoutTheCampaign_IsAnError()
    {
        _promotions.Grant("welcome", Succeeded("welcome"), Failed("welcome"));

        _grant.Answer(0, Grant("other", "VALID", null));

        Assert.Equal(["welcome failed: Could not find campaign result! Campaign: welcome, Id: Basis"], _answers);
        Assert.Equal(1, _promotions.Promotions.Single().ErrorCount);
    }

    /// <summary>
    /// Both ways of registering are refused while the first request is unanswered. The refused
    /// callers hear at once, no second request goes out, and the first caller's callback is still
    /// the one that the answer reaches.
    /// </summary>
    [Fact]
    public void ASecondRegistrationWhileTheGrantRuns_IsRefused()
    {
        _promotions.Grant("welcome", Succeeded("first"), Failed("first"));

        _promotions.Grant("welcome", Succeeded("second"), Failed("second"));
        _promotions.RegisterFacebookConnect("welcome", Succeeded("third"), Failed("third"));

        Assert.Equal(["second failed: Promotion is in progress! Campaign: welcome", "third failed: Promotion is in progress! Campaign: welcome"], _answers);
        Assert.Single(_grant.Requests);
        _grant.Answer(0, Grant("welcome", "VALID", null));
        Assert.Equal("first ok", _answers[^1]);
    }

    /// <summary>
    /// Two things are needed in order: a login with "FB", then a synchronisation. A synchronisation
    /// alone, or one after a "GOOGLE" login, sends nothing, and the right login by itself sends
    /// nothing either.
    /// </summary>
    [Fact]
    public void AFacebookCampaign_WaitsForAFacebookLogin_AndTheNextSynchronisation()
    {
        _promotions.RegisterFacebookConnect("fb_bonus", Succeeded("fb"), Failed("fb"));
        _promotions.OnSynchronizationDone();
        _promotions.OnThirdPartyLoginSuccess("GOOGLE");
        _promotions.OnSynchronizationDone();
        Assert.Empty(_grant.Requests);

        _promotions.OnThirdPartyLoginSuccess("FB");
        Assert.Empty(_grant.Requests);
        _promotions.OnSynchronizationDone();

        Assert.Single(_grant.Requests);
        _grant.Answer(0, Grant("fb_bonus", "VALID", Good("pack_gold", 1, 1)));
        Assert.Equal(["fb ok"], _answers);
    }

    [Fact]
    public void AFacebookLogin_FulfilsCompleteModelsToo_ButOnlyIncompleteOnesAreGranted()
    {
        _promotions.Grant("done_before", null, null);
        _grant.Answer(0, Grant("done_before", "VALID", null));
        _promotions.RegisterFacebookConnect("fb_bonus", null, null);
        var done = _promotions.Promotions[0];
        // The id is set by hand to get a model that is both complete and a Facebook one; the login
        // then marks it fulfilled, yet the synchronisation must not request it again.
        done.Id = PromotionId.FacebookConnect;

        _promotions.OnThirdPartyLoginSuccess("FB");
        _promotions.OnSynchronizationDone();

        Assert.True(done.IsFulfilled);
        Assert.Equal(["fb_bonus"], _grant.Requests[^1].Actions);
        // One request is the earlier grant of "done_before", the other the grant of "fb_bonus".
        Assert.Equal(2, _grant.Requests.Count);
    }

    /// <summary>
    /// The first synchronisation happens as "user-1", so the second one meets a changed id. The
    /// Facebook login has already made the campaign ready, and without the change of user that
    /// second synchronisation would send its grant.
    /// </summary>
    [Fact]
    public void AnotherUser_ForgetsEveryRegistration_WithoutCallingBack()
    {
        _promotions.OnSynchronizationDone();
        _promotions.RegisterFacebookConnect("fb_bonus", Succeeded("fb"), Failed("fb"));
        _promotions.OnThirdPartyLoginSuccess("FB");

        _preferences.Preference.PelorinId = "user-2";
        _promotions.OnSynchronizationDone();

        Assert.Empty(_promotions.Promotions);
        Assert.Empty(_grant.Requests);
        Assert.Empty(_answers);
    }

    [Fact]
    public void AfterThreeFailedGrants_TheFourthRegistrationIsAnsweredAtOnceWithTheLastError()
    {
        // Each round sends one request, so the attempt number is also the index of the request to
        // fail.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            _promotions.Grant("welcome", null, null);
            _grant.Fail(attempt, new InvalidOperationException("timeout " + attempt));
        }

        // The limit of three errors is reached, so no fourth request is sent and the caller gets
        // the last error, "timeout 2", without any answer being scripted.
        _promotions.Grant("welcome", Succeeded("fourth"), Failed("fourth"));

        Assert.Equal(["fourth failed: timeout 2"], _answers);
        Assert.Equal(3, _grant.Requests.Count);
    }

    [Fact]
    public void AGrantThatSucceedsAfterAFailure_ReportsSuccess()
    {
        _promotions.Grant("welcome", null, Failed("first"));
        _grant.Fail(0, new InvalidOperationException("timeout"));

        _promotions.Grant("welcome", Succeeded("second"), Failed("second"));
        // Registering again clears the old error while the new request is still open, before any
        // answer has come.
        Assert.Equal(string.Empty, _promotions.Promotions.Single().Error);
        _grant.Answer(1, Grant("welcome", "VALID", null));

        Assert.Equal(["first failed: timeout", "second ok"], _answers);
    }

    /// <summary>
    /// Only the first call loads. The second is answered during the call itself with the same model
    /// instance, which is why no second load is scripted.
    /// </summary>
    [Fact]
    public void AKnownCampaign_IsAnsweredFromItsModel_WithoutLoadingAgain()
    {
        PromotionModel? first = null;
        PromotionModel? second = null;
        _promotions.GetInfo("gift", m => first = m);
        _load.Requests[0].Success(new LandingRewardInfo { actionName = "gift", rewards = [Record("chips", 100)], status = "VALID" });

        _promotions.GetInfo("gift", m => second = m);

        Assert.Same(first, second);
        Assert.Single(_load.Requests);
        Assert.Equal(("VALID", true, "chips"), (first!.Status, first.IsValid, first.Items.Single().Name));
    }

    /// <summary>
    /// The load is asked for first but answered after the grant. The late information must fill the
    /// existing model: "chips" keeps its change of 500, "pack_gold" was not granted and shows 0,
    /// and the status becomes the newer one.
    /// </summary>
    [Fact]
    public void InformationArrivingAfterAGrant_KeepsTheChangeOfTheGrantedGood()
    {
        PromotionModel? info = null;
        _promotions.GetInfo("gift", m => info = m);
        _promotions.Grant("gift", null, null);
        _grant.Answer(0, Grant("gift", "VALID", Good("chips", 600, 500)));

        _load.Requests[0].Success(new LandingRewardInfo { actionName = "gift", rewards = [Record("chips", 100), Record("pack_gold", 1)], status = "ALREADY_GRANTED" });

        Assert.Same(_promotions.Promotions.Single(), info);
        Assert.Equal([("chips", 500L), ("pack_gold", 0L)], info!.Items.Select(i => (i.Name, i.AmountChange)));
        Assert.True(info.IsAlreadyGranted);
    }

    /// <summary>
    /// The caller is still answered after a failed load, with a model that has an empty status and
    /// no items, and the manager's list stays empty.
    /// </summary>
    [Fact]
    public void AFailedLoad_AnswersAModelWithOnlyTheName_ThatIsNotKept()
    {
        PromotionModel? info = null;
        _promotions.GetInfo("gift", m => info = m);

        _load.Requests[0].Error(new InvalidOperationException("Failed to parse response: null"));

        Assert.Equal(("gift", string.Empty, 0), (info!.Campaign, info.Status, info.Items.Length));
        Assert.Empty(_promotions.Promotions);
    }

    /// <summary>
    /// The name marks the registration, not the campaign, so answers to several callers of one
    /// campaign can be told apart: Succeeded("second") adds "second ok".
    /// </summary>
    private Action Succeeded(string name) => () => _answers.Add(name + " ok");

    private Action<Exception> Failed(string name) => e => _answers.Add(name + " failed: " + e.Message);

    private static InventoryCategoryItem Record(string name, long amount) => new() { name = name, amount = amount };

    /// <summary>
    /// A null good stands for a grant that brings nothing into the inventory.
    /// </summary>
    private static LandingReward Grant(string campaign, string status, TransactionShopGoodUpdate? good) =>
        new() { actionName = campaign, status = status, shopGoodUpdate = good };

    /// <summary>
    /// The two numbers go to different places: Good("chips", 600, 500) puts 600 on the item and 500
    /// in changeAmount.
    /// </summary>
    private static TransactionShopGoodUpdate Good(string name, long amount, long change) => new() { changeAmount = change, item = Record(name, amount) };

    private sealed class ScriptedLoad : ILandingCampaignLoad
    {
        public List<(string Action, Action<LandingRewardInfo> Success, Action<Exception> Error)> Requests { get; } = [];

        public void Execute(string action, Action<LandingRewardInfo> onSuccess, Action<Exception> onError) => Requests.Add((action, onSuccess, onError));
    }

    private sealed class ScriptedGrant : ILandingRewardsGrant
    {
        public List<(string[] Actions, Action<LandingReward[]> Success, Action<Exception> Error)> Requests { get; } = [];

        public void Execute(string[] actions, Action<LandingReward[]> onSuccess, Action<Exception> onError) =>
            Requests.Add((actions, onSuccess, onError));

        /// <summary>
        /// Answering does not remove the request, so indexes stay fixed in the order of sending and
        /// Requests still counts all that were sent.
        /// </summary>
        public void Answer(int request, params LandingReward[] grants) => Requests[request].Success(grants);

        public void Fail(int request, Exception error) => Requests[request].Error(error);
    }
}
