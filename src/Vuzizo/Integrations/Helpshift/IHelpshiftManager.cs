using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Integrations.Helpshift;

/// <summary>Customer support: the player's identity there, its help centre and feedback form, its help sections, and its replies not read yet.</summary>
public interface IHelpshiftManager
{
    /// <summary>Replies of customer support the player has not read.</summary>
    long MessagesUnread { get; }

    /// <summary>Installs the support SDK once the app has started.</summary>
    void Install();

    /// <summary>Identifies the player to customer support.</summary>
    void Login();

    /// <summary>Opens the help centre tagged as sent from the feedback button.</summary>
    void OpenFeedbackForm();

    /// <summary>Opens the help section about the game rules.</summary>
    void OpenGameModeHelp();

    /// <summary>Opens the help centre with the player's tags where the platform supports the service; elsewhere nothing.</summary>
    void OpenGeneralHelp();

    /// <summary>Opens the help section about tournaments.</summary>
    void OpenTournamentHelp();

    /// <summary>Takes the help sections of the synchronised configuration, logs the player in and asks for the unread count.</summary>
    void OnSynchronizationDone(HelpshiftClientConfigResponse? config);
}
