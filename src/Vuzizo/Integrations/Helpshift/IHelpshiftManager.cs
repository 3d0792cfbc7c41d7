namespace Vuzizo.Integrations.Helpshift;

/// <summary>Customer support: the player's identity there, its feedback form, its answers not read yet, its general questions and its help about tournaments.</summary>
public interface IHelpshiftManager
{
    /// <summary>Answers of customer support the player has not read.</summary>
    long MessagesUnread { get; }

    /// <summary>Identifies the player to customer support.</summary>
    void Login();

    void OpenFeedbackForm();

    /// <summary>Opens the frequently asked questions with the user's tags where the platform supports the service; elsewhere nothing.</summary>
    void OpenGeneralHelp();

    /// <summary>Opens the help page about tournaments.</summary>
    void OpenTournamentHelp();
}
