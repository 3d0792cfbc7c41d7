using Engine.Injection;
using Engine.Signals;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Integrations.Helpshift;

/// <summary>
/// Customer support on a platform without the support SDK: nobody to log in to, nothing unread, and no form or help
/// page to open, so that asking for one tells the player it is not available here rather than doing nothing.
/// </summary>
public class HelpshiftManager : IHelpshiftManager, IInitializable
{
    public const string DefaultTournamentHelpSection = "188";
    public const string DefaultGameModeHelpSection = "157";

    public HelpshiftManager(SignalBus signalBus)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        SignalBus = signalBus;
    }

    protected SignalBus SignalBus { get; }

    /// <summary>Without the service there are no replies to read.</summary>
    public virtual long MessagesUnread => 0;

    public virtual void Initialize()
    {
    }

    public virtual void Install()
    {
    }

    public virtual void Login()
    {
    }

    public virtual void OpenFeedbackForm() => SignalBus.Fire(new HelpshiftManagerUnavailableSignal(IsGameModeHelp: false));

    public virtual void OpenGameModeHelp() => SignalBus.Fire(new HelpshiftManagerUnavailableSignal(IsGameModeHelp: true));

    public virtual void OpenGeneralHelp() => SignalBus.Fire(new HelpshiftManagerUnavailableSignal(IsGameModeHelp: false));

    public virtual void OpenTournamentHelp() => SignalBus.Fire(new HelpshiftManagerUnavailableSignal(IsGameModeHelp: false));

    public virtual void OnSynchronizationDone(HelpshiftClientConfigResponse? config)
    {
    }
}
