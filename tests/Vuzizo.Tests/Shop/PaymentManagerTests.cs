/*
 * Follows a store purchase through the payment manager, from the buy call to the closed
 * transaction, and through the ways it can be interrupted. Each test scripts the store and the
 * backend on a PaymentBed, synchronises so that the store starts, buys, and then reads the
 * callbacks in _outcomes, the signals in Fired and the calls in Validations. A payment leaves
 * traces in two places, the transaction open at the store and the record in the credential
 * storage. The tests clear one of them, restart the manager or report a connection to see which
 * trace brings the payment back, and that it is credited once.
 */
using Engine.Logging;
using Framework.Communication.V1;
using Vuzizo.App.Payments;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Shop;
using Vuzizo.Shop.Purchasing;
using Vuzizo.Shop.Simulated;
using static Vuzizo.Tests.Shop.PaymentBed;

namespace Vuzizo.Tests.Shop;

/// <summary>The road of a store purchase over the simulated store: start, delivery, validation and its outcomes, restores, kept validations and the store's start.</summary>
public sealed class PaymentManagerTests : IDisposable
{
    private readonly PaymentBed _bed = new();
    /// <summary>
    /// Takes "ok" from the success callback or the name of the error from the error callback, in
    /// the order the calls came.
    /// </summary>
    private readonly List<string> _outcomes = [];

    private PaymentManager Manager => _bed.Manager;

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void APurchaseBeforeTheStoreHasStarted_IsRefusedAsNotInitialised_AndOpensNoDialogue()
    {
        // No synchronisation has run, so the store was never started. The refusal comes through
        // the error callback, not as an exception, and fires no signal.
        _bed.Buy(Chips, _outcomes);

        Assert.Equal(["NotInitialized"], _outcomes);
        Assert.Empty(_bed.Store.Dialogues);
        Assert.Empty(_bed.Fired);
    }

    [Fact]
    public void APaidPurchase_IsValidated_Confirmed_Counted_AndCreditedWithTheServersGoods()
    {
        _bed.Synchronise();

        _bed.Buy(Chips, _outcomes);

        Assert.Equal(["ok"], _outcomes);
        // The order matters: the store's part is complete before the backend's answer leads to the
        // success signal. The 1.79 is the euro price in the answer; the offer itself costs 1.99.
        Assert.Equal(["initialized 0", $"native start {Chips}", $"native complete {Chips}", $"success {Chips} Shop 1.79"], _bed.Fired);
        Assert.Equal([$"android {Chips} shop signed"], _bed.Requests.Validations);
        // 105000 is the total from the server's answer. Had the offer's own goods been granted,
        // the amount would have come from its 5000.
        Assert.Equal(["chips=105000 Purchase"], _bed.Modified);
        Assert.Empty(_bed.Store.OpenTransactions);
        Assert.Equal(1, Manager.GetPurchaseAmount(Chips));
        Assert.Empty(_bed.Credentials.Values);
    }

    [Fact]
    public void ASecondPurchaseOfAProductStillAtTheStore_IsRefusedAsPending()
    {
        _bed.Synchronise();
        // A pending outcome opens the dialogue but delivers nothing, so the first purchase gives
        // no outcome yet. The refusal recorded next therefore belongs to the second one.
        _bed.Store.Script(Chips, SimulatedOutcome.Pending);
        _bed.Buy(Chips, _outcomes);

        _bed.Buy(Chips, _outcomes);

        Assert.Equal(["ProductPurchasePending"], _outcomes);
        Assert.Single(_bed.Store.Dialogues);

        // Now the store delivers the first purchase, and its callback, kept since then, gets the
        // "ok".
        _bed.Store.ReleasePending();
        _bed.Frames();
        Assert.Equal(["ProductPurchasePending", "ok"], _outcomes);
    }

    [Fact]
    public void AProductTheStoreDoesNotSell_IsRefusedAsUnknown()
    {
        // Set before the synchronisation, because that is when the manager asks the store for its
        // products.
        _bed.Store.Unsold.Add(Large);
        _bed.Synchronise();

        _bed.Buy(Large, _outcomes);

        Assert.Equal(["ProductUnknown"], _outcomes);
        Assert.Empty(_bed.Store.Dialogues);
    }

    /// <summary>
    /// Two spellings count as accepted, all lower case and all upper case. "Accepted" does not, so
    /// the comparison is not simply one that ignores case.
    /// </summary>
    public static TheoryData<string, bool> States() => new()
    {
        { "accepted", true },
        { "ACCEPTED", true },
        { "Accepted", false },
        { "rejected", false },
        { "duplicate", false },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void OnlyAcceptedInEitherCase_IsAnAcceptance_AndARefusalIsConfirmedWithCode200(string state, bool accepted)
    {
        _bed.Synchronise();
        // The empty list of goods keeps credits out of the picture, so the state alone decides
        // what is seen.
        _bed.Requests.Answers.Enqueue(ScriptedRequests.Accepted(state, updates: []));

        _bed.Buy(Chips, _outcomes);

        Assert.Equal([accepted ? "ok" : "PurchaseValidationError"], _outcomes);
        Assert.Contains(accepted ? $"success {Chips} Shop 1.79" : $"error PurchaseValidationError {Chips} 200", _bed.Fired);
        // A refusal closes the transaction and drops the kept record just as an acceptance does;
        // it differs in the purchase count, which stays 0.
        Assert.Empty(_bed.Store.OpenTransactions);
        Assert.Empty(Manager.PendingPurchaseValidations);
        Assert.Equal(accepted ? 1 : 0, Manager.GetPurchaseAmount(Chips));

        // With nothing kept, a returning connection has nothing to send, so the one validation
        // stays the only one.
        _bed.Manager.OnConnectionStateChanged(ConnectionState.Connected);
        Assert.Single(_bed.Requests.Validations);
    }

    [Fact]
    public void AnAcceptanceWithoutGoodsUpdates_GrantsTheOffersShopItemsOnce_AndAnEmptyListGrantsNothing()
    {
        _bed.Synchronise();
        // The starting balance is set through the inventory and its record cleared, so Modified
        // shows purchases alone.
        _bed.Inventory.SetItemAmount("chips", 1000, Vuzizo.App.Models.InventoryItemModifyId.Basis);
        _bed.Modified.Clear();
        // The first answer has no list of goods, so the offer's 5000 chips are added to the 1000.
        // The second has an empty list and adds nothing, hence two purchases with "ok", one change
        // and a balance of 6000.
        _bed.Requests.Answers.Enqueue(ScriptedRequests.Accepted(updates: null));
        _bed.Requests.Answers.Enqueue(ScriptedRequests.Accepted(updates: []));

        _bed.Buy(Chips, _outcomes);
        _bed.Buy(Chips, _outcomes);

        Assert.Equal(["ok", "ok"], _outcomes);
        Assert.Equal(["chips=6000 Purchase"], _bed.Modified);
        Assert.Equal(6000, _bed.Inventory.ChipBalance);
    }

    /// <summary>
    /// The signal's code is the status of a ResponseException, here 503. A timeout carries no
    /// status and is reported as 0.
    /// </summary>
    public static TheoryData<Exception, long> Failures() => new()
    {
        { new ResponseException("Service Unavailable", 503, null), 503 },
        { new TimeoutException("no answer"), 0 },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedValidation_IsKeptOpen_AndValidatedAgainExactlyOnceWhenConnected(Exception failure, long code)
    {
        _bed.Synchronise();
        _bed.Requests.Answers.Enqueue(ScriptedRequests.Failed(failure));
        _bed.Buy(Chips, _outcomes);

        // The caller hears of the failure at once, although the purchase is not lost: the open
        // transaction and the kept record below are what the later attempt works from.
        Assert.Equal(["PurchaseValidationError"], _outcomes);
        Assert.Contains($"error PurchaseValidationError {Chips} {code}", _bed.Fired);
        Assert.Single(_bed.Store.OpenTransactions);
        Assert.Single(Manager.PendingPurchaseValidations);

        Manager.OnConnectionStateChanged(ConnectionState.Connecting);
        Manager.OnConnectionStateChanged(ConnectionState.Connected);
        // The retry is answered at once by the default acceptance, so by the second Connected
        // nothing is kept any more. That makes two validations in all: the failed one and one
        // repeat.
        Manager.OnConnectionStateChanged(ConnectionState.Connected);

        Assert.Equal(2, _bed.Requests.Validations.Count);
        Assert.Single(_bed.Fired, f => f.StartsWith("success", StringComparison.Ordinal));
        Assert.Empty(_bed.Store.OpenTransactions);
        Assert.Empty(Manager.PendingPurchaseValidations);
        Assert.Equal(1, Manager.GetPurchaseAmount(Chips));
    }

    [Fact]
    public void AKeptProductBoughtAgain_OpensNoDialogue_IsValidatedOnceWithTheNewCallbacks_EvenWhenTheConnectionReturnsMeanwhile()
    {
        _bed.Synchronise();
        _bed.Requests.Answers.Enqueue(ScriptedRequests.Failed(new TimeoutException("no answer")));
        _bed.Buy(Chips, _outcomes);
        // A subject holds the second validation unanswered until the test passes an answer on,
        // which leaves time for the connection to return while the request is under way.
        var answer = new System.Reactive.Subjects.Subject<Vuzizo.Backend.Rest.PurchaseValidationResponse>();
        _bed.Requests.Answers.Enqueue(() => answer);
        var again = new List<string>();

        // The product has already been paid for, so the manager sends the kept receipt again and
        // does not open a second dialogue, which would charge the player twice.
        _bed.Buy(Chips, again);
        // The kept validation is already being sent, so the returning connection must not send it
        // again; otherwise the count would be 3 and the chips could be credited twice.
        Manager.OnConnectionStateChanged(ConnectionState.Connected);
        ScriptedRequests.Accepted(updates: [new InventoryCategoryItem { name = "chips", amount = 105000 }])().Subscribe(answer);

        Assert.Equal(["ok"], again);
        Assert.Single(_bed.Store.Dialogues);
        Assert.Equal(2, _bed.Requests.Validations.Count);
        Assert.Single(_bed.Fired, f => f.StartsWith("success", StringComparison.Ordinal));
        Assert.Equal(["chips=105000 Purchase"], _bed.Modified);
        Assert.Empty(Manager.PendingPurchaseValidations);
    }

    /// <summary>
    /// The price must be above zero and the currency must be named. One of the two failing is
    /// enough to take the product off sale.
    /// </summary>
    public static TheoryData<double, string, bool> StorePrices() => new()
    {
        { 1.99, "EUR", true },
        { 0, "EUR", false },
        { -1, "EUR", false },
        { 1.99, "", false },
    };

    [Theory]
    [MemberData(nameof(StorePrices))]
    public void AProductIsOfferedForSale_OnlyAtAPriceAboveZero_InANamedCurrency(double price, string currency, bool offered)
    {
        _bed.Store.Prices[Chips] = (decimal)price;
        _bed.Store.Currencies[Chips] = currency;
        _bed.Synchronise();
        var item = Manager.GetPaymentItem("SHOP_CHIPS-package", Chips)!;

        _bed.Buy(Chips, _outcomes);

        Assert.Equal(offered, Manager.HasHardCurrencyPaymentItemAvailable(Chips));
        Assert.Equal(offered, Manager.IsPurchasable(item));
        Assert.Equal(offered ? [Chips] : [], _bed.Store.Dialogues);
        // A product without a usable price is refused with the same error as one the store does
        // not sell at all.
        Assert.Equal([offered ? "ok" : "ProductUnknown"], _outcomes);
    }

    /// <summary>
    /// Each row gives a label, the backend's answer after the restart, the signals expected after
    /// the store's start, and whether the payment stays open. An acceptance and a refusal both
    /// close it; a failed request does not.
    /// </summary>
    public static TheoryData<string, Func<IObservable<Vuzizo.Backend.Rest.PurchaseValidationResponse>>, string[], bool> UnpricedReceiptAnswers() => new()
    {
        { "accepted", ScriptedRequests.Accepted(updates: [new InventoryCategoryItem { name = "chips", amount = 105000 }]), [$"success {Chips} Restore 1.79"], false },
        { "refused", ScriptedRequests.Refused("rejected"), [$"error PurchaseValidationError {Chips} 200"], false },
        { "failed", ScriptedRequests.Failed(new TimeoutException("no answer")), [$"error PurchaseValidationError {Chips} 0"], true },
    };

    [Theory]
    [MemberData(nameof(UnpricedReceiptAnswers))]
    public void AReceiptWithoutAUsablePrice_ArrivingAnyway_IsKeptAndValidated_AndOnlyTheBackendsAnswerClosesIt(
        string answer, Func<IObservable<Vuzizo.Backend.Rest.PurchaseValidationResponse>> validation, string[] fired, bool keptOpen)
    {
        // The label serves to tell the rows apart in the test's results and has no part in the
        // check.
        _ = answer;
        _bed.Synchronise();
        _bed.Requests.Answers.Enqueue(ScriptedRequests.Never());
        _bed.Buy(Chips, _outcomes);
        // Without its record the payment can come back only from the store, so the second request
        // has the source "restore".
        _bed.Credentials.Values.Clear();
        _bed.Store.Prices[Chips] = 0; // the store now tells no price for the transaction it still holds
        _bed.Restart();
        _bed.Fired.Clear();
        _bed.Requests.Answers.Enqueue(validation);

        // The start delivers the transaction the store still holds. The price rule governs what is
        // offered for sale; a receipt already paid for is validated without regard to it.
        _bed.Synchronise();

        Assert.Equal([$"android {Chips} shop signed", $"android {Chips} restore signed"], _bed.Requests.Validations);
        Assert.Equal(["initialized 0", .. fired], _bed.Fired);
        Assert.Equal(keptOpen ? 1 : 0, _bed.Store.OpenTransactions.Count);
        Assert.Equal(keptOpen ? 1 : 0, _bed.Credentials.Values.Count);
        Assert.Equal(keptOpen ? 1 : 0, Manager.PendingPurchaseValidations.Count);
    }

    /// <summary>
    /// A duplicate that brings a balance sets the chips to it, 123456 as a total, and needs no
    /// reload. Without a balance the client cannot know its amount and asks for the inventory once.
    /// </summary>
    public static TheoryData<string, Vuzizo.Backend.Rest.PurchaseValidationResponseReceipt?, string[], int> OwnDuplicates() => new()
    {
        { "killed before the answer", null, [], 1 },
        { "its first request failed", null, [], 1 },
        { "killed before the answer", new() { balance = 123456, currency = "chips" }, ["chips=123456 Purchase"], 0 },
    };

    [Theory]
    [MemberData(nameof(OwnDuplicates))]
    public void ADuplicateForAReceiptThisClientSent_SettlesThePurchaseQuietly_WithTheServersBalance(
        string sentBefore, Vuzizo.Backend.Rest.PurchaseValidationResponseReceipt? receipt, string[] modified, int inventoryReloads)
    {
        var killed = sentBefore == "killed before the answer";
        _bed.Synchronise();
        // Two ways to have sent the receipt before: the answer never came, or the request failed.
        // For the first, the record has to be in storage before any answer arrives, or the
        // restarted manager could not tell that the duplicate is its own.
        _bed.Requests.Answers.Enqueue(killed ? ScriptedRequests.Never() : ScriptedRequests.Failed(new TimeoutException("no answer")));
        _bed.Buy(Chips, _outcomes);
        // The failed first request has already fired an error signal and may have logged one, so
        // the signals are cleared and the messages counted here; the checks below see the second
        // request alone.
        _bed.Fired.Clear();
        var logged = _bed.Host.Messages.Count;
        _bed.Requests.Answers.Enqueue(ScriptedRequests.Refused("duplicate", receipt));

        // After a kill the receipt is sent again by a new manager reading the storage. After a
        // failure the same manager sends it again when the connection returns.
        if (killed)
        {
            _bed.Restart();
            _bed.Synchronise();
        }
        else
        {
            Manager.OnConnectionStateChanged(ConnectionState.Connected);
            _bed.Frames();
        }

        Assert.Equal(2, _bed.Requests.Validations.Count);
        Assert.DoesNotContain(_bed.Fired, f => f.StartsWith("error", StringComparison.Ordinal));
        Assert.DoesNotContain(_bed.Host.Messages.Skip(logged), m => m.Text.Contains("Validation error", StringComparison.Ordinal));
        Assert.Equal(modified, _bed.Modified);
        Assert.Equal(inventoryReloads, _bed.InventoryLoads.Requests.Count);
        Assert.Empty(_bed.Store.OpenTransactions);
        Assert.Empty(_bed.Credentials.Values);
        Assert.Empty(Manager.PendingPurchaseValidations);
    }

    [Fact]
    public void ADuplicateForAReceiptSentTheFirstTime_IsARefusal_AndCreditsNothing()
    {
        _bed.Synchronise();
        // The same answer settles a purchase quietly when the receipt was sent before. On a first
        // sending the duplicate cannot stem from this client's own request, so the balance in it
        // is not taken over.
        _bed.Requests.Answers.Enqueue(ScriptedRequests.Refused("duplicate", new() { balance = 123456, currency = "chips" }));

        _bed.Buy(Chips, _outcomes);

        Assert.Equal(["PurchaseValidationError"], _outcomes);
        Assert.Contains($"error PurchaseValidationError {Chips} 200", _bed.Fired);
        Assert.Empty(_bed.Modified);
        Assert.Empty(_bed.InventoryLoads.Requests);
    }

    [Fact]
    public void AnOpenTransactionDeliveredAtStart_IsARestore_ValidatedWithSourceRestore_WithoutNativeComplete()
    {
        _bed.Synchronise();
        _bed.Requests.Answers.Enqueue(ScriptedRequests.Never());
        _bed.Buy(Chips, _outcomes);
        _bed.Credentials.Values.Clear(); // a device whose app data were wiped: only the store knows the payment
        _bed.Restart();
        _bed.Fired.Clear();

        _bed.Synchronise();

        Assert.Equal([$"android {Chips} shop signed", $"android {Chips} restore signed"], _bed.Requests.Validations);
        // The purchase was begun in the run before, so the new manager fires no native signals for
        // it and reports the source as Restore.
        Assert.Equal(["initialized 0", $"success {Chips} Restore 1.79"], _bed.Fired);
        Assert.Empty(_bed.Store.OpenTransactions);
    }

    [Fact]
    public void APurchaseInterruptedByAKill_IsValidatedOnceAfterTheRestart_WithItsOwnSource_AndCreditedOnce()
    {
        _bed.Synchronise();
        _bed.Requests.Answers.Enqueue(ScriptedRequests.Never());
        _bed.Buy(Chips, _outcomes, PaymentSourceId.PiggyBank);
        // The record is already in storage while the validation is unanswered; this is what lets
        // the purchase outlive the kill.
        Assert.Single(_bed.Credentials.Values);

        var restarted = _bed.Restart();
        // The kept purchase is there as soon as the manager is built, before any synchronisation
        // or connection.
        Assert.Single(restarted.PendingPurchaseValidations);
        _bed.Fired.Clear();
        // The connection returns before the store has started, and the kept receipt is validated
        // without waiting for it. That is why the success signal comes before "initialized 0"
        // below.
        restarted.OnConnectionStateChanged(ConnectionState.Connected);
        // The store now starts and delivers its open transaction. The manager has settled it
        // already, so it has to be closed without another validation or credit.
        _bed.Synchronise();
        restarted.OnConnectionStateChanged(ConnectionState.Connected);

        // The second request carries "piggybank" and not "restore": the source was kept with the
        // purchase and read back.
        Assert.Equal([$"android {Chips} piggybank signed", $"android {Chips} piggybank signed"], _bed.Requests.Validations);
        Assert.Equal([$"success {Chips} PiggyBank 1.79", "initialized 0"], _bed.Fired);
        Assert.Equal(["chips=105000 Purchase"], _bed.Modified);
        Assert.Empty(_bed.Store.OpenTransactions);
        Assert.Empty(_bed.Credentials.Values);
    }

    /// <summary>
    /// Pairs what the store reports with the error the caller gets. A reason given as the bare
    /// number 9 ends in Unknown, like the store's own Unknown, so the mapping has a fallback.
    /// </summary>
    public static TheoryData<SimulatedOutcome, PaymentErrorId> StoreFailures() => new()
    {
        { SimulatedOutcome.Cancelled, PaymentErrorId.Cancelled },
        { SimulatedOutcome.Declined, PaymentErrorId.Declined },
        { SimulatedOutcome.Duplicate, PaymentErrorId.Duplicate },
        { SimulatedOutcome.Failed(PurchaseFailureReason.PurchasingUnavailable), PaymentErrorId.PurchaseUnavailable },
        { SimulatedOutcome.Failed(PurchaseFailureReason.ExistingPurchasePending), PaymentErrorId.PurchasePending },
        { SimulatedOutcome.Failed(PurchaseFailureReason.ProductUnavailable), PaymentErrorId.ProductUnavailable },
        { SimulatedOutcome.Failed(PurchaseFailureReason.SignatureInvalid), PaymentErrorId.SignatureInvalid },
        { SimulatedOutcome.Failed(PurchaseFailureReason.Unknown), PaymentErrorId.Unknown },
        { SimulatedOutcome.Failed((PurchaseFailureReason)9), PaymentErrorId.Unknown },
    };

    [Theory]
    [MemberData(nameof(StoreFailures))]
    public void AStoreFailure_ReachesTheCallerMapped_WithoutAnErrorSignal_AndFreesTheProduct(SimulatedOutcome outcome, PaymentErrorId error)
    {
        _bed.Synchronise();
        _bed.Store.Script(Chips, outcome);

        _bed.Buy(Chips, _outcomes);

        Assert.Equal([error.ToString()], _outcomes);
        // A failure at the store reaches the caller through its callback alone. The purchase never
        // got to validation, and the product is no longer pending, so it can be bought again.
        Assert.DoesNotContain(_bed.Fired, f => f.StartsWith("error", StringComparison.Ordinal));
        Assert.Empty(Manager.PendingPurchases);
        Assert.Empty(_bed.Requests.Validations);
    }

    [Fact]
    public void AfterFourFailedStarts_NoImmediateRetry_AReloadTriesOnce_AndASynchronisationGivesTheBudgetBack()
    {
        // Nine failures are used up as 4 + 1 + 4 below, which leaves the tenth start to succeed.
        for (var i = 0; i < 9; i++)
        {
            _bed.Store.InitializeFailures.Enqueue(InitializationFailureReason.PurchasingUnavailable);
        }

        _bed.Synchronise();
        // The extra frames give a fifth attempt the chance to show itself, so 4 is where the
        // manager stops and not just how far it had got.
        _bed.Host.Frames(10);
        Assert.Equal((4, 4), (_bed.Store.Starts, Manager.InitializeErrorCounter));
        Assert.False(Manager.IsInitialized);

        // A reload of the shop makes one attempt without renewing the budget, so the starts go
        // from 4 to 5 and no further.
        Manager.UpdateShop(DefaultShop());
        _bed.Host.Frames(10);
        Assert.Equal(5, _bed.Store.Starts);

        _bed.Synchronise();
        _bed.Host.Frames(10);
        Assert.Equal(9, _bed.Store.Starts);
        // Nine starts have failed by now, but the counter shows 4, because the synchronisation
        // began it again from zero.
        Assert.Equal(4, Manager.InitializeErrorCounter);

        _bed.Synchronise();
        _bed.Host.Frames(10);
        Assert.True(Manager.IsInitialized);
        Assert.Equal("initialized 0", _bed.Fired[^1]);
    }

    [Fact]
    public void OffersAddedToAStartedStore_AreFetched_AndAvailable()
    {
        _bed.Synchronise();
        // The store is already running when the new product gets its price, so the product has to
        // be fetched later, without another start.
        _bed.Store.Prices["chips_mega"] = 49.99m;
        var updates = 0;
        // Subscribed after the first synchronisation, so the count covers the second one alone.
        _bed.Bus.Subscribe<PaymentManagerUpdatedSignal>(_ => updates++);

        _bed.Synchronise([.. DefaultShop(), Category("SPECIAL_OFFER", 0, Offer("chips_mega", 49.99f, goods: ("chips", 300000)))]);

        Assert.Equal(1, updates);
        Assert.NotNull(Manager.GetAvailableHardCurrencyPaymentItem("chips_mega"));
        Assert.True(Manager.HasHardCurrencyPaymentItemAvailable("chips_mega"));
        Assert.Equal(1, _bed.Store.Starts);
    }

    [Fact]
    public void TheStorePriceText_AndTheStoreCulture_ComeFromTheStoresCurrency()
    {
        _bed.Synchronise();

        // The culture is checked by the currency of its region and not by name, since several
        // cultures use the euro.
        Assert.Equal("EUR", new System.Globalization.RegionInfo(Manager.CultureInfo.Name).ISOCurrencySymbol);
        // The expected text is formatted here in the same way and not written out, because the
        // kind of blank before the euro sign depends on the platform's culture data. 1.99 stands
        // in where the store has no price set for the product.
        Assert.Equal(_bed.Store.Prices.GetValueOrDefault(Chips, 1.99m).ToString("C", System.Globalization.CultureInfo.GetCultureInfo("fr-FR")),
            Manager.GetLocalizedStorePrice(Manager.GetAvailableHardCurrencyPaymentItem(Chips)));
    }
}
