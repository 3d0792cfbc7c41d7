/*
 * Checks how purchase answers are deserialised and which part of them supplies the price and
 * goods. One sample answer holds different values at its top level and in its last transaction, so
 * the results show which place was read. Validation answers go through the Read helper,
 * payment-dialog results through JsonConvert directly.
 */
using Newtonsoft.Json;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Rest;

namespace Vuzizo.Backend.Tests.Rest;

/// <summary>The purchase answers as the payment manager and the web store read them.</summary>
public sealed class PurchaseRecordTests
{
    // Top-level price 3.5 with one good; the last of two transactions priced 7.25 with another good.
    private const string Answer = """
        {"state":"accepted","billingCurrencyConversionInfo":{"priceEur":3.5},"goodsUpdates":[{"item":{"name":"chips","amount":9000},"changeAmount":1000}],
         "receipt":{"currency":"chips"},
         "transactions":[{"id":"t1","plTransaction":{"billingCurrencyConversionInfo":{"priceEur":1.0}}},
                         {"id":"t2","plTransaction":{"billingCurrencyConversionInfo":{"priceEur":7.25},"goodsUpdates":[{"item":{"name":"pack_1","amount":2},"changeAmount":2}],"goods":{"name":"pack_1","amount":2,"balance":2}}}]}
        """;

    /// <summary>
    /// Lower case and upper case pass, but the comparison is not case-insensitive: mixed case
    /// fails, as does a trailing space. A null state gives false and does not throw.
    /// </summary>
    [Theory]
    [InlineData("accepted", true)]
    [InlineData("ACCEPTED", true)]
    [InlineData("Accepted", false)]
    [InlineData("accepted ", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyTheTwoExactSpellingsOfAccepted_AreAccepted(string? state, bool accepted) =>
        Assert.Equal(accepted, new PurchaseValidationResponse { state = state }.IsAccepted);

    [Fact]
    public void ThePriceAndTheGoods_ComeFromTheTop_ExceptOnTheAppleStore_WhereTheLastTransactionHoldsThem()
    {
        var answer = Read(Answer);

        // The flag picks the source: 3.5 at the top level, 7.25 in transaction t2. The first
        // transaction's 1.0 appears in neither, since just the last one counts.
        Assert.Equal((3.5, 7.25), (answer.PriceEuroOf(isIOS: false), answer.PriceEuroOf(isIOS: true)));
        Assert.Equal(("chips", "pack_1"), (answer.GoodUpdatesOf(false)![0].Item!.name, answer.GoodUpdatesOf(true)![0].Item!.name));
        Assert.Equal((3.5, "chips"), (answer.PriceEuro, answer.GoodUpdates![0].Item!.name));
        // The sample receipt has no balance and reads as -1, which keeps a missing balance apart
        // from a real 0.
        Assert.Equal((-1, "chips", "t2", 2L), (answer.receipt!.Balance, answer.receipt.Currency, answer.transactions![1].Id, answer.transactions[1].Data!.Goods!.Balance));
    }

    /// <summary>
    /// Three breaks in the chain: a price present only in a transaction while the top level is
    /// read, an empty transaction list, and a last transaction without plTransaction. None throws,
    /// so a price of 0 can mean that no price was found.
    /// </summary>
    [Theory]
    [InlineData("""{"state":"accepted","transactions":[{"plTransaction":{"billingCurrencyConversionInfo":{"priceEur":2.0}}}]}""", false)]
    [InlineData("""{"state":"accepted","transactions":[]}""", true)]
    [InlineData("""{"state":"accepted","transactions":[{"id":"t"}]}""", true)]
    public void AMissingLinkToThePrice_GivesZero_AndNoGoods(string text, bool onApple)
    {
        var answer = Read(text);

        Assert.Equal(0, answer.PriceEuroOf(onApple));
        Assert.Null(answer.GoodUpdatesOf(onApple));
    }

    [Fact]
    public void APaymentDialogsResult_ReadsItsTransactionAsThePaymentsId()
    {
        var success = JsonConvert.DeserializeObject<FacebookPurchaseResponse>("""{"callback_id":"c1","response":{"payment_id":"pay-7","amount":"4.99","currency":"EUR","quantity":"1","status":"completed","signed_request":"s.r"}}""")!;
        var failure = JsonConvert.DeserializeObject<FacebookPurchaseErrorResponse>("""{"callback_id":"c2","response":{"error_code":1383010,"error_message":"User canceled the order."}}""")!;
        var empty = new FacebookPurchaseErrorResponse();

        // payment_id is exposed as TransactionId and amount as Price, which stays text.
        Assert.Equal(("pay-7", "4.99", "completed"), (success.TransactionId, success.Response!.Price, success.Response.Status));
        Assert.Equal((1383010L, "User canceled the order.", "c2"), (failure.Code, failure.Message, failure.CallbackId));
        // Without a response the shortcuts fall back to 0 and null, so they can be read before
        // checking whether a response came.
        Assert.Equal((0L, (string?)null), (empty.Code, empty.Message));
        Assert.Null(new FacebookPurchaseResponse().TransactionId);
    }

    private static PurchaseValidationResponse Read(string text) => GraphQlJson.Read<PurchaseValidationResponse>(text, ParseKind.Utility)!;
}
