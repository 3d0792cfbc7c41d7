/*
 * Opens the two bidding panels on a test bed and checks the offers, texts and visibility that
 * follow from a choice. Each test builds a panel from its template through Coinche or Vuzizo, both
 * of which go through Open, then hands it a BidChoice either by calling the controller or by
 * firing a bid request on the bus. Presses are made by calling the view's or the button's click
 * methods directly, and the results are read from the view and from the signals the bed has
 * recorded. Settings such as variant, platform and app state are put on the bed before the panel
 * is built.
 */
using System.Numerics;
using Engine.UI.Scene;
using Vuzizo.App.Manager;
using Vuzizo.App.Utilities;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Framework;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Bidding;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Bidding;

/// <summary>The two bidding panels from their templates: what each choice shows, what each press sends, when they open and close.</summary>
public sealed class BiddingPanelTests
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test case, so a case can change the bed's
    /// variant, platform or state without putting it back, and the recorded signals start empty.
    /// </summary>
    private readonly TableBed _bed = new();

    [Fact]
    public void ACoincheChoiceWithGoalsAndDouble_ShowsTheMainState_AndItsDoubleSendsTrumpNoneGoal0Double()
    {
        var (view, controller) = Coinche();
        controller.ShowBiddingChoice(Choice([90, 100], BidOption.Double), 15f);

        // The state is read before the press, because the press also starts closing the panel and
        // the later asserts run on a view that is going away.
        var state = (view.CoincheView!.ActiveSelf, view.SurCoincheView!.ActiveSelf, view.CoincheButton!.Interactable);
        view.OnCoincheButtonClicked();

        Assert.Equal((true, false, true), state);
        var offer = Assert.Single(_bed.FiredOf<SendOfferSignal>()).Offer;
        Assert.Equal((false, TrumpType.None, 0), (offer.Pass, offer.Trump, offer.Goal));
        Assert.Equal([BidOption.Double], offer.Options);
        // Closing takes a transition, so right after the press the panel may still be visible.
        // Either being gone or being on its way out passes.
        Assert.False(view.IsVisible && !view.IsHiding);
    }

    [Theory]
    [InlineData(GameVariantId.Coinche, BidOption.Double, "popup_biddingCoinche.contra.default")]
    [InlineData(GameVariantId.Contree, BidOption.Double, "popup_biddingCoinche.contra.contree")]
    [InlineData(GameVariantId.Coinche, BidOption.Redouble, "popup_biddingCoinche.contra.true")]
    [InlineData(GameVariantId.Contree, BidOption.Redouble, "popup_biddingCoinche.contra.true.contree")]
    public void ADoubleWithoutGoals_OrARedouble_ShowsTheReducedStateWithItsWord(GameVariantId variant, BidOption option, string word)
    {
        _bed.App.GameVariant = variant;
        var (view, controller) = Coinche();

        // The redouble rows offer a goal of 90 and the double rows offer none. A double gives way
        // to the reduced state because goals are missing, while a redouble does so even with one
        // on offer.
        controller.ShowBiddingChoice(Choice(option == BidOption.Redouble ? [90] : [], option), 15f);
        view.OnCoincheButtonClicked();

        Assert.False(view.CoincheView!.ActiveSelf);
        Assert.True(view.SurCoincheView!.ActiveSelf);
        Assert.All(view.CoincheTexts, t => Assert.Equal(word, t.Text));
        Assert.Equal([option], Assert.Single(_bed.FiredOf<SendOfferSignal>()).Offer.Options);
    }

    [Fact]
    public void TheGoalStepper_WrapsBothWays_OverTheGoalsAndTheSlams()
    {
        var (view, controller) = Coinche();
        // Two goals and two slams make a ring of four entries. From 80, four plus presses show 90,
        // grand slam, solo grand slam and 80 again; one minus press from 80 then goes back over
        // the edge to the solo grand slam.
        controller.ShowBiddingChoice(Choice([80, 90], BidOption.GrandSlam, BidOption.SoloGrandSlam), 15f);
        var seen = new List<string> { view.Goal!.Text };

        for (var i = 0; i < 4; i++)
        {
            view.OnPlusButtonClicked();
            seen.Add(view.Goal.Text);
        }

        view.OnMinButtonClicked();
        seen.Add(view.Goal.Text);

        Assert.Equal(
            ["80", "90", "popup_biddingCoinche.grand_slam", "popup_biddingCoinche.solo_grand_slam", "80", "popup_biddingCoinche.solo_grand_slam"],
            seen);
    }

    [Fact]
    public void AChoiceWithoutGoalsOrSlams_LeavesTheGoalTextAsItWas()
    {
        var (view, controller) = Coinche();
        controller.ShowBiddingChoice(Choice([110]), 15f);

        // The empty choice replaces the first one while the panel is open. With nothing to step
        // through, the plus press must neither fail nor change the text, so 110 from the earlier
        // choice remains.
        view.SetChoice(Choice([], BidOption.Redouble));
        view.OnPlusButtonClicked();

        Assert.Equal("110", view.Goal!.Text);
    }

    [Fact]
    public void Take_StaysDisabledUntilATrumpIsChosen_ThenBidsItForTheGoalShown_AndANewChoiceClearsTheTrump()
    {
        var (view, controller) = Coinche();
        controller.ShowBiddingChoice(Choice([80, 90, 100]), 15f);
        var before = view.TakeButton!.Interactable;
        var hearts = view.TrumpButtons.Single(b => b.Trump == TrumpType.Hearts);

        // The order matters: the trump enables Take, the plus press moves the goal from 80 to 90,
        // and the offer is built from both when Take is pressed. The new choice comes last, so its
        // clearing cannot affect that offer.
        view.TrumpButtonClicked(hearts, ClickedArgs.Empty);
        var chosen = (view.TakeButton.Interactable, hearts.IsActive);
        view.OnPlusButtonClicked();
        view.OnTakeButtonClicked();
        view.SetChoice(Choice([110]));

        Assert.False(before);
        Assert.Equal((true, true), chosen);
        // This is read after the new choice has cleared the trump, so a single Hearts entry also
        // shows that clearing a trump announces nothing.
        Assert.Equal([TrumpType.Hearts], _bed.FiredOf<BiddingTrumpSelected>().Select(s => s.TrumpType));
        var offer = Assert.Single(_bed.FiredOf<SendOfferSignal>()).Offer;
        Assert.Equal((false, TrumpType.Hearts, 90, 0), (offer.Pass, offer.Trump, offer.Goal, offer.Options.Count));
        Assert.Null(view.SelectedTrump);
        Assert.False(hearts.IsActive);
        Assert.False(view.TakeButton.Interactable);
    }

    /// <summary>
    /// The entries run 130, 140, grand slam, solo grand slam. Two steps from 130 reach the grand
    /// slam and three reach the solo one, yet the offer carries 130 as its goal in both cases and
    /// names the slam in its options.
    /// </summary>
    [Theory]
    [InlineData(2, BidOption.GrandSlam)]
    [InlineData(3, BidOption.SoloGrandSlam)]
    public void ASlam_IsBidWithTheChoicesFirstGoal(int steps, BidOption slam)
    {
        var (view, controller) = Coinche();
        controller.ShowBiddingChoice(Choice([130, 140], BidOption.GrandSlam, BidOption.SoloGrandSlam), 15f);
        // Take needs a chosen trump. Any button would serve here, as the asserts look at the goal
        // and the options alone.
        view.TrumpButtonClicked(view.TrumpButtons[1], ClickedArgs.Empty);
        for (var i = 0; i < steps; i++)
        {
            view.OnPlusButtonClicked();
        }

        view.OnTakeButtonClicked();

        var offer = Assert.Single(_bed.FiredOf<SendOfferSignal>()).Offer;
        Assert.Equal(130, offer.Goal);
        Assert.Equal([slam], offer.Options);
    }

    [Fact]
    public void Pass_SendsAPassWithNoPlayerTrumpGoalOrOption()
    {
        var (view, controller) = Coinche();
        controller.ShowBiddingChoice(Choice([80]), 15f);

        view.OnPassButtonClicked();

        var offer = Assert.Single(_bed.FiredOf<SendOfferSignal>()).Offer;
        Assert.Equal((null, true, TrumpType.None, 0, 0), (offer.Player, offer.Pass, offer.Trump, offer.Goal, offer.Options.Count));
        // Just the last sound is compared, so sounds played earlier, while the panel was opening,
        // do not matter.
        Assert.Equal(ViewSound.GeneralClick, _bed.ViewSounds.Played[^1]);
    }

    [Theory]
    [InlineData(PlatformType.Phone, 0.8f)]
    [InlineData(PlatformType.Tablet, 1f)]
    [InlineData(PlatformType.Web, 1f)]
    public void OnAPhone_TheCoinchePanelIsDrawnAt0Point8(PlatformType platform, float scale)
    {
        _bed.Platform.PlatformType = platform;
        var (view, controller) = Coinche();

        controller.ShowBiddingChoice(Choice([80]), 15f);
        // The scale is read after a whole frame has run, so that a value overwritten during the
        // frame's update would be noticed.
        _bed.Host.Frame();

        Assert.Equal(new Vector2(scale), view.PanelTransform!.Scale);
    }

    [Theory]
    [InlineData(GameVariantId.Coinche, 6)]
    [InlineData(GameVariantId.Contree, 4)]
    public void TheTrumpButtons_AreThoseOfTheVariantsLayer(GameVariantId variant, int shown)
    {
        _bed.App.GameVariant = variant;
        var (view, controller) = Coinche();

        controller.ShowBiddingChoice(Choice([80]), 15f);

        // Buttons are counted by whether their node is active, not by the length of the list. The
        // choice offers Hearts alone, so six or four buttons show that the number follows the
        // variant and not the trumps on offer.
        Assert.Equal(shown, view.TrumpButtons.Count(b => b.Node.ActiveSelf));
    }

    [Fact]
    public void TheTimerBar_RunsDownThePlayersTime()
    {
        var (view, controller) = Coinche();

        controller.ShowBiddingChoice(Choice([80]), 4f);
        // Two of the four seconds have passed, which leaves 2 / 4 = 0.5 of the bar. Comparing to
        // one decimal allows for the size of the frame steps.
        _bed.Run(2f);

        Assert.Equal(0.5f, view.TimerBar!.FillAmount, 1);
    }

    [Fact]
    public void ABidRequestOutsideAGame_OpensNothing()
    {
        // The request goes over the bus instead of straight to the controller, since calling
        // ShowBiddingChoice would skip the check of the app state. The same signal opens the panel
        // in the closing test, where the state is left as the bed sets it.
        _bed.App.State = AppState.Menu;
        var (view, _) = Coinche();

        var request = new MakeCoincheBidSignal { BidChoice = Choice([80]), TurnTimer = 15f };
        _bed.Bus.Fire(request);

        Assert.False(view.IsVisible);
    }

    /// <summary>
    /// The signals have different types, so the data is typed as object. A signal added here also
    /// needs a case in Fire, or nothing reaches the bus and the panel stays open.
    /// </summary>
    public static TheoryData<object> Closers() => new()
    {
        new OfferMadeSignal(new BidOffer(null, true, TrumpType.None, 0)),
        new TurnTimeout(),
        new MenuShowSignal(),
    };

    [Theory]
    [MemberData(nameof(Closers))]
    public void AnOffer_ATimeOut_OrTheMenu_ClosesAnOpenPanel(object closer)
    {
        var (view, _) = Coinche();
        _bed.Bus.Fire(new MakeCoincheBidSignal { BidChoice = Choice([80]), TurnTimer = 15f });
        // A full transition runs before the closer is fired, so the test closes a panel that has
        // finished opening. The second run lets the closing finish, which is when the panel's
        // scale has reached zero.
        _bed.Run(view.TransitionDuration);
        var open = view.IsVisible;

        Fire(closer);
        _bed.Run(view.TransitionDuration);

        Assert.True(open);
        Assert.False(view.IsVisible);
        Assert.Equal(Vector2.Zero, view.Panel!.Scale);
    }

    [Fact]
    public void TheVuzizoPanelsFirstRound_ShowsTheProposedCard_AndTakeBidsItsSuitFor82()
    {
        var (view, _) = Vuzizo();
        var card = new Card(CardSuitType.Clubs, CardRankType.Jack);
        // The card is proposed before the bid is requested, so the panel already knows it when it
        // opens. A choice with one trump leads to the first round; the goals and options are null,
        // and the goal of 82 does not come from the choice.
        _bed.Bus.Fire(new TrumpCardProposedSignal(card));
        _bed.Bus.Fire(new MakeVuzizoBidSignal { BidChoice = new BidChoice([TrumpType.Clubs], null, null), TurnTimer = 15f });

        var rounds = (view.BiddingRound1!.ActiveSelf, view.BiddingRound2!.ActiveSelf);
        view.OnTakeButtonClicked();

        Assert.Equal((true, false), rounds);
        Assert.Equal(card, view.TrumpCardView!.Card);
        var offer = Assert.Single(_bed.FiredOf<SendOfferSignal>()).Offer;
        Assert.Equal((false, TrumpType.Clubs, 82), (offer.Pass, offer.Trump, offer.Goal));
    }

    [Fact]
    public void TheVuzizoPanelsSecondRound_GivesEachButtonAnOfferedSuit_AndAButtonBidsItsSuitFor82()
    {
        var (view, _) = Vuzizo();
        // Three trumps instead of one bring up the second round. The buttons take the suits in the
        // order of the choice, so index 1 is Spades.
        _bed.Bus.Fire(new MakeVuzizoBidSignal { BidChoice = new BidChoice([TrumpType.Hearts, TrumpType.Spades, TrumpType.Diamonds], null, null), TurnTimer = 15f });

        var buttons = view.TrumpButtons.Select(b => b.Trump).ToList();
        // Pressing the button itself checks its link to the view as well. One press is enough to
        // bid in this round, with no Take afterwards.
        view.TrumpButtons[1].ButtonClicked();

        Assert.Equal((false, true), (view.BiddingRound1!.ActiveSelf, view.BiddingRound2!.ActiveSelf));
        Assert.Equal([TrumpType.Hearts, TrumpType.Spades, TrumpType.Diamonds], buttons);
        Assert.Equal("BidSpades", view.TrumpButtons[1].TrumpSymbol!.Sprite?.Name);
        var offer = Assert.Single(_bed.FiredOf<SendOfferSignal>()).Offer;
        Assert.Equal((TrumpType.Spades, 82), (offer.Trump, offer.Goal));
    }

    [Fact]
    public void TheBackButton_DoesNotCloseABiddingPanel()
    {
        var (view, controller) = Coinche();
        controller.ShowBiddingChoice(Choice([80]), 15f);
        _bed.Run(view.TransitionDuration);

        _bed.Host.Lifecycle.ReportBackKeyDown();
        _bed.Host.Frame();
        _bed.Host.Lifecycle.ReportBackKeyUp();
        // Running a full transition after the key is released gives a close that had been started
        // time to finish, so IsVisible would then be false.
        _bed.Run(view.TransitionDuration);

        Assert.True(view.IsVisible);
    }

    /// <summary>
    /// Hearts is the one trump in each choice built here. Leaving out the options gives an empty
    /// list, not null, while the goals are passed on as given.
    /// </summary>
    private static BidChoice Choice(List<int> goals, params BidOption[] options) => new([TrumpType.Hearts], [.. options], goals);

    /// <summary>
    /// Each case passes the bus a variable of the signal's own type instead of object, so the call
    /// is bound to that type. A signal without a case is dropped silently.
    /// </summary>
    private void Fire(object signal)
    {
        switch (signal)
        {
            case OfferMadeSignal offer:
                _bed.Bus.Fire(offer);
                break;
            case TurnTimeout timeout:
                _bed.Bus.Fire(timeout);
                break;
            case MenuShowSignal menu:
                _bed.Bus.Fire(menu);
                break;
        }
    }

    private (CoincheBiddingView View, BiddingCoincheViewController Controller) Coinche() =>
        Open<CoincheBiddingView, BiddingCoincheViewController>(BiddingTemplates.Coinche());

    private (VuzizoBiddingView View, BiddingVuzizoViewController Controller) Vuzizo() =>
        Open<VuzizoBiddingView, BiddingVuzizoViewController>(BiddingTemplates.Vuzizo());

    /// <summary>
    /// The copy is placed under the UI root and a frame is run before the installer is asked for
    /// its controller, so the components have had a frame to set themselves up. The view and its
    /// installer must both sit on the template's root node, since GetComponent is called on that
    /// node.
    /// </summary>
    private (TView, TController) Open<TView, TController>(Engine.UI.Templates.ViewTemplate template)
        where TView : BiddingView
        where TController : BiddingViewController<TView>
    {
        var copy = _bed.Container.InstantiateTemplate(template, _bed.UiRoot.Node);
        var root = (Node)copy.Root;
        _bed.Host.Frame();
        var controller = root.GetComponent<UIViewInstaller<TView, TController>>()!.UIViewController!;
        return (root.GetComponent<TView>()!, controller);
    }
}
