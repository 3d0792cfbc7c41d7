/*
 * Pins down the piggy-bank manager's rules one by one, with scripted answers and a clock that
 * stands still unless moved. Most tests give the manager a bank through UpdatePiggyBank, a
 * synchronisation or a game outcome, then read its properties and the recorded signals. The expiry
 * tests depend on the order of clock, bank and tick: a bank that arrives already expired is
 * treated differently from one whose expiry passes while it is watched. Requests are answered by
 * invoking the stored callbacks, and until then a refresh counts as still running.
 */
using Engine.Logging;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.PiggyBank;

using static Vuzizo.Tests.PiggyBank.PiggyBankBed;

namespace Vuzizo.Tests.PiggyBank;

public class PiggyBankManagerTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so theory rows share no bank, clock or
    /// signals.
    /// </summary>
    private readonly PiggyBankBed _bed = new();

    private PiggyBankManager Manager => _bed.Manager;

    private static AllUserData Sync(Vuzizo.Backend.Synchronisation.PiggyBank? bank, XpData? xp = null) =>
        new() { me = new PelorinUserData { piggyBank = bank, xp = xp } };

    [Fact]
    public void BeforeAnyState_TheFeatureIsOff_AndTheWatchIdle()
    {
        // Ticking before any bank has arrived must not start a load, although no expiry has been
        // set yet.
        _bed.Advance(1);

        Assert.Equal("NOT_AVAILABLE", Manager.PiggyBankStatus);
        Assert.False(Manager.HasFeature);
        Assert.False(Manager.IsInitialized);
        Assert.Equal((0L, 0L, 0L, 0f, TimeSpan.Zero), (Manager.CurrentProgress, Manager.ProgressGoal, Manager.RequiredAmount, Manager.GetProgressPercentage(), Manager.GetRemainingTime()));
        Assert.Null(Manager.GetTicketName());
        Assert.Empty(Manager.GetPurchasables());
        Assert.Empty(_bed.Requests.Loads);
    }

    /// <summary>
    /// A null status differs from the initial NOT_AVAILABLE: HasFeature turns true on it, so it
    /// alone does not prove there is a bank to show.
    /// </summary>
    [Fact]
    public void ASynchronisationWithoutABank_LeavesNoStatus_SoTheFeatureIsOn_ButNoBankShows()
    {
        Manager.OnSynchronisationDone(Sync(null));

        Assert.Null(Manager.PiggyBankStatus);
        Assert.True(Manager.HasFeature);
        Assert.False(Manager.GetHasPiggyBank());
        Assert.False(Manager.GetNeedsConfirmation());
        Assert.Equal(["updated"], _bed.Fired);
    }

    /// <summary>
    /// The boundaries are inclusive: 2500 of 2500 may be opened and 2499 may not, 10000 of 10000 is
    /// full and 9999 is not. The share is not capped, so 12000 of 10000 gives 1.2. A minimum of 0
    /// never allows opening, even with 500 held, and a maximum of 0 is never full and gives a share
    /// of 0 instead of a division by zero. The last row exceeds 32 bits and must still give 0.5.
    /// </summary>
    public static TheoryData<long, long, long, bool, bool, float> Amounts() => new()
    {
        // amount, minimum, maximum: full, may be opened, share of the maximum.
        { 4200, 2500, 10000, false, true, 0.42f },
        { 2499, 2500, 10000, false, false, 0.2499f },
        { 2500, 2500, 10000, false, true, 0.25f },
        { 9999, 2500, 10000, false, true, 0.9999f },
        { 10000, 2500, 10000, true, true, 1f },
        { 12000, 2500, 10000, true, true, 1.2f },
        { 500, 0, 0, false, false, 0f },
        { 0, 0, 10000, false, false, 0f },
        { 6_000_000_000L, 3_000_000_000L, 12_000_000_000L, false, true, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void TheBanksAmount_AgainstItsMinimumAndMaximum_WithZeroMeaningNever(long amount, long min, long max, bool full, bool canOpen, float share)
    {
        Manager.UpdatePiggyBank(Bank(amount, min, max));

        Assert.Equal((full, canOpen), (Manager.IsFull, Manager.GetCanPurchase()));
        // Four decimals are needed to tell 0.2499 from 0.25.
        Assert.Equal(share, Manager.GetProgressPercentage(), 4);
        Assert.Equal((amount, min, max), (Manager.CurrentProgress, Manager.RequiredAmount, Manager.ProgressGoal));
    }

    /// <summary>
    /// Confirmation is asked for when an unlocked, unconfirmed bank is held and the status is not
    /// NOT_AVAILABLE, so EXPIRING still asks. Having the bank is stricter: the status must be
    /// AVAILABLE, so a confirmed EXPIRING bank gives false for both.
    /// </summary>
    public static TheoryData<string?, bool, bool, bool, bool, bool> States() => new()
    {
        // status, bank held, confirmed, locked: needs confirmation, has the bank.
        { "AVAILABLE", true, false, false, true, false },
        { "AVAILABLE", true, true, false, false, true },
        { "AVAILABLE", true, true, true, false, false },
        { "AVAILABLE", true, false, true, false, false },
        { "AVAILABLE", false, false, false, false, false },
        { "NOT_AVAILABLE", true, false, false, false, false },
        { "NOT_AVAILABLE", true, true, false, false, false },
        { "EXPIRING", true, false, false, true, false },
        { "EXPIRING", true, true, false, false, false },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void TheStatus_TheBank_ItsConfirmationAndTheLevelLock_DecideWhatTheMenuShows(string? status, bool held, bool confirmed, bool locked, bool needsConfirmation, bool hasBank)
    {
        var bank = Bank(confirmed: confirmed, status: status!);
        // Removing the details leaves a status without a bank, which must count as nothing to
        // confirm or show.
        if (!held)
        {
            bank.info = null;
        }

        // Levels 4 and 12 lie on either side of the unlock level 5.
        Manager.OnSynchronisationDone(Sync(bank, Xp(level: locked ? 4 : 12, unlockLevel: 5)));

        Assert.Equal((needsConfirmation, hasBank), (Manager.GetNeedsConfirmation(), Manager.GetHasPiggyBank()));
        // IsActivated follows the held bank's confirmation alone; a lock or NOT_AVAILABLE hides
        // the bank but does not clear it.
        Assert.Equal(held && confirmed, Manager.IsActivated);
    }

    /// <summary>
    /// Reaching the level is enough: 4 is locked at 5, while 5 is not. A feature that is not listed
    /// is unlocked and reports level 0.
    /// </summary>
    public static TheoryData<long, int?, bool, int> Locks() => new()
    {
        // The player's level, the first level the feature asks (none: not listed): locked, unlock level.
        { 4, 5, true, 5 },
        { 5, 5, false, 5 },
        { 30, 5, false, 5 },
        { 1, null, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Locks))]
    public void TheLevelLock_ComesFromTheFirstRequirementOfTheFeature(long level, int? unlockLevel, bool locked, int expectedLevel)
    {
        // The data lists piggyBank at 5 and again at 1. Taking the second entry would unlock level
        // 4 and fail the first row.
        Manager.OnSynchronisationDone(Sync(Bank(), Xp(level, unlockLevel)));

        Assert.Equal((locked, expectedLevel), (Manager.IsLocked, Manager.UnlockLevel));
    }

    [Fact]
    public void ASynchronisationWithoutXp_KeepsTheLock()
    {
        Manager.OnSynchronisationDone(Sync(Bank(), Xp(2, 5)));

        // This synchronisation brings no XP, so the lock from level 2 against 5 has to survive it
        // rather than fall back to unlocked.
        Manager.OnSynchronisationDone(Sync(Bank()));

        Assert.Equal((true, 5), (Manager.IsLocked, Manager.UnlockLevel));
    }

    [Fact]
    public void TheRemainingTime_IsTheExpiryMinusTheServersTime_InSecondsOrMilliseconds()
    {
        Manager.UpdatePiggyBank(Bank(expireTs: Now + 90));
        Assert.True(Manager.HasTimer);
        Assert.Equal(TimeSpan.FromSeconds(90), Manager.GetRemainingTime());

        // The value is 1,767,000,030,000, which the manager must take as milliseconds; the clock
        // has not moved, so 30 seconds remain.
        Manager.UpdatePiggyBank(Bank(expireTs: (Now + 30) * 1000));
        Assert.Equal(TimeSpan.FromSeconds(30), Manager.GetRemainingTime());

        // A bank without details keeps the last expiry; one without a timer has none to count down.
        Manager.UpdatePiggyBank(new Vuzizo.Backend.Synchronisation.PiggyBank { status = "AVAILABLE" });
        Assert.Equal(TimeSpan.FromSeconds(30), Manager.GetRemainingTime());
        Manager.UpdatePiggyBank(Bank(expireTs: 0));
        Assert.False(Manager.HasTimer);
    }

    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    [InlineData(-1)]
    public void AnExpiryOutsideTheCalendar_IsHeldAtItsEdge_AndNeverRefreshed(long expireTs)
    {
        // Extreme values must pass through both the update and the tick without an exception. None
        // may start a load, whether the expiry lies far ahead or, like -1, decades before the
        // clock.
        Manager.UpdatePiggyBank(Bank(expireTs: expireTs));

        _bed.Advance(0.5);

        Assert.Empty(_bed.Requests.Loads);
    }

    /// <summary>
    /// The window includes the expiry itself and ends before two seconds: 1.99 seconds late still
    /// refreshes, 2.0 does not.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1)]
    [InlineData(1.0, 1)]
    [InlineData(1.5, 1)]
    [InlineData(1.99, 1)]
    [InlineData(2.0, 0)]
    [InlineData(30.0, 0)]
    public void ABankFoundExpired_IsRefreshedOnce_OnlyWithinTwoSecondsOfItsExpiry(double secondsAgo, int refreshes)
    {
        // The clock moves before the bank is given, so the manager meets a bank that has already
        // expired.
        _bed.Timing.Now = _bed.Timing.Now.AddSeconds(secondsAgo);
        Manager.UpdatePiggyBank(Bank(expireTs: Now));
        _bed.Fired.Clear();

        // The second tick must not start a second load while the first is unanswered, which is
        // also why IsFetchingData stays true below.
        Manager.Tick();
        Manager.Tick();

        Assert.Equal(refreshes, _bed.Requests.Loads.Count);
        Assert.Equal(refreshes == 1 ? ["reset"] : [], _bed.Fired);
        Assert.Equal(refreshes == 1, Manager.IsFetchingData);
    }

    [Fact]
    public void AnExpiryASlowFrameSteppedOver_IsStillRefreshedOnce()
    {
        Manager.UpdatePiggyBank(Bank(expireTs: Now + 1));
        _bed.Advance(0.5);
        Assert.Empty(_bed.Requests.Loads);

        // The clock goes from 0.5 to 5.5 seconds, 4.5 past the expiry. That is beyond the
        // two-second window, yet the refresh happens because an earlier tick saw this bank
        // unexpired. The tick at 5.6 must not repeat it.
        _bed.Advance(5);
        _bed.Advance(0.1);

        Assert.Single(_bed.Requests.Loads);
    }

    [Fact]
    public void TheRefreshsAnswer_IsApplied_AndANewExpiryIsWatchedAgain()
    {
        Manager.UpdatePiggyBank(Bank(amount: 9000, expireTs: Now + 1));
        // Lands 0.2 seconds past the expiry and starts the first load; its "reset" signal is then
        // cleared.
        _bed.Advance(1.2);
        _bed.Fired.Clear();

        _bed.Requests.Loads[0].Success(Bank(amount: 0, expireTs: Now + 100));
        Assert.Equal((0L, false), (Manager.CurrentProgress, Manager.IsFetchingData));
        Assert.Equal(["updated"], _bed.Fired);

        // The clock reaches 99.2 seconds, just short of the new expiry at 100, and the next step
        // reaches 100.2, which starts the second load.
        _bed.Advance(98);
        _bed.Advance(1);
        Assert.Equal(2, _bed.Requests.Loads.Count);
    }

    [Fact]
    public void AnAnswerThatStillCarriesThePastExpiry_IsNotRefreshedAgain()
    {
        Manager.UpdatePiggyBank(Bank(expireTs: Now));
        _bed.Advance(0.5);
        _bed.Requests.Loads[0].Success(Bank(expireTs: Now));

        // These ticks run from 0.6 to 1.5 seconds past the expiry, inside the two-second window,
        // so only remembering that this expiry was already refreshed prevents another load.
        for (var frame = 0; frame < 10; frame++)
        {
            _bed.Advance(0.1);
        }

        // A synchronisation that repeats the same expiry must not re-arm the watch either; the
        // tick after it comes at 1.6 seconds, still inside the window.
        Manager.OnSynchronisationDone(Sync(Bank(expireTs: Now)));
        _bed.Advance(0.1);

        Assert.Single(_bed.Requests.Loads);
    }

    [Fact]
    public void AFailedRefresh_IsLogged_AndEndsTheRefresh_WithoutStartingAnotherForTheSameExpiry()
    {
        Manager.UpdatePiggyBank(Bank(expireTs: Now));
        _bed.Advance(0.2);

        _bed.Requests.Loads[0].Error("Could not parse piggy bank data");
        // At 0.4 seconds late the bank is still within the window, so a failure that forgot the
        // handled expiry would load again here.
        _bed.Advance(0.2);

        Assert.False(Manager.IsFetchingData);
        Assert.Single(_bed.Requests.Loads);
        Assert.Single(_bed.Host.Messages, m => m.Type == LogType.Warning &&
            m.Text == "## RequestPiggyBankUpdate ## Failed to retrieve piggy bank data: Error: Could not parse piggy bank data");

        // The next bank, with an expiry of its own, is watched again.
        Manager.UpdatePiggyBank(Bank(expireTs: Now + 10));
        // The clock reaches 10.4 seconds, 0.4 past the new expiry.
        _bed.Advance(10);
        Assert.Equal(2, _bed.Requests.Loads.Count);
    }

    [Fact]
    public void AGamesOutcome_NotesTheAmountHeldBefore_AndAppliesTheNewBank()
    {
        var first = new PiggyBankOutcome { changeAmount = 25, piggyBankStatusAndInfo = Bank(amount: 4225) };
        Manager.OnPiggyBankOutcome(first);
        var second = new PiggyBankOutcome { changeAmount = 3_000_000_000L, piggyBankStatusAndInfo = Bank(amount: 3_000_004_225L) };
        Manager.OnPiggyBankOutcome(second);

        // No bank was held before the first outcome, hence 0; the second finds the first one's
        // 4225.
        Assert.Equal((0L, 4225L), (first.PreviousAmount, second.PreviousAmount));
        // The amount comes from the bank in the outcome and exceeds 32 bits, so it must stay a
        // long throughout.
        Assert.Equal(3_000_004_225L, Manager.CurrentProgress);
        Assert.Equal(["updated", "updated"], _bed.Fired);
    }

    [Fact]
    public void AnOutcomeWithoutABank_OnlySignals()
    {
        Manager.UpdatePiggyBank(Bank(amount: 100));
        _bed.Fired.Clear();

        Manager.OnPiggyBankOutcome(null);
        Manager.OnPiggyBankOutcome(new PiggyBankOutcome { changeAmount = 5 });

        // A null outcome and one without a bank each signal once. The change of 5 is not added, so
        // the amount stays 100.
        Assert.Equal(["updated", "updated"], _bed.Fired);
        Assert.Equal((100L, "AVAILABLE"), (Manager.CurrentProgress, Manager.PiggyBankStatus));
    }

    /// <summary>
    /// Only SUCCESS runs the success callback. Any other status, even one the manager does not
    /// know, goes to the error callback word for word.
    /// </summary>
    [Theory]
    [InlineData("SUCCESS", null)]
    [InlineData("EXPIRED", "EXPIRED")]
    [InlineData("NO_TICKET", "NO_TICKET")]
    [InlineData("NOT_ENOUGH_CONTENT", "NOT_ENOUGH_CONTENT")]
    [InlineData("SOMETHING_NEW", "SOMETHING_NEW")]
    public void AnOpeningsStatus_DecidesWhichCallbackRuns(string status, string? error)
    {
        var outcomes = new List<string>();
        Manager.OpenPiggyBank(result => outcomes.Add("opened " + result.status), e => outcomes.Add("refused " + e));

        // The request itself succeeds and the refusal lies in its status, which is why no warning
        // may be logged.
        _bed.Requests.Openings.Single().Success(new OpenPiggyBankResult { status = status });

        Assert.Equal([error is null ? "opened SUCCESS" : "refused " + error], outcomes);
        Assert.DoesNotContain(_bed.Host.Messages, m => m.Type == LogType.Warning);
    }

    [Fact]
    public void AFailedOpening_IsLoggedAsAWarning_AndPassesItsText()
    {
        string? error = null;
        Manager.UpdatePiggyBank(Bank());
        Manager.OpenPiggyBank(_ => Assert.Fail("not opened"), e => error = e);

        // Here the request fails, unlike a refusal by status: the text is passed on unchanged, one
        // warning is logged and the bank keeps its 4200.
        _bed.Requests.Openings[0].Error("Error: status was: ERROR");

        Assert.Equal("Error: status was: ERROR", error);
        Assert.Single(_bed.Host.Messages, m => m.Type == LogType.Warning);
        Assert.Equal(4200L, Manager.CurrentProgress);
    }

    [Fact]
    public void TheConfirmation_AppliesTheAnswersBank_AndAFailureIsOnlyLogged()
    {
        Manager.UpdatePiggyBank(Bank(confirmed: false));
        Manager.ConfirmPiggyBankActivation();
        // The answer's 4300 differs from the held 4200, which proves that its bank replaces the
        // old one rather than just being marked confirmed.
        _bed.Requests.Confirmations[0].Success(new ConfirmPiggyBankActiveResult { status = "SUCCESS", piggyBankStatusAndInfo = Bank(amount: 4300, confirmed: true) });
        Assert.True(Manager.GetHasPiggyBank());
        Assert.Equal(4300L, Manager.CurrentProgress);

        Manager.ConfirmPiggyBankActivation();
        _bed.Requests.Confirmations[1].Error("Error: status was: NOT_AVAILABLE");

        Assert.Contains(_bed.Host.Messages, m => m.Text == "## ConfirmPiggyBankActivation ## error => Error: status was: NOT_AVAILABLE");
        // The failed second confirmation leaves the bank confirmed by the first.
        Assert.True(Manager.GetHasPiggyBank());
    }

    [Fact]
    public void AConfirmationWithoutTheBank_KeepsTheHeldBank_NowConfirmed()
    {
        Manager.UpdatePiggyBank(Bank(confirmed: false));
        _bed.Fired.Clear();
        Manager.ConfirmPiggyBankActivation();

        // With no bank in the answer, the manager marks the one it holds as confirmed, keeps its
        // amount and still signals once.
        _bed.Requests.Confirmations[0].Success(new ConfirmPiggyBankActiveResult { status = "SUCCESS" });

        Assert.Equal(("AVAILABLE", 4200L), (Manager.PiggyBankStatus, Manager.CurrentProgress));
        Assert.True(Manager.GetHasPiggyBank());
        Assert.Equal(["updated"], _bed.Fired);
    }

    [Fact]
    public void TheOnboardingFlag_IsSentAndHeld_AndSignalled()
    {
        Assert.False(Manager.GetHasOnboardingFlag());

        Manager.SetOnboardingFlag();

        // The recording upload never answers, so the flag is held as soon as it is set, without
        // waiting for the backend.
        Assert.True(Manager.GetHasOnboardingFlag());
        Assert.Equal([OnboardingFlag.PiggyBankAvailable], _bed.Uploads.Sent);
        Assert.Equal(["updated"], _bed.Fired);
    }
}
