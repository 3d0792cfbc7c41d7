namespace Vuzizo.Integrations.Helpshift;

/// <summary>The customer-support service: its general questions and its help about tournaments.</summary>
public interface IHelpshiftManager
{
    /// <summary>Opens the frequently asked questions with the user's tags where the platform supports the service; elsewhere nothing.</summary>
    void OpenGeneralHelp();

    /// <summary>Opens the help page about tournaments.</summary>
    void OpenTournamentHelp();
}
