namespace Vuzizo.Integrations.Helpshift;

/// <summary>Customer support on a platform without the support SDK: nobody to log in to, no form to open.</summary>
public class HelpshiftManager : IHelpshiftManager
{
    public virtual void Login()
    {
    }

    public virtual void OpenFeedbackForm()
    {
    }
}
