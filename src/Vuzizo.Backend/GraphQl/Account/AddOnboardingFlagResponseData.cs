namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's onboarding flags after the change.</summary>
public class AddOnboardingFlagResponseData
{
    /// <summary>The player's complete set of onboarding flags after the change.</summary>
    public List<string>? addOnboardingFlags;
}
