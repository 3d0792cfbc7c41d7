using Framework.Fsm.V1;

namespace Vuzizo.Startup.Chart;

/// <summary>
/// The offline modes after a synchronisation that could not finish. "Incomplete sync" (no connection, or a lost
/// one) resumes the interrupted step through the history of "Synchronizing" as soon as the device is online. A step
/// that failed shows "Warning Error" first: confirming leads to "Faulty sync", which synchronises afresh when online;
/// cancelling to "Faulty sync passive", which does so only after a game. All three offer the offline main menu, and
/// only a game played in "Incomplete sync" reports the chart healthy.
/// </summary>
internal sealed class SyncFaultRegions : StartupChartRegion
{
    private readonly IFsmVertexEditor _incompleteInitial;
    private readonly IFsmStateEditor _incompleteMenu;
    private readonly IFsmStateEditor _incompletePlaying;
    private readonly IFsmVertexEditor _incompleteIsOnline;
    private readonly OfflineMode _faulty;
    private readonly OfflineMode _faultyPassive;

    public SyncFaultRegions(StartupChart chart)
        : base(chart)
    {
        var incomplete = chart.IncompleteSync.Nest();
        _incompleteInitial = incomplete.Initial("Initial");
        _incompleteMenu = incomplete.State("In main menu");
        _incompletePlaying = incomplete.State("Playing game");
        _incompleteIsOnline = incomplete.Choice("is online?");
        _incompleteMenu.Entry(M.EnableMainMenuForOffline);
        _incompletePlaying.Entry(() => M.OnHealthy());
        chart.WarningError.Do((IFsmDoDelegateArgs a) => M.ShowSyncWarning(a, a.Activity.Bind(E.Canceled)));
        _faulty = new OfflineMode(chart.FaultySync.Nest(), M);
        _faultyPassive = new OfflineMode(chart.FaultySyncPassive.Nest(), M);
    }

    public override void Wire()
    {
        var history = Chart.SynchronizingRegion.History;
        Chart.WarningError.Event(E.Canceled).Target(_faultyPassive.Menu);
        Chart.WarningError.Transition().Target(_faulty.IsOnline);
        _incompleteInitial.Transition().Target(_incompleteIsOnline);
        _incompleteMenu.Event(E.Online).Target(history);
        _incompleteMenu.Event(E.GameStarted).Target(_incompletePlaying);
        _incompletePlaying.Event(E.GameEnded).Target(_incompleteIsOnline);
        _incompleteIsOnline.Transition().Condition(M.IsOnline).Target(history);
        _incompleteIsOnline.Transition().Target(_incompleteMenu);

        _faulty.Menu.Event(E.GameStarted).Target(_faulty.Playing);
        _faulty.Menu.Event(E.Online).Target(Chart.Synchronizing);
        _faulty.Playing.Event(E.GameEnded).Target(_faulty.IsOnline);
        _faulty.IsOnline.Transition().Target(_faulty.Menu);
        _faulty.IsOnline.Transition().Condition(M.IsOnline).Target(Chart.Synchronizing);

        // The passive mode leaves "evOnline" unhandled: the user declined to retry, so only a finished game retries.
        _faultyPassive.Menu.Event(E.GameStarted).Target(_faultyPassive.Playing);
        _faultyPassive.Playing.Event(E.GameEnded).Target(_faultyPassive.IsOnline);
        _faultyPassive.IsOnline.Transition().Target(_faultyPassive.Menu);
        _faultyPassive.IsOnline.Transition().Condition(M.IsOnline).Target(Chart.Synchronizing);
    }

    /// <summary>The three vertices of a faulty mode: its offline menu, a game, and the test for the connection after it.</summary>
    private sealed class OfflineMode
    {
        public OfflineMode(IFsmEditor region, StartupManagerCommon manager)
        {
            Menu = region.State("In main menu");
            Playing = region.State("Playing game");
            IsOnline = region.Choice("is online?");
            Menu.Entry(manager.EnableMainMenuForOffline);
        }

        public IFsmStateEditor Menu { get; }

        public IFsmStateEditor Playing { get; }

        public IFsmVertexEditor IsOnline { get; }
    }
}
