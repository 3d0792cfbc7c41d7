namespace Vuzizo.Integrations.Helpshift;

/// <summary>Customer support: the player's identity there and its feedback form.</summary>
public interface IHelpshiftManager
{
    /// <summary>Identifies the player to customer support.</summary>
    void Login();

    void OpenFeedbackForm();
}
