namespace Vuzizo.Integrations.Helpshift;

/// <summary>Customer support: the player's identity there, its feedback form and its answers not read yet.</summary>
public interface IHelpshiftManager
{
    /// <summary>Answers of customer support the player has not read.</summary>
    long MessagesUnread { get; }

    /// <summary>Identifies the player to customer support.</summary>
    void Login();

    void OpenFeedbackForm();
}
