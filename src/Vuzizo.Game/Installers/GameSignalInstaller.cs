using Engine.Injection;
using Engine.Signals;
using Vuzizo.Game.Signals;

namespace Vuzizo.Game.Installers;

/// <summary>
/// Declares the signals of one game that the game servers, the table and the game manager fire, each a plain declaration (firing one without a
/// subscriber gets the bus's default response). The main-menu command, the error report and the result record
/// of a game are declared with the app's own signals, not here.
/// </summary>
public sealed class GameSignalInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.DeclareSignal<LoadGameSignal>();
        Container.DeclareSignal<StartGameSignal>();
        Container.DeclareSignal<RoundStartSignal>();
        Container.DeclareSignal<TrumpCardProposedSignal>();
        Container.DeclareSignal<MakeVuzizoBidSignal>();
        Container.DeclareSignal<MakeCoincheBidSignal>();
        Container.DeclareSignal<OfferMadeSignal>();
        Container.DeclareSignal<ContractSetSignal>();
        Container.DeclareSignal<BeginTrickSignal>();
        Container.DeclareSignal<EndTrickSignal>();
        Container.DeclareSignal<MakePlaySignal>();
        Container.DeclareSignal<MeldResultSignal>();
        Container.DeclareSignal<MeldShownSignal>();
        Container.DeclareSignal<EndRoundSignal>();
        Container.DeclareSignal<GameEndTimestampSetSignal>();
        Container.DeclareSignal<EndGameSignal>();
        Container.DeclareSignal<CommunicationChanged>();
        Container.DeclareSignal<CommunicationReceived>();
        Container.DeclareSignal<SendCommunication>();
        Container.DeclareSignal<CommunicationCooldownChanged>();
        Container.DeclareSignal<SendOfferSignal>();
        Container.DeclareSignal<PlayMadeSignal>();
        Container.DeclareSignal<ShowMeldSignal>();
        Container.DeclareSignal<GameResultNotAvailableSignal>();
        Container.DeclareSignal<GameResultReadySignal>();
        Container.DeclareSignal<TrainingGameResultReadySignal>();
        Container.DeclareSignal<TournamentGameResultReadySignal>();
    }
}
