/*
 * Drives the player result popup to its team layer and plays out the re-match between the local
 * player and the id in Partner. Open creates the popup, Bed.Run(ToTeamLayer) brings it to the
 * layer, and then the two sides act: the player by clicking through PlayTogether, the partner by
 * direct calls on _bed.TeamMatch. Results are read from the view's bubbles, countdown and buttons,
 * from the calls recorded by TeamLobby and from the games in App.Started. Timing matters, as the
 * countdown runs for just under 14 s and a game agreed by both starts about a second later.
 */
using Vuzizo.Accounts;
using Vuzizo.App.Tables;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;
using Vuzizo.Popups.Result;
using Vuzizo.TeamMatch;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Popups.Result.TeamMatch;

/// <summary>
/// The team re-match of the player result popup against the real team match over a recording lobby: who accepts
/// first and what each bubble says, the countdowns, their expiry, a refusal during the delayed start, and the ways
/// the re-match is not offered.
/// </summary>
public sealed class ResultTeamMatchTests
{
    /// <summary>
    /// The same id serves the game information, the teammate's model, the accept and decline calls
    /// and the win counts, so that they concern one person.
    /// </summary>
    private const string Partner = "partner";

    // The slide-in, the idles of the start, the leagues and the XP steps, and the layer change.
    private const float ToTeamLayer = ResultPopupUIView.SlideDuration + 0.25f + 0.75f + 1f + 1.1f;

    private readonly ResultBed _bed = new();

    private PopupBed Bed => _bed.Bed;

    /// <summary>
    /// The flag has to be in place when the popup decides on its last layer, so it is added before
    /// Create. The default fee of 100 is within the bed's balance of 10,000. The frame after Create
    /// comes before the controller is read.
    /// </summary>
    private ResultPlayerPopupUIViewController Open(bool enabled = true, long entryFee = 100, bool withTeammate = true)
    {
        if (enabled)
        {
            _bed.Flags.Flags.Add(TeamMatchManager.FeatureFlag);
        }

        Bed.Manager.Create(new ResultPlayerPopupViewModel
        {
            XpChanged = new XpChanged(),
            GameOutcomes = new Vuzizo.Backend.GraphQl.GameOutcomes(),
            GameInformation = new GameInformation { EntryFee = entryFee, TeammateUserId = Partner },
            ResultPlayerModel = new ResultPlayerModel(ResultBed.Participant(ResultBed.LocalId, 0), 0),
            TeammateModel = withTeammate ? new ResultPlayerModel(ResultBed.Participant(Partner, 2), 0) : null,
        });
        Bed.Host.Frame();
        return _bed.PlayerController!;
    }

    private static UIResultTeamMatchView Team(ResultPlayerPopupUIViewController c) => c.View.TeamMatchView;

    /// <summary>
    /// A hidden bubble gives null, so leftover text in a bubble that is not shown cannot pass for
    /// speech.
    /// </summary>
    private static string? Said(UISpeechBubbleElement? bubble) =>
        bubble!.BubbleContainer!.ActiveSelf ? bubble.BubbleTextElement!.Text!.Text : null;

    private static string Countdown(ResultPlayerPopupUIViewController c) =>
        Team(c).CountdownTextElement!.Node.ActiveSelf ? Team(c).CountdownTextElement!.Text!.Text : "hidden";

    private static bool CanPlayTogether(ResultPlayerPopupUIViewController c) => Team(c).ConfirmTeamMatchButtonElement!.Button!.IsInteractable();

    private static (bool Next, bool Home) OtherWays(ResultPlayerPopupUIViewController c) =>
        (Team(c).ConfirmButtonElement!.Button!.IsInteractable(), Team(c).HomeButton!.IsInteractable());

    /// <summary>
    /// This is a click on the node, so a disabled button lets nothing through; the direct calls for
    /// the partner skip the view.
    /// </summary>
    private void PlayTogether(ResultPlayerPopupUIViewController c) => Bed.Click(Team(c).ConfirmTeamMatchButtonElement!.Node);

    /// <summary>
    /// The rows mirror each other: whoever accepts first gets the joinedFirst text, the other
    /// joinedSecond, and the countdown is named after the side that is already in and waiting.
    /// </summary>
    [Theory]
    [InlineData(false, "popup.resultPlayer.teamMatch.speech.confirm.joinedFirst", "popup.resultPlayer.teamMatch.speech.confirm.joinedSecond", "popup.resultPlayer.teamMatch.countdown.me|12")]
    [InlineData(true, "popup.resultPlayer.teamMatch.speech.confirm.joinedSecond", "popup.resultPlayer.teamMatch.speech.confirm.joinedFirst", "popup.resultPlayer.teamMatch.countdown.teammate|12")]
    public void BothAccept_EachBubbleTellsWhoCameFirst_TheCountdownIsTheWaitingSidesOne_AndTheGameGoesOnASecondLater(
        bool teammateFirst, string mine, string theirs, string countdown)
    {
        var controller = Open();
        Bed.Run(ToTeamLayer);
        if (teammateFirst)
        {
            _bed.TeamMatch.OnTeamMatchAccepted(Partner);
            Bed.Run(1.1f);
        }
        else
        {
            PlayTogether(controller);
            Bed.Bus.Fire(new LobbyConnectedSignal());
            Bed.Run(1.1f);
        }

        // The countdown is read while one side is in, 1.1 s after that acceptance, because the
        // second acceptance ends the waiting.
        var waiting = Countdown(controller);
        if (teammateFirst)
        {
            PlayTogether(controller);
        }
        else
        {
            _bed.TeamMatch.OnTeamMatchAccepted(Partner);
        }

        // Half a second in, the start is agreed but still delayed: the other buttons are locked
        // and the popup is open. The next 0.6 s pass the one-second mark, and the rest lets the
        // popup slide out.
        Bed.Run(0.5f);
        var starting = (controller.GameIsStarting, OtherWays(controller), Bed.Views.Count);
        Bed.Run(0.6f + PopupUIView.TransitionOutDuration);

        Assert.Equal(countdown, waiting);
        Assert.Equal((mine, theirs), (Said(Team(controller).SpeechBubblePlayer), Said(Team(controller).SpeechBubbleTeammate)));
        Assert.Equal((true, (false, false), 1), starting);
        var started = Assert.Single(_bed.App.Started);
        Assert.Equal((true, Partner, ResultTeamMatch.GameStartedFromTeamMatch, false),
            (started.ContinuousPlay, started.TeammateUserId, started.GameStartedFrom, started.AbortRequested));
        Assert.Empty(_bed.TeamLobby.Calls);
        Assert.Empty(Bed.Fired);
        Assert.Empty(_bed.Open());
    }

    [Fact]
    public void ThePartnerAcceptsDuringTheXpStep_NoChatSound_AndTheLayerShowsHisWordAndTheCountdownStartedAtHisAcceptance()
    {
        var controller = Open();
        Bed.Run(ResultPopupUIView.SlideDuration + 0.5f);
        _bed.TeamMatch.OnTeamMatchAccepted(Partner);
        // Counted at once, before more time runs, so this covers the moment of acceptance, about
        // 2.6 s before the team layer is due.
        var soundsBefore = Bed.Sounds.Count(s => s == "GameChat");
        Bed.Run(ToTeamLayer - ResultPopupUIView.SlideDuration - 0.5f + 1.1f);

        Assert.Equal(0, soundsBefore);
        Assert.True(controller.TeamMatchScreenReached);
        Assert.Equal(ResultPlayerPopupUIView.TeamMatchLayer, controller.View.LayerComposition!.Active?.Name);
        Assert.Equal(ResultTeamMatch.JoinedFirstKey, Said(Team(controller).SpeechBubbleTeammate));
        Assert.Equal(ResultTeamMatch.ThinkKey, Said(Team(controller).SpeechBubblePlayer));

        // 14 s less the margin, started 3.7 s before.
        Assert.Equal("popup.resultPlayer.teamMatch.countdown.teammate|9", Countdown(controller));
        Assert.True(CanPlayTogether(controller));
    }

    [Fact]
    public void TheCountdownRunsOutWithOnlyThePartnerIn_ThePlayerDeclinesOnce_AndTheNextGameStillWorks()
    {
        var controller = Open();
        Bed.Run(ToTeamLayer);
        _bed.TeamMatch.OnTeamMatchAccepted(Partner);
        Bed.Run(14f);
        // A copy, as Calls goes on recording; without ToList both asserts would see the final
        // list.
        var afterExpiry = _bed.TeamLobby.Calls.ToList();

        // A late refusal of the partner repeats nothing.
        _bed.TeamMatch.OnTeamMatchDeclined(Partner);
        Bed.Run(0.5f);
        var canPlayTogether = CanPlayTogether(controller);
        var ways = OtherWays(controller);
        Bed.Click(Team(controller).ConfirmButtonElement!.Node);
        Bed.Run(PopupUIView.TransitionOutDuration);

        Assert.Equal(["decline partner"], afterExpiry);
        Assert.Equal(["decline partner"], _bed.TeamLobby.Calls);
        // The player let the time run out, so the declining words are in the player's bubble, not
        // the partner's.
        Assert.Equal(ResultTeamMatch.DeclineKey, Said(Team(controller).SpeechBubblePlayer));
        Assert.False(canPlayTogether);
        Assert.Equal((true, true), ways);
        var started = Assert.Single(_bed.App.Started);
        Assert.Equal((null, ResultPlayerPopupUIViewController.GameStartedFromResult), (started.TeammateUserId, started.GameStartedFrom));
        Assert.Empty(_bed.Open());
    }

    [Fact]
    public void TheCountdownRunsOutAfterThePlayerAccepted_ThePartnerIsDeclinedForAndTheLobbyLeftOnce()
    {
        var controller = Open();
        Bed.Run(ToTeamLayer);
        PlayTogether(controller);
        // The signal comes twice to show that a repeat neither doubles the later calls nor keeps
        // the countdown from ending within 14.2 s.
        Bed.Bus.Fire(new LobbyConnectedSignal());
        Bed.Bus.Fire(new LobbyConnectedSignal());
        Bed.Run(14.2f);

        // Here the player had already accepted, so leaving the lobby follows the decline; in the
        // expiry with only the partner in, the decline stands alone.
        Assert.Equal(["decline partner", "leave"], _bed.TeamLobby.Calls);
        Assert.Equal(ResultTeamMatch.DeclineKey, Said(Team(controller).SpeechBubbleTeammate));
        Assert.Equal(ResultTeamMatch.JoinedFirstKey, Said(Team(controller).SpeechBubblePlayer));
        Assert.False(_bed.TeamMatch.IsTeamMatchAcceptedByMe);
        Assert.Equal((true, true), OtherWays(controller));
        Assert.Single(Bed.Views);
    }

    [Fact]
    public void ARefusalDuringTheDelayedStart_KeepsThePopup_AndGivesTheNextGameAndHomeBack()
    {
        var controller = Open();
        Bed.Run(ToTeamLayer);
        PlayTogether(controller);
        _bed.TeamMatch.OnTeamMatchAccepted(Partner);
        // 0.4 s is inside the one-second start delay, where the refusal can still stop the game.
        // The 1 s run after it passes the moment at which the game would have started.
        Bed.Run(0.4f);
        var locked = OtherWays(controller);

        _bed.TeamMatch.OnTeamMatchDeclined(Partner);
        Bed.Run(1f);

        Assert.Equal((false, false), locked);
        Assert.False(controller.GameIsStarting);
        Assert.Equal((true, true), OtherWays(controller));
        Assert.False(CanPlayTogether(controller));
        Assert.Equal(ResultTeamMatch.DeclineKey, Said(Team(controller).SpeechBubbleTeammate));
        Assert.Equal(["decline partner", "leave"], _bed.TeamLobby.Calls);
        Assert.Single(Bed.Views);

        Bed.Click(Team(controller).HomeButton!.Node);
        Bed.Run(PopupUIView.TransitionOutDuration);
        Assert.IsType<MenuShowSignal>(Assert.Single(Bed.Fired));
        Assert.Empty(_bed.Open());
    }

    /// <summary>
    /// The second row's fee of 20,000 is above the balance of 10,000. In both rows the decline goes
    /// out without a click.
    /// </summary>
    [Theory]
    [InlineData(false, 100, "NextGame")]
    [InlineData(true, 20_000, "OutOfCurrency")]
    public void WithTheReMatchOffOrTooFewChips_TheUsualLayerShows_AndThePartnerIsDeclined(bool enabled, long entryFee, string layer)
    {
        var controller = Open(enabled, entryFee);
        Bed.Run(ToTeamLayer);

        Assert.Equal(layer, controller.View.LayerComposition!.Active?.Name);
        Assert.Equal(["decline partner"], _bed.TeamLobby.Calls);
        Assert.False(controller.TeamMatchScreenReached);
    }

    [Fact]
    public void APartnerWhoDeclinedBeforeThePopupOpened_IsShownDeclining_AndPlayingTogetherIsOff()
    {
        // The refusal arrives before the popup exists, so the popup must take it from the state
        // the team match keeps and not from an event.
        _bed.TeamMatch.OnTeamMatchDeclined(Partner);
        var controller = Open();
        Bed.Run(ToTeamLayer);

        Assert.Equal(ResultPlayerPopupUIView.TeamMatchLayer, controller.View.LayerComposition!.Active?.Name);
        Assert.Equal(ResultTeamMatch.DeclineKey, Said(Team(controller).SpeechBubbleTeammate));
        Assert.Null(Said(Team(controller).SpeechBubblePlayer));
        Assert.False(CanPlayTogether(controller));
        Assert.Equal(["decline partner"], _bed.TeamLobby.Calls);

        PlayTogether(controller);
        Assert.Empty(_bed.App.Started);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "popup.resultPlayer.teamMatch.subHeader.single")]
    [InlineData(3, "popup.resultPlayer.teamMatch.subHeader.multi|3")]
    public void TheSubLine_CountsTheGamesWonWithThisPartner(int wins, string? text)
    {
        // The 7 wins with someone else would show up in the number if wins were not looked up by
        // partner; a count of 0 hides the line.
        _bed.Games.TeamWins[Partner] = wins;
        _bed.Games.TeamWins["someone else"] = 7;
        var controller = Open();
        Bed.Run(ToTeamLayer);

        var subLine = Team(controller).SubLineTextElement!;
        Assert.Equal(text, subLine.Node.ActiveSelf ? subLine.Text!.Text : null);
    }

    [Fact]
    public void ThePartnerLeaving_ClosesThePopup()
    {
        Open();
        Bed.Run(ToTeamLayer);

        // Leaving is stronger than declining: a refusal keeps the popup open, as the delayed-start
        // test shows, while this closes it.
        _bed.TeamMatch.OnTeammateLeft();
        Bed.Run(PopupUIView.TransitionOutDuration + 0.1f);

        Assert.Empty(_bed.Open());
    }

    [Fact]
    public void TheNamesAndLevelsOfBothPartners_AGuestWithoutAName()
    {
        // Open is not used here, because its models set no XP level and its partner is built by
        // ResultBed.Participant. This partner has a user id and no profile, which leads to the
        // guest name.
        Bed.Manager.Create(new ResultPlayerPopupViewModel
        {
            GameInformation = new GameInformation { EntryFee = 100 },
            ResultPlayerModel = new ResultPlayerModel(ResultBed.Participant(ResultBed.LocalId, 0), 0) { XP = new PlayerModelXP { Level = 12 } },
            TeammateModel = new ResultPlayerModel(new Vuzizo.Backend.GraphQl.Participant { slot = 2, user = new Vuzizo.Backend.Synchronisation.PLUser { userId = Partner } }, 0)
            {
                XP = new PlayerModelXP { Level = 3 },
            },
        });
        _bed.Flags.Flags.Add(TeamMatchManager.FeatureFlag);
        Bed.Host.Frame();
        var controller = _bed.PlayerController!;
        Bed.Run(ToTeamLayer);

        var team = Team(controller);
        Assert.Equal(("Name of me", "12"), (team.MyNameText!.Text, team.MyAvatarLevelText!.Text));
        Assert.Equal(("generic.guestName", "3"), (team.TeammateNameText!.Text, team.TeammateAvatarLevelText!.Text));
    }
}
