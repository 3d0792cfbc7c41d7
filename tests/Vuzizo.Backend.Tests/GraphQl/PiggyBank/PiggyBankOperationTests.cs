/*
 * Runs the confirm, open and load operations of the piggy bank against the fixture user's data.
 * Tests either change that user first and let the fixture answer, or script an answer for one root
 * field when the fixture's own would not do. Each starts the operation with a Calls recorder,
 * pumps until the expected number of callbacks has come, and checks the result. Where an operation
 * changes something, the user's stored data is checked too.
 */
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Fixtures.Http;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>The piggy bank's three operations against the fixture's bank: confirming, opening and loading it.</summary>
public sealed class PiggyBankOperationTests(SharedBackend backend) : FixtureTest(backend)
{
    [Fact]
    public void Confirming_SucceedsOnSuccessAlone_AndMarksTheBankConfirmed()
    {
        var calls = new Calls<ConfirmPiggyBankActiveResult, string>();

        new ConfirmPiggyBankActiveProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        var result = calls.SingleSuccess();
        Assert.Equal(("SUCCESS", true), (result.status, result.piggyBankStatusAndInfo!.info!.clientConfirmedActive));
        // Looks at the stored user as well, because the answer alone would not show that the
        // confirmation was kept.
        Assert.True(User.Me["piggyBank"]!["info"]!.Value<bool>("clientConfirmedActive"));
        Assert.Contains("## Execute ## result.data.status: SUCCESS", ConsoleLines);
    }

    [Fact]
    public void ASuccessWithoutTheBank_StillSucceeds()
    {
        // Scripted because the answer needs a SUCCESS with no bank beside it; the operation must
        // judge by the status alone and pass the missing bank on as null.
        Endpoint.Script("confirmPiggyBankActive").Then(GraphQlAnswers.Data(new JObject { ["confirmPiggyBankActive"] = new JObject { ["status"] = "SUCCESS" } }));
        var calls = new Calls<ConfirmPiggyBankActiveResult, string>();

        new ConfirmPiggyBankActiveProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        Assert.Null(calls.SingleSuccess().piggyBankStatusAndInfo);
    }

    [Fact]
    public void ConfirmingWithoutABank_FailsWithTheStatus()
    {
        User.Me["piggyBank"]!["status"] = "NOT_AVAILABLE";
        var calls = new Calls<ConfirmPiggyBankActiveResult, string>();

        new ConfirmPiggyBankActiveProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        Assert.Equal("Error: status was: NOT_AVAILABLE", calls.SingleError());
    }

    [Fact]
    public void AFailedConfirmation_GivesTheOperationsErrorText()
    {
        Endpoint.Script("confirmPiggyBankActive").Then(ScriptedAnswer.Text("no", 500));
        var calls = new Calls<ConfirmPiggyBankActiveResult, string>();

        new ConfirmPiggyBankActiveProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        // The prefix stops at the status code, so the rest of the exception's text may change
        // without breaking the test.
        Assert.StartsWith("ConfirmPiggyBankActive: Error: Framework.Communication.V1.ResponseException: HTTP/1.1 500", calls.SingleError(), StringComparison.Ordinal);
    }

    [Fact]
    public void OpeningAFullBank_PaysItsContent_UsesTheTicket_AndLeavesNoBank()
    {
        var calls = new Calls<OpenPiggyBankResult, string>();

        new OpenPiggyBankProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        var result = calls.SingleSuccess();
        // The change and the new total are separate: 4200 chips are paid onto the 125000 the user
        // starts with, which gives 129200.
        Assert.Equal(("SUCCESS", 4200L, 129200L, "chips"), (result.status, result.reward!.changeAmount, result.reward.item!.amount, result.reward.item.name));
        // One ticket is used and none remain, so the user held exactly one.
        Assert.Equal((-1L, 0L), (result.ticketItemUpdate!.changeAmount, result.ticketItemUpdate.item!.amount));
        Assert.Equal((2L, "xp_booster_30", 5L), (result.additionalRewards![0].changeAmount, result.additionalRewards[0].item!.name, result.additionalRewards[0].item!.amount));
        Assert.Equal("NOT_AVAILABLE", result.newPiggyBankStatusAndInfo!.status);
        Assert.Equal(129200L, UserInventory.Chips(User));
    }

    /// <summary>
    /// Each change breaks one condition for opening: no ticket left, too little in the bank, or an
    /// expiry time that has passed. The key is the status the fixture is expected to answer with.
    /// </summary>
    public static TheoryData<string, Action<FixtureUser>> Refusals() => new()
    {
        { "NO_TICKET", user => UserInventory.Item(user, "piggy_ticket")!["amount"] = 0 },
        { "NOT_ENOUGH_CONTENT", user => user.Me["piggyBank"]!["info"]!["amount"] = 100 },
        { "EXPIRED", user => user.Me["piggyBank"]!["info"]!["expireTs"] = 1766000000 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedOpening_ReachesTheSuccessCallback_WithItsStatus(string status, Action<FixtureUser> change)
    {
        change(User);
        var calls = new Calls<OpenPiggyBankResult, string>();

        new OpenPiggyBankProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        Assert.Equal(status, calls.SingleSuccess().status);
        // The starting balance, unchanged: a refusal counts as success for the callback but pays
        // nothing.
        Assert.Equal(125000L, UserInventory.Chips(User));
    }

    [Fact]
    public void AnOpeningWithoutStatus_OrWithError_Fails()
    {
        var withoutStatus = "{\"data\":{\"openPiggyBank\":{\"reward\":null}}}";
        Endpoint.Script("openPiggyBank").Then(ScriptedAnswer.Text(withoutStatus));
        // Prepares the second failure: the opening that the script does not answer reaches the
        // fixture, which reports ERROR for a user without an available bank.
        User.Me["piggyBank"]!["status"] = "NOT_AVAILABLE";
        var calls = new Calls<OpenPiggyBankResult, string>();

        new OpenPiggyBankProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        new OpenPiggyBankProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count == 2);

        Assert.Empty(calls.Successes);
        // The two openings overlap and may finish in either order, so the errors are sorted first;
        // in ordinal order "Error" comes before "OpenPiggyBankProcess".
        Assert.Equal(["Error: status was: ERROR", "OpenPiggyBankProcess: Error: Could not parse response: " + withoutStatus], calls.Errors.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Loading_GivesTheBank_OrAFailureTextThatNamesThePiggyBank()
    {
        var calls = new Calls<Vuzizo.Backend.Synchronisation.PiggyBank, string>();

        new LoadPiggyBankDataProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);
        // Removed only after the first load has called back, so that load still finds the bank.
        // The recorder is shared, which is why the next wait is for a count above 1.
        User.Me.Remove("piggyBank");
        new LoadPiggyBankDataProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 1);

        Assert.Equal(4200L, Assert.Single(calls.Successes).info!.amount);
        Assert.Equal("Could not parse piggy bank data", Assert.Single(calls.Errors));
    }
}
