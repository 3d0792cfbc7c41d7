namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of recording onboarding flags.</summary>
public class AddOnboardingFlagsRequestVariables
{
    /// <summary>The flags' member names, in list order.</summary>
    public string[]? names;
}
