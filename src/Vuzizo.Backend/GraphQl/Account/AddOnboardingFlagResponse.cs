namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to recording onboarding flags.</summary>
public class AddOnboardingFlagResponse
{
    public AddOnboardingFlagResponseData? data;
}
