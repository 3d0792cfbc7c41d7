/*
 * Declares a fixed set of signal types on its own bus and subscribes to each, so that firing one
 * on Bus appends it to Fired. The constructor does all the wiring, and a test then reads the
 * record by type through Of or as type names through Names.
 */
using Engine.Signals;
using Vuzizo.Game.Signals;

namespace Fixtures.GameClient;

/// <summary>A signal bus with the online game's signals declared, recording every one fired, in order.</summary>
public sealed class SignalLog
{
    public SignalLog()
    {
        // A signal type without a line here gets no subscription and so leaves no trace in Fired.
        Record<LobbyConnectedSignal>();
        Record<JoinTable>();
        Record<GameSetupErrorSignal>();
        Record<TeamMatchAbortedByTeammateSignal>();
        Record<MenuShowSignal>();
        Record<DisconnectedSignal>();
        Record<ReconnectStartSignal>();
        Record<ReconnectSuccessSignal>();
        Record<ReconnectFailedSignal>();
        Record<EndTournamentGameSignal>();
        Record<TurnTimeout>();
        Record<LoadGameSignal>();
        Record<StartGameSignal>();
        Record<RoundStartSignal>();
        Record<TrumpCardProposedSignal>();
        Record<MakeVuzizoBidSignal>();
        Record<MakeCoincheBidSignal>();
        Record<MakeBidSignal>();
        Record<OfferMadeSignal>();
        Record<ContractSetSignal>();
        Record<BeginTrickSignal>();
        Record<EndTrickSignal>();
        Record<MakePlaySignal>();
        Record<MeldShownSignal>();
        Record<MeldResultSignal>();
        Record<EndRoundSignal>();
        Record<GameEndTimestampSetSignal>();
        Record<EndGameSignal>();
        Record<CommunicationChanged>();
        Record<CommunicationReceived>();
        Record<SendCommunication>();
        Record<TrackErrorSignal>();
    }

    public SignalBus Bus { get; } = new(MissingSubscriberResponse.Ignore);

    public List<object> Fired { get; } = [];

    /// <summary>
    /// Filters lazily, so a result that is kept also yields signals fired after the call.
    /// </summary>
    public IEnumerable<T> Of<T>() => Fired.OfType<T>();

    /// <summary>
    /// Builds a new list of runtime type names on each read, so an earlier result does not grow.
    /// </summary>
    public List<string> Names => Fired.Select(s => s.GetType().Name).ToList();

    private void Record<T>()
        where T : class
    {
        Bus.DeclareSignal<T>();
        Bus.Subscribe<T>(s => Fired.Add(s));
    }
}
