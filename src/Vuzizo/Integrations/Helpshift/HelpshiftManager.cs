namespace Vuzizo.Integrations.Helpshift;

/// <summary>Customer support on a platform without the support SDK: nobody to log in to, no form or help page to open.</summary>
public class HelpshiftManager : IHelpshiftManager
{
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
