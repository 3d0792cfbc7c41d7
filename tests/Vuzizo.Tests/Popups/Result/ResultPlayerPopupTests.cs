/*
 * Exercises the player result popup, whose controller works through a sequence of steps from
 * leagues and XP to the next game. Each test opens it with chosen XP, outcomes and game data, then
 * advances the bed by the slide plus the fixed waits to land inside or after a given step. The
 * controller's Steps flags and the active layer show how far the flow has come. Taps, button
 * clicks and the menu signal are then used to cut it short or leave it.
 */
using Vuzizo.Accounts;
using Vuzizo.App.Tables;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Popups;
using Vuzizo.Popups.Celebration;
using Vuzizo.Popups.Result;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Popups.Result;

/// <summary>The player result popup: the XP step with and without a level-up, the tap, the league rank, the ways on and the abort.</summary>
public sealed class ResultPlayerPopupTests
{
    private readonly ResultBed _bed = new();

    private PopupBed Bed => _bed.Bed;

    /// <summary>
    /// The defaults give empty outcomes and an entry fee of 100, which the bed's balance covers, so
    /// the flow leads to the next game unless a test changes this. One frame is run before the
    /// controller is read.
    /// </summary>
    private ResultPlayerPopupUIViewController Open(XpChanged? xp, GameOutcomes? outcomes = null, GameInformation? game = null, CelebrationVisualEffectViewModel? celebration = null)
    {
        Bed.Manager.Create(new ResultPlayerPopupViewModel
        {
            XpChanged = xp,
            GameOutcomes = outcomes ?? new GameOutcomes(),
            GameInformation = game ?? new GameInformation { EntryFee = 100 },
            ResultPlayerModel = new ResultPlayerModel(ResultBed.Participant(ResultBed.LocalId, 0), 0),
            CelebrationVisualEffectViewModel = celebration,
        });
        Bed.Host.Frame();
        return _bed.PlayerController!;
    }

    private static string Text(Vuzizo.Interface.Elements.TextElement? element) => element!.Text!.Text;

    [Fact]
    public void WithoutXpGained_TheBarStays_AndAfterTheIdleTimeTheNextGameLayerShows()
    {
        var controller = Open(new XpChanged { PreviousLevel = 4, PreviousXp = 120, PreviousXpForLevelUp = 400, NewXp = 120, NewXpForLevelUp = 400 });
        var view = controller.View;

        // Ends inside the idle time, with the result layer still up. The next run goes past it,
        // when the next-game layer must have taken over.
        Bed.Run(ResultPopupUIView.SlideDuration + 0.25f + 0.75f + 0.5f);
        var beforeIdleEnd = view.LayerComposition!.Active?.Name;
        Bed.Run(0.6f + 1f);

        // 120 of 400 is 0.3; old and new XP are the same, so the bar has nothing to travel.
        Assert.Equal(0.3f, view.XpBarImage!.FillAmount, 3);
        Assert.Equal(ResultPlayerPopupUIView.ResultLayer, beforeIdleEnd);
        Assert.Equal(ResultPlayerPopupUIView.NextGameLayer, view.LayerComposition.Active?.Name);
        // The last step counts as done only when the flow is aborted.
        Assert.Equal(ResultPlayerStepId.All & ~ResultPlayerStepId.ContinuesPlay, controller.Steps);
        Assert.Equal("popup.resultPlayer.xp|120|400", Text(view.XpTextElement));
    }

    [Fact]
    public void ALevelUpCutShortByATap_ShowsTheNewLevelAndXpAtOnce_SkipsTheSecondRun_AndShowsTheWholeBalance()
    {
        // The gain crosses a level: 100 XP finish level 4 and the other 50 count towards level 5,
        // which together make the 150 added.
        var xp = new XpChanged
        {
            PreviousLevel = 4, PreviousXp = 300, PreviousXpForLevelUp = 400,
            NewLevel = 5, NewXp = 50, NewXpForLevelUp = 500, AddedXp = 150, LeveledUp = true, LevelUpReward = 200,
        };
        var controller = Open(xp);
        var view = controller.View;
        // The balance of 10,000 already contains the level-up reward, so the display starts 200
        // lower and is raised once the new level is shown.
        var chipsAtStart = view.ChipsUIElement!.Amount;
        Bed.Run(ResultPopupUIView.SlideDuration + 0.25f + 0.75f + 0.3f);
        // Taken 0.3 s into the XP step: its flag is already set while the bar is still filling, so
        // a set flag means the step has begun, not ended.
        var stepsInBar = controller.Steps;

        Bed.Tap();

        Assert.Equal(ResultPlayerStepId.Start | ResultPlayerStepId.Leagues | ResultPlayerStepId.Xp, stepsInBar);
        Assert.Equal(10_000 - 200, chipsAtStart);
        Assert.Equal(("5", "5"), (Text(view.LevelTextElement), Text(view.AvatarLevelTextElement)));
        Assert.Equal("popup.resultPlayer.xp|50|500", Text(view.XpTextElement));
        Assert.Equal(10_000, view.ChipsUIElement.Amount);
        Assert.True(controller.HasFlowXpCompleted);
        Bed.Run(2f);
        Assert.Equal(ResultPlayerPopupUIView.NextGameLayer, view.LayerComposition!.Active?.Name);
        // The first run ends at a full bar and the tap drops the second, so the fill stays at 1
        // although the text says 50 of 500.
        Assert.Equal(1f, view.XpBarImage!.FillAmount, 3);
    }

    [Fact]
    public void ALevelUpLeftToRun_FillsTheBarTwice_AndEndsAtTheNewXp()
    {
        // Again 100 XP finish the old level, and the remaining 250 of 350 fill the new one to 250
        // / 500 = 0.5.
        var xp = new XpChanged
        {
            PreviousLevel = 4, PreviousXp = 300, PreviousXpForLevelUp = 400,
            NewLevel = 5, NewXp = 250, NewXpForLevelUp = 500, AddedXp = 350, LeveledUp = true, LevelUpReward = 200,
        };
        var controller = Open(xp);

        // Leaves room for both fills, one up to the old level's end and one from empty to the new
        // XP.
        Bed.Run(ResultPopupUIView.SlideDuration + 0.25f + 0.75f + 1f + 1f + 1.1f);

        Assert.Equal("popup.resultPlayer.xp|250|500", Text(controller.View.XpTextElement));
        Assert.Equal(0.5f, controller.View.XpBarImage!.FillAmount, 3);
        Assert.Equal("5", Text(controller.View.LevelTextElement));
    }

    [Fact]
    public void OutOfChips_HidesTheNextGame_ShowsTheShopLayer_WhoseButtonOpensTheMenuWithTheShop()
    {
        // A balance of 400 does not cover the fee of 500, which is what sends the flow to the shop
        // layer instead of the next game.
        _bed.Inventory.ChipBalance = 400;
        var controller = Open(null, game: new GameInformation { EntryFee = 500 });
        var view = controller.View;
        Bed.Run(ResultPopupUIView.SlideDuration + 0.25f + 0.75f + 1f + 1.1f);

        Bed.Click(view.ShopButtonElement!.Node);
        Bed.Run(PopupUIView.TransitionOutDuration);

        Assert.Equal("popup.resultPlayer.headline.outOfChips", Text(view.NextGameTextElement));
        Assert.False(view.ConfirmButtonElement!.Node.ActiveSelf);
        // Exactly one signal may be fired. The menu is what opens the shop, through OpenShop, so
        // the popup only has to close.
        var menu = Assert.IsType<MenuShowSignal>(Assert.Single(Bed.Fired));
        Assert.True(menu.OpenShop);
        Assert.True(view.IsDestroyed);
    }

    /// <summary>
    /// The base XP is the gain divided by the factor: 300 / 2 = 150. A factor of 0 yields 0 instead
    /// of a division, and the detail's value of 100 does not appear in the text.
    /// </summary>
    [Theory]
    [InlineData(2, 100, "popup.resultPlayer.xpGained.booster|300|2|150")]
    [InlineData(0, 100, "popup.resultPlayer.xpGained.booster|300|0|0")]
    public void ABoostedGain_ShowsTheXpTheFactorAndTheXpWithoutTheBoost_AndAZeroFactorDividesNothing(long multiplier, long value, string text)
    {
        var outcomes = new GameOutcomes
        {
            xpOutcome = new XpOutcome { increments = new XpIncrements { xp = 300, detail = [new XpIncrementDetail { id = XpIncrements.BoosterDetailId, multiplier = multiplier, value = value }] } },
        };

        var controller = Open(new XpChanged { AddedXp = 300, PreviousXpForLevelUp = 400, NewXp = 300, NewXpForLevelUp = 400 }, outcomes);

        // A booster detail in the outcome switches the controller to the boosted gain widget, and
        // the duration checked below belongs to that case.
        Assert.Same(controller.View.XpBoostedGainElement, controller.XpGainElement);
        Assert.Equal(text, Text(controller.XpGainElement!.TextElement));
        Assert.Equal(1.5f, controller.XpAnimDuration);
    }

    /// <summary>
    /// A lower number is a better rank. 12 to 9 uses widget 0 and comes up from 16 below; 9 to 9
    /// uses widget 1 and stays put; 9 to 12 uses widget 2 and comes down from 16 above.
    /// </summary>
    [Theory]
    [InlineData(12, 9, 0, 16f)]
    [InlineData(9, 9, 1, 0f)]
    [InlineData(9, 12, 2, -16f)]
    public void TheRank_TakesTheWidgetOfItsChange_WhichMovesIntoPlaceAndCountsToTheNewRank(int previous, int current, int widget, float rise)
    {
        _bed.Flags.Flags.Add(ResultPopupUIViewController.LeaguesFlag);
        var outcomes = new GameOutcomes { leaguesOutcome = new LeaguesOutcome { divisionId = "3", previousPosition = previous, currentPosition = current } };
        var controller = Open(new XpChanged(), outcomes);
        var rank = controller.View.RankElements[widget];
        // Read before the league step moves the widget, so it is the resting place that the rank
        // must return to.
        var home = rank.ContentRectTransform!.AnchoredPosition.Y;
        Bed.Run(ResultPopupUIView.SlideDuration + 0.25f + 0.05f);
        var startY = rank.ContentRectTransform.AnchoredPosition.Y;
        var startText = Text(rank.ValueTextElement);
        Bed.Run(4f);

        Assert.Same(rank, controller.RankElement);
        // Compares the two lists position by position: the chosen widget is active and the others
        // are not.
        Assert.Equal(controller.View.RankElements.Select(r => r == rank), controller.View.RankElements.Select(r => r.Node.ActiveSelf));
        // The read comes shortly after the movement began, so part of the way may be covered. For
        // a rise of 16 the tolerance is 9.61, which still demands a start on the correct side of
        // home.
        Assert.Equal(home - rise, startY, 0.6f * Math.Abs(rise) + 0.01f);
        Assert.Equal(previous.ToString(System.Globalization.CultureInfo.InvariantCulture), startText);
        Assert.Equal(current.ToString(System.Globalization.CultureInfo.InvariantCulture), Text(rank.ValueTextElement));
        Assert.Equal(home, rank.ContentRectTransform.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void TheMenuShowSignalDuringTheXpStep_SetsEveryStep_ChangesNoLayer_AndClosesThePopupAndTheConfetti()
    {
        // The confetti is created on its own and handed to the popup through the view model, so
        // the popup has to close it as well; otherwise it would remain in the open list.
        var celebration = new CelebrationVisualEffectViewModel();
        Bed.Manager.Create(celebration);
        var controller = Open(new XpChanged { PreviousXp = 100, PreviousXpForLevelUp = 400, NewXp = 300, NewXpForLevelUp = 400, AddedXp = 200 }, celebration: celebration);
        Bed.Run(ResultPopupUIView.SlideDuration + 0.25f + 0.75f + 0.3f);

        Bed.Bus.Fire(new MenuShowSignal());
        Bed.Run(2f);

        // An abort sets every flag, ContinuesPlay included. That keeps later steps from running,
        // which is why the layer below is still the result layer.
        Assert.Equal(ResultPlayerStepId.All, controller.Steps);
        Assert.Equal(ResultPlayerPopupUIView.ResultLayer, controller.View.LayerComposition!.Active?.Name);
        Assert.Empty(_bed.Open());
    }

    [Fact]
    public void TheNextGame_StartsTheSameGameAsContinuedPlay_AndCloses()
    {
        _bed.Config.hasLeaveButton = true;
        // A teammate and an abort request are set on purpose, to show that both are cleared before
        // the game is used again.
        var game = new GameInformation { EntryFee = 100, TeammateUserId = "partner", AbortRequested = true };
        var controller = Open(new XpChanged(), game: game);
        Bed.Run(ResultPopupUIView.SlideDuration + 0.25f + 0.75f + 1f + 1.1f);

        Bed.Click(controller.View.ConfirmButtonElement!.Node);
        Bed.Run(PopupUIView.TransitionOutDuration);

        var started = Assert.Single(_bed.App.Started);
        // The very object passed in is started again, with its fields changed in place.
        Assert.Same(game, started);
        Assert.Equal((true, null, "result_flow_new_match", false), (started.ContinuousPlay, started.TeammateUserId, started.GameStartedFrom, started.AbortRequested));
        // The cancel button is shown because hasLeaveButton was switched on before the popup
        // opened.
        Assert.True(controller.View.CancelButtonElement!.Node.ActiveSelf);
        Assert.Empty(Bed.Fired);
        Assert.Empty(_bed.Open());
    }

    [Fact]
    public void AnAllZeroXpChange_LeavesTheBarEmptyWithoutDividingByZero()
    {
        // Both the XP and the XP needed are 0 here, and 0 / 0 in floating point is not a number,
        // so the fill has to be set to 0 without dividing.
        var controller = Open(new XpChanged());
        Bed.Run(4f);

        Assert.Equal(0f, controller.View.XpBarImage!.FillAmount);
        Assert.Equal("popup.resultPlayer.xp|0|0", Text(controller.View.XpTextElement));
        Assert.Equal(ResultPlayerPopupUIView.NextGameLayer, controller.View.LayerComposition!.Active?.Name);
    }
}
