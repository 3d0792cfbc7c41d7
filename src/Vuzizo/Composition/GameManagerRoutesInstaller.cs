using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Interface;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Interface.Theming;

namespace Vuzizo.Composition;

/// <summary>
/// Routes the game's flow to the game manager and the theme: the return to the menu leaves the game (before the table's
/// views hear it, so install this before they are made), the player's bids, cards, melds and chat go to the server, the
/// game's start, end and result notices reach the manager, and the table's loading and hiding switch the theme.
/// </summary>
public sealed class GameManagerRoutesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindSignal<MenuShowSignal>().ToMethod<GameManager>(m => m.LeaveGame());
        Container.BindSignal<StartGameSignal>().ToMethod<GameManager>(m => m.OnGameStarted());
        Container.BindSignal<SendOfferSignal>().ToMethod<GameManager>((m, s) => m.SendBidOffer(s.Offer));
        Container.BindSignal<PlayMadeSignal>().ToMethod<GameManager>((m, s) => m.MakePlay(s.Card));
        Container.BindSignal<ShowMeldSignal>().ToMethod<GameManager>((m, s) => m.ShowMeld(s.Meld));
        Container.BindSignal<GameEndTimestampSetSignal>().ToMethod<GameManager>((m, s) => m.OnGameEndTimestampSet(s.GameEndTs));
        Container.BindSignal<EndGameSignal>().ToMethod<GameManager>((m, s) => m.OnGameEnded(s.Scores));
        Container.BindSignal<GameResultReadyOnServerSignal>().ToMethod<GameManager>((m, s) => m.RequestGameResult(s.CompetitionId, true));
        Container.BindSignal<GameResultNotAvailableSignal>().ToMethod<GameManager>((m, s) => m.OnGameResultNotAvailable(s.error));
        Container.BindSignal<SendCommunication>().ToMethod<GameManager>((m, s) => m.SendChatMessage(s.Message));
        Container.BindSignal<AppPauseChangedSignal>().ToMethod<GameManager>((m, s) => m.OnApplicationPauseChanged(s.Paused));
        Container.BindSignal<LoadGameSignal>().ToMethod<SpriteSwapper>((m, s) => m.LoadGame(s.GameInformation));
        Container.BindSignal<GameViewHiddenSignal>().ToMethod<SpriteSwapper>(m => m.ResetType());
    }
}
