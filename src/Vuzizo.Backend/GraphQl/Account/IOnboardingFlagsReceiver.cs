namespace Vuzizo.Backend.GraphQl;

/// <summary>What the onboarding-flag operation needs of the onboarding-flag manager: to take the server's whole set.</summary>
public interface IOnboardingFlagsReceiver
{
    /// <summary>Replaces the manager's whole flag list and fires its updated signal.</summary>
    void UpdateOnboardingFlags(List<string> flags);
}
