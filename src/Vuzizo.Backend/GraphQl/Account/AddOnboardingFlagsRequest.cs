namespace Vuzizo.Backend.GraphQl;

/// <summary>Records onboarding flags; the answer is the player's whole set after the change.</summary>
public class AddOnboardingFlagsRequest
{
    public const string Document = "mutation($names:[String]){addOnboardingFlags(names: $names)}";

    public string query = Document;

    public AddOnboardingFlagsRequestVariables variables = new();
}
