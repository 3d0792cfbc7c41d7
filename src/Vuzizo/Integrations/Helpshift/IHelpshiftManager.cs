namespace Vuzizo.Integrations.Helpshift;

/// <summary>Customer support: the player's identity there, its feedback form, its help pages and the messages not read yet.</summary>
public interface IHelpshiftManager
{
    /// <summary>Identifies the player to customer support.</summary>
    void Login();

    void OpenFeedbackForm();

    /// <summary>The number of support messages the player has not read.</summary>
    long MessagesUnread { get; }

    /// <summary>Opens customer support's general help pages.</summary>
    void OpenGeneralHelp();
}
