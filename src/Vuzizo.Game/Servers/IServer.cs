using Vuzizo.Game.Setup;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;

namespace Vuzizo.Game.Servers;

/// <summary>
/// The one interface through which the game manager drives a game, on the device or on the game server.
/// Calls go in here; everything that happens comes back as signals on the signal bus, the same classes and in the
/// same order for every server:
/// <list type="number">
/// <item><c>LoadGameSignal</c> when the game is loaded; <c>StartGameSignal</c> (players, settings, game information) when play begins.</item>
/// <item>Per round: <c>RoundStartSignal</c> (deck, first player); the cards reach the hands a packet at a time, each raising the
/// hand's event; in Vuzizo a <c>TrumpCardProposedSignal</c>; <c>CommunicationChanged</c>.</item>
/// <item>The auction: <c>MakeVuzizoBidSignal</c> or <c>MakeCoincheBidSignal</c> whenever the local player must bid; an
/// <c>OfferMadeSignal</c> for every offer; <c>ContractSetSignal</c> when a contract is set; a failed auction starts a new round
/// with a new <c>RoundStartSignal</c>.</item>
/// <item>The tricks: <c>BeginTrickSignal</c> per trick; <c>MakePlaySignal</c> (playable cards, announceable meld) when the local
/// player must play; each play as the trick's <c>PlayAddedEvent</c>; <c>MeldShownSignal</c> for melds and vuzizo-rebelote cards;
/// <c>MeldResultSignal</c> after the first trick; <c>EndTrickSignal</c> per trick.</item>
/// <item><c>EndRoundSignal</c> after the eighth trick; <c>EndGameSignal</c> (scores, game information, duration) when the game ends.</item>
/// </list>
/// Every turn of every player is marked by the player's <c>StartTurnEvent</c> and <c>EndTurnEvent</c>.
/// </summary>
public interface IServer
{
    /// <summary>Starts the game described; the server fills in the variant and the local player's profile.</summary>
    void LoadGame(GameInformation gameInfo);

    /// <summary>The app went to the background (true) or came back (false).</summary>
    void AppPauseChanged(bool isPaused);

    /// <summary>The local player leaves: the server stops its pending work and fires nothing more.</summary>
    void LeaveGame();

    /// <summary>The local player's bid, pass, double or redouble, in answer to a bid signal; the server fills in its player.</summary>
    void OfferMade(BidOffer offer);

    /// <summary>The card the local player plays, one of the playable cards of the play signal.</summary>
    void PlayMade(Card card);

    /// <summary>The local player announces a meld during the first trick.</summary>
    void ShowMeld(Meld meld);

    /// <summary>A chat text or emoji key of the local player.</summary>
    void SendChatMessage(string message);
}
