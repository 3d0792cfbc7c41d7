using System.Collections;
using Engine.Injection;
using Engine.Routines;
using Engine.Signals;
using Vuzizo.Accounts;
using Vuzizo.App.Inventory;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Message;
using Vuzizo.Popups.Result;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tricks;
using Vuzizo.Table.Bidding;
using Vuzizo.Table.Boxes;

using TrumpSelectedSignal = Vuzizo.Table.Bidding.BiddingTrumpSelected;
using TurnTimeoutSignal = Vuzizo.Game.Signals.TurnTimeout;

namespace Vuzizo.Table.Screen;

/// <summary>
/// The table's controller, one for the whole run: it turns each signal of the game flow into calls on the table and
/// its parts, in the order the servers fire them, and opens the result popup of the game's type once the result is
/// ready. It keeps nothing of its own; the player's bids, plays, melds and chat leave the table through the parts'
/// own signals. The back button raises the exit box; the table is left only by going back to the menu.
/// </summary>
public class GameViewController : UIViewController<GameView>
{
    public const string InvitationBlockedTitleKey = "popup.alertMessage.title.invitationBlocked";
    public const string InvitationBlockedMessageKey = "popup.alertMessage.message.invitationBlocked";
    public const string InvitationBlockedConfirmKey = "popup.alertMessage.button.positive.invitationBlocked";

    /// <summary>Seconds after the game's end before the table shows the fresh deck and darkens.</summary>
    public const float GameEndDelay = 1f;

    /// <summary>The sorting order that keeps the side-settings button above a result popup.</summary>
    public const int SettingsButtonOverOrder = 3;

    [Inject]
    public Account Account { get; set; } = null!;

    [Inject]
    public GameManager GameManager { get; set; } = null!;

    [Inject]
    public ITournamentData TournamentManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public SignalBus SignalBus { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        Subscribe<LoadGameSignal>(load => LoadGame(load.GameInformation));
        Subscribe<StartGameSignal>(start => StartGame(start.Players, start.Settings));
        Subscribe<FinishedGameConnectingSignal>(_ => ShowScoreBox());
        Subscribe<RoundStartSignal>(start => StartRound(start.Deck, start.FirstPlayer));
        Subscribe<TrumpCardProposedSignal>(proposed => ProposedTrump(proposed.TrumpCard));
        Subscribe<MakeVuzizoBidSignal>(_ => MakeBid());
        Subscribe<MakeCoincheBidSignal>(_ => MakeBid());
        Subscribe<TrumpSelectedSignal>(selected => BiddingTrumpSelected(selected.TrumpType));
        Subscribe<OfferMadeSignal>(made => OfferMade(made.Offer));
        Subscribe<ContractSetSignal>(set => ContractSet(set.Contract));
        Subscribe<BeginTrickSignal>(begin => BeginTrick(begin.Trick));
        Subscribe<MakePlaySignal>(play => MakePlay(play.PlayableCards, play.HighestMeld));
        Subscribe<MeldShownSignal>(shown => ShowMeld(shown.Meld));
        Subscribe<MeldResultSignal>(result => ShowMeldResult(result.Result));
        Subscribe<EndTrickSignal>(end => EndTrick(end.Trick));
        Subscribe<EndRoundSignal>(end => RoundEnded(end.Scores));
        Subscribe<EndGameSignal>(_ => GameEnd());
        Subscribe<GameResultReadySignal>(_ => OnStandardGameResultReady());
        Subscribe<TrainingGameResultReadySignal>(_ => OnTrainingGameResultReady());
        Subscribe<TournamentGameResultReadySignal>(_ => OnTournamentGameResultReady());
        Subscribe<CommunicationReceived>(received => ShowChatMessage(received.Player, received.Message));
        Subscribe<OnRulesToggled>(toggled => SetRulesVisibility(toggled.IsVisible));
        Subscribe<DisconnectedSignal>(_ => Disconnected());
        Subscribe<ReconnectStartSignal>(_ => Disconnected());
        Subscribe<ReconnectSuccessSignal>(_ => ReconnectEnded());
        Subscribe<ReconnectFailedSignal>(_ => ReconnectEnded());
        Subscribe<TurnTimeoutSignal>(_ => TurnTimeout());
        Subscribe<MenuShowSignal>(_ => LeaveGame());
    }

    /// <summary>The base show, then a clean table.</summary>
    public override void Show()
    {
        base.Show();
        view.CleanUp();
    }

    /// <summary>Leaves the back-button stack and hides the table, with its fade unless <paramref name="instant"/>, then calls <paramref name="onDone"/>.</summary>
    public void Hide(bool instant, Action? onDone)
    {
        InputManager.RemoveFromViewControllerStack(view);
        view?.Hide(!instant, onDone);
    }

    public override void Hide(bool instant = false) => Hide(instant, null);

    /// <summary>The back button on the table raises the exit box of the game's type; the table stays.</summary>
    public override void Escape()
    {
        if (GameManager.GetGameInformation()?.Type == GameType.Tournament)
        {
            SignalBus.Fire(new GoToTournamentExitMenuSignal());
        }
        else
        {
            SignalBus.Fire(new GoToExitMenuSignal());
        }

        view.Escape();
    }

    /// <summary>The table has faded out: it is cleaned for the next game.</summary>
    public void OutTransitionDone() => view.CleanUp();

    public void LoadGame(GameInformation settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        SignalBus.Fire(new OnRulesToggled(false));
        view.UILastTrick.LastTrick = null;
        view.UILastTrick.Show();
        view.Settings = settings;
        view.Table.LocalHand.AvailableMeld = null;
        view.UpdateBackground();
        ContractSet(null);
        if (settings.IsTeamMatch)
        {
            view.DynamicMoveTeamMatchPlayers();
            base.Show();
            view.CleanUpForTeamMatching();
        }
        else
        {
            view.DynamicMovePlayers();
            view.ClearAvatarFrames();
            Show();
        }

        var frame = settings.Type == GameType.Tournament ? null : InventoryManager.GetActiveAvatarFrame();
        view.LocalPlayer.SetProfile(settings.LocalPlayer as Profile, frame);
    }

    public void StartGame(IReadOnlyList<Player> players, GameModeSettings settings)
    {
        ArgumentNullException.ThrowIfNull(players);
        ArgumentNullException.ThrowIfNull(settings);
        view.CleanUp();
        foreach (var player in players)
        {
            view.SetPlayer(player);
        }

        view.UIRoundScore.GameStart(settings);
        view.ClearContracts();
        view.RemoveShade();
    }

    public void ShowScoreBox() => view.UIRoundScore.Show();

    public void StartRound(Deck deck, Player firstPlayer)
    {
        view.UIDeck.Deck = deck;
        view.RoundStarted(firstPlayer);
        view.UIEndScore.Hide();
        view.ClearContracts();
        view.UILastTrick.LastTrick = null;
    }

    public void ProposedTrump(Card? card) => view.UIDeck.ProposedTrump = card;

    public void MakeBid() => view.MakeBid();

    public void BiddingTrumpSelected(TrumpType trump) => view.Table.LocalHand.SetTrumpSort(trump);

    public void OfferMade(BidOffer offer) => view.OfferMade(offer);

    public void ContractSet(BidOffer? contract) => view.Contract = contract;

    public void BeginTrick(Trick trick) => view.BeginTrick(trick);

    /// <summary>The local player plays: exactly the legal cards are marked, every card can be pressed, and the highest meld is offered.</summary>
    public void MakePlay(IReadOnlyCollection<Card> playableCards, Meld? highestMeld)
    {
        var hand = view.Table.LocalHand;
        hand.PlayCard(playableCards);
        hand.AvailableMeld = highestMeld;
    }

    public void ShowMeld(Meld meld) => view.ShowMeld(meld);

    public void ShowMeldResult(MeldResult result) => view.UIMeldResult.ShowResult(result);

    public void EndTrick(Trick trick) => view.TrickEnded(trick);

    /// <summary>The round's sounds, the won cards turned blank, the end-of-round sheet, then the score panel counting for as long as the sheet tells.</summary>
    public void RoundEnded(IGameScores scores)
    {
        view.RoundEnded(scores);
        view.UITrick.RoundEnded();
        var time = view.UIEndScore.RoundEnded(scores);
        view.UIRoundScore.RoundEnd(scores, time);
    }

    /// <summary>One second after the game's end the deck fills with a fresh deck, the panels fade out and the table darkens.</summary>
    public void GameEnd() => view.StartRoutine(GameEndDelayed());

    /// <summary>The end-of-game routine.</summary>
    public IEnumerator GameEndDelayed()
    {
        yield return new WaitSeconds(GameEndDelay);
        view.UIDeck.Deck = view.EndOfGameDeck();
        view.UIRoundScore.Hide();
        view.UILastTrick.Hide();
        view.ApplyShade();
    }

    public void OnStandardGameResultReady() => OpenResult(Result(isTraining: false));

    public void OnTrainingGameResultReady() => OpenResult(Result(isTraining: true));

    public void OnTournamentGameResultReady()
    {
        var result = Result(isTraining: false);
        var model = new ResultTournamentPopupViewModel { SyncTournamentsResponse = TournamentManager.TournamentData }.Apply(result);
        model.PriorViews = [typeof(SideSettingsView)];
        RaiseSettingsButton();
        ViewManager.Create(model);
    }

    /// <summary>A chat message with a sender and a text shows in the sender's bubble; anything else is ignored.</summary>
    public void ShowChatMessage(Player? player, string? message)
    {
        if (player is null || string.IsNullOrEmpty(message))
        {
            return;
        }

        view.ShowChatMessage(player, message);
    }

    public void SetRulesVisibility(bool isVisible) => view.UIRulesBox.SetRulesVisibility(isVisible);

    public void Disconnected() => view.Reconnecting.SetActive(true);

    public void ReconnectEnded() => view.Reconnecting.SetActive(false);

    /// <summary>The local player's time ran out: the local seat ends its turn.</summary>
    public void TurnTimeout() => view.LocalPlayer.EndTurn();

    /// <summary>The table's special-event pictures are refreshed.</summary>
    public void SpecialEventSpritesCached() => view.SpecialEventSpriteUpdater.SpritesUpdated();

    /// <summary>An invitation was blocked: only from the table, an alert tells the player, below an open bidding panel.</summary>
    public void OnInvitationBlocked(ViewId fromViewId)
    {
        if (fromViewId != ViewId.Game)
        {
            return;
        }

        ViewManager.Create(new AlertMessagePopupViewModel
        {
            TitleKey = InvitationBlockedTitleKey,
            MessageKey = InvitationBlockedMessageKey,
            ConfirmKey = InvitationBlockedConfirmKey,
            OnConfirmAction = () => { },
            PriorViews = [typeof(CoincheBiddingView), typeof(VuzizoBiddingView)],
        });
    }

    /// <summary>Every seated player is told that the buddy invitations changed.</summary>
    public void OnBuddyInvitationsUpdated()
    {
        foreach (var player in view.GetPlayers())
        {
            player?.UpdateBuddyInvitationStatus();
        }
    }

    /// <summary>The player goes back to the menu: the table fades out and is cleaned once it has.</summary>
    public void LeaveGame() => Hide(false, OutTransitionDone);

    private ResultPopupViewModel Result(bool isTraining) => new()
    {
        IsTraining = isTraining,
        GameInformation = GameManager.GetGameInformation(),
        GameResult = isTraining ? GameManager.GetGameResultTraining() : GameManager.GetGameResult(),
        Players = view.GetPlayers(),
        PlayerLocalId = Account.PelorinId,
        XpChanged = isTraining ? null : GameManager.GetXpChanges(),
        PriorViews = [typeof(SideSettingsView)],
    };

    private void OpenResult(ResultPopupViewModel model)
    {
        RaiseSettingsButton();
        ViewManager.Create(model);
    }

    private void RaiseSettingsButton()
    {
        view.SettingsButtonCanvas.OverrideSorting = true;
        view.SettingsButtonCanvas.SortingOrder = SettingsButtonOverOrder;
    }
}
