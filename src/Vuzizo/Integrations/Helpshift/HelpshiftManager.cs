using Engine.Injection;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Integrations.Helpshift;

/// <summary>Customer support on a platform without the support SDK: nobody to log in to, no form or help page to open, nothing unread.</summary>
public class HelpshiftManager : IHelpshiftManager, IInitializable
{
    public const string DefaultTournamentHelpSection = "188";
    public const string DefaultGameModeHelpSection = "157";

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

    public virtual void OpenFeedbackForm()
    {
    }

    public virtual void OpenGameModeHelp()
    {
    }

    public virtual void OpenGeneralHelp()
    {
    }

    public virtual void OpenTournamentHelp()
    {
    }

    public virtual void OnSynchronizationDone(HelpshiftClientConfigResponse? config)
    {
    }
}
