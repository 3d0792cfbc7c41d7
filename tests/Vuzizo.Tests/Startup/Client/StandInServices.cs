/*
 * Replaces the engine services and customer support with counters and settable answers. The engine
 * services answer through their callback before Initialize returns, while the support calls only
 * count and have no callback to invoke.
 */
using Vuzizo.Integrations.EngineServices;
using Vuzizo.Integrations.Helpshift;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>The engine maker's services: ready at once by default, or failing, or never answering.</summary>
public sealed class StandInEngineServices : IEngineServicesManager
{
    public bool IsInitialized { get; set; }

    public VendorReply Reply { get; set; } = VendorReply.Succeed;

    public int Initializations { get; private set; }

    /// <summary>
    /// IsInitialized turns true before the callback, so code run from it sees the services ready. A
    /// failure passes an exception and leaves the flag alone; a reply outside both cases never
    /// calls back.
    /// </summary>
    public void Initialize(Action<Exception?>? onDone)
    {
        Initializations++;
        switch (Reply)
        {
            case VendorReply.Succeed:
                IsInitialized = true;
                onDone?.Invoke(null);
                break;
            case VendorReply.Fail or VendorReply.Cancel:
                onDone?.Invoke(new InvalidOperationException("The engine services could not start"));
                break;
        }
    }
}

/// <summary>Customer support: counts the logins and the pages opened.</summary>
public sealed class StandInHelpshift : IHelpshiftManager
{
    public int Logins { get; private set; }

    public int FeedbackForms { get; private set; }

    /// <summary>
    /// Shared by the general, tournament and game mode help pages, so the count does not tell which
    /// of them was opened.
    /// </summary>
    public int HelpPages { get; private set; }

    public void Login() => Logins++;

    public long MessagesUnread { get; set; }

    public void OpenFeedbackForm() => FeedbackForms++;

    public void OpenGeneralHelp() => HelpPages++;

    public void OpenTournamentHelp() => HelpPages++;

    public void OpenGameModeHelp() => HelpPages++;

    public void Install()
    {
    }

    public void OnSynchronizationDone(Vuzizo.Backend.Synchronisation.HelpshiftClientConfigResponse? config)
    {
    }
}
