/*
 * Plays the result popup from opening to closing on a simulated clock. A test shapes a result with
 * ResultBed.Model, opens it and moves the flow on with Bed.Run, Bed.Tap or a signal, then checks
 * the controller's Steps, the open views and the fired signals. The run times are sums of the
 * slide-in, the two-second idle and the chips step, so a changed duration in the popup shifts what
 * these tests see. Values needed from mid-flow are copied to locals before time moves on.
 */
using Engine.Logging;
using Vuzizo.Accounts;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Signals;
using Vuzizo.Popups;
using Vuzizo.Popups.Celebration;
using Vuzizo.Popups.Result;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Popups.Result;

/// <summary>The result popup's flow: its steps, the tap, the abort by the menu, the headline and the popup it hands on to.</summary>
public sealed class ResultPopupFlowTests
{
    private readonly ResultBed _bed = new();

    private PopupBed Bed => _bed.Bed;

    [Fact]
    public void AWonChipGame_CountsThePrizeIntoTheBalanceWithoutTheLevelUpReward_ThenHandsOnToThePlayerResult()
    {
        var xp = new XpChanged { LevelUpReward = 100, PreviousXpForLevelUp = 400, NewXpForLevelUp = 500 };

        var controller = _bed.Open(ResultBed.Model(ResultBed.Result(win: true, winnings: 500), xp: xp));
        var chips = controller.View.ChipsUIElement!;
        var before = chips.Amount;
        var prizeShown = controller.View.PrizeBlock!.ActiveSelf;
        Bed.Run(ResultPopupUIView.SlideDuration + 2f + 3.5f);

        // The balance is 10,000 with prize and reward in it, so the count begins at 10,000 - 500 -
        // 100 = 9,400. It ends at 9,900, where the next popup takes over, with the 100 still held
        // back for the level-up.
        Assert.Equal(10_000 - 500 - 100, before);
        Assert.True(prizeShown);
        Assert.Equal(ResultStepId.All, controller.Steps);
        Assert.Equal(["GameWonJingle", "GameWonClaps"], Bed.Sounds.Where(s => s is "GameWonJingle" or "GameWonClaps" or "GameLost"));
        Assert.Contains(nameof(CelebrationVisualEffectUIView), _bed.Open());
        var player = _bed.PlayerController!;
        Assert.Equal(10_000 - 100, player.View.ChipsUIElement!.Amount);
        Assert.DoesNotContain(nameof(ResultPopupUIView), _bed.Open());
        Assert.Equal(["won with partner", "leave"], _bed.Games.Calls);
    }

    [Fact]
    public void ATrainingGame_ShowsNoPrize_AndAfterTheIdleAndChipsWaitsGoesBackToTheMenu_ClosingItsConfetti()
    {
        var controller = _bed.Open(ResultBed.Model(ResultBed.Result(win: true, winnings: 500), training: true));
        var prizeShown = controller.View.PrizeBlock!.ActiveSelf;
        // The wait in the chips step lies between 0.9 and 1.1 s: nothing has fired at 0.9 s, and
        // the next 0.2 s brings the one signal.
        Bed.Run(ResultPopupUIView.SlideDuration + 2f + 0.9f);
        var firedEarly = Bed.Fired.Count;
        Bed.Run(0.2f);
        Bed.Run(PopupUIView.TransitionOutDuration + ResultPopupUIView.SlideDuration);

        Assert.False(prizeShown);
        Assert.Equal(0, firedEarly);
        Assert.Single(Bed.Fired);
        Assert.Empty(_bed.Open());
    }

    /// <summary>
    /// The first row opens the bank for a change with a bank, the third for a win with a full one,
    /// even with HasPiggyBank false. The second row shows that a full bank without a win is not
    /// enough.
    /// </summary>
    public static TheoryData<bool, long, bool, bool, string> HandOvers => new()
    {
        // has a piggy bank, the game's change, won, the bank is full -> the next popup
        { true, 50, false, false, nameof(ResultPiggyBankProgressPopupUIView) },
        { true, 0, false, true, nameof(ResultPlayerPopupUIView) },
        { false, 0, true, true, nameof(ResultPiggyBankProgressPopupUIView) },
        { false, 50, false, false, nameof(ResultPlayerPopupUIView) },
        { true, 0, true, false, nameof(ResultPlayerPopupUIView) },
    };

    [Theory]
    [MemberData(nameof(HandOvers))]
    public void TheHandOver_OpensThePiggyBankOnlyForAChangeOfAnActiveBank_OrAWinWithAFullOne(bool hasBank, long change, bool win, bool full, string next)
    {
        _bed.PiggyBank.HasPiggyBank = hasBank;
        _bed.PiggyBank.IsFull = full;
        _bed.PiggyBank.ProgressGoal = 1000;
        var result = ResultBed.Result(win);
        result.gameOutcomes!.piggyBankOutcome = new PiggyBankOutcome { changeAmount = change };

        _bed.Open(ResultBed.Model(result));
        Bed.Run(ResultPopupUIView.SlideDuration + 2f + 1.2f);

        Assert.Contains(next, _bed.Open());
        Assert.Single(_bed.Open(), v => v is nameof(ResultPiggyBankProgressPopupUIView) or nameof(ResultPlayerPopupUIView));
    }

    [Fact]
    public void ThreeQuickTaps_EndTheShowTheIdleAndTheCount_AndTheLateCompletionsOpenNothingMore()
    {
        var controller = _bed.Open(ResultBed.Model(ResultBed.Result(win: false, winnings: 300)));
        var chips = controller.View.ChipsUIElement!;
        var steps = new List<ResultStepId>();
        // No time is run between the taps. The first ends the slide-in show and leaves Start, the
        // second cuts the idle and adds Chips, the third ends the count and completes the steps.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            Bed.Tap();
            steps.Add(controller.Steps);
        }

        var amountAfterTaps = chips.Amount;
        // Six seconds cover the waits that the taps cut short, so a completion that still acted
        // would open a second player popup.
        Bed.Run(6f);

        Assert.Equal([ResultStepId.Start, ResultStepId.Start | ResultStepId.Chips, ResultStepId.All], steps);
        Assert.Equal(10_000, amountAfterTaps);
        Assert.Single(_bed.Open(), v => v == nameof(ResultPlayerPopupUIView));
        Assert.DoesNotContain(nameof(ResultPopupUIView), _bed.Open());
    }

    [Fact]
    public void TheMenuShowSignalDuringTheCount_StopsTheFlowWithoutHandOver_AndClosesTheConfetti()
    {
        var controller = _bed.Open(ResultBed.Model(ResultBed.Result(win: true, winnings: 300)));
        Bed.Run(ResultPopupUIView.SlideDuration + 2f + 0.5f);
        var during = controller.Steps;

        Bed.Bus.Fire(new MenuShowSignal());
        Bed.Run(3f);

        Assert.Equal(ResultStepId.Start | ResultStepId.Chips, during);
        // An abort also sets the full step mask, so All means the flow is over and not that each
        // step was shown.
        Assert.Equal(ResultStepId.All, controller.Steps);
        Assert.Empty(_bed.Open());
    }

    /// <summary>
    /// By threshold the entries are 10 A, 30 without a key, 40 B. A difference of 10 reaches A, 25
    /// lands on the keyless 30 and gets the default, 35 gets B, and 50 is above them all. Losers
    /// have no list here.
    /// </summary>
    public static TheoryData<bool, int, string> Headlines => new()
    {
        { true, 10, "A" },
        { true, 25, ResultPopupUIViewController.WonDefaultKey },
        { true, 35, "B" },
        { true, 50, ResultPopupUIViewController.WonDefaultKey },
        { false, 5, ResultPopupUIViewController.LostDefaultKey },
    };

    [Theory]
    [MemberData(nameof(Headlines))]
    public void TheHeadline_IsTheFirstEntryByThresholdThatReachesTheDifference_AndTheDefaultWithoutOneOrWithoutItsKey(bool win, int difference, string key)
    {
        // The entries are not sorted: a lookup in list order would give B for a difference of 10.
        _bed.Config.headlines = new ResultHeadlineCollection
        {
            winner = [new ResultHeadlineEntry { value = 40, key = "B" }, new ResultHeadlineEntry { value = 10, key = "A" }, new ResultHeadlineEntry { value = 30, key = "" }],
        };
        var result = ResultBed.Result(win, score: 700 + difference, opponentScore: 700);
        var controller = _bed.Open(ResultBed.Model(result));

        Assert.Equal(key, controller.GetHeadlineKey());
    }

    [Fact]
    public void AResultWithoutTheLocalPlayer_IsWarnedAbout_AndClosesWithoutHandingOn()
    {
        var result = ResultBed.Result(win: true);
        result.gameOutcomes!.gameOutcome!.participants = [ResultBed.Participant("a", 0), ResultBed.Participant("b", 1)];

        var controller = _bed.Open(ResultBed.Model(result));
        Bed.Run(6f);

        Assert.Contains(Bed.Host.Messages, m => m.Type == LogType.Warning && m.Text == "Local player is not part of result! PlayerLocalId: me, Participants: a, b");
        Assert.Equal(ResultStepId.All, controller.Steps);
        Assert.Empty(_bed.Open());
    }

    [Fact]
    public void TheTiles_SitByRelativeSeat_AndTheWinIsCountedForAHumanPartner()
    {
        var controller = _bed.Open(ResultBed.Model(ResultBed.Result(win: true)));

        var names = controller.View.PlayerTileUIElements.Select(t => t.ResultPlayerModel?.UserId).ToList();

        Assert.Equal(["me", "right", "partner", "left"], names);
        Assert.Equal("partner", controller.TeammateModel?.UserId);
        // The call is there without running the clock, so the win is counted on opening and not at
        // the end of the flow.
        Assert.Equal(["won with partner"], _bed.Games.Calls);
    }
}
