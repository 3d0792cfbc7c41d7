namespace Vuzizo.Integrations.Helpshift;

/// <summary>Customer support on a platform without the support SDK: nobody to log in to, no form or help page to open.</summary>
public class HelpshiftManager : IHelpshiftManager
{
    /// <summary>Without the service there are no answers to read.</summary>
    public virtual long MessagesUnread => 0;

    public virtual void Login()
    {
    }

    public virtual void OpenFeedbackForm()
    {
    }

    public virtual void OpenGeneralHelp()
    {
    }

    public virtual void OpenTournamentHelp()
    {
    }
}
