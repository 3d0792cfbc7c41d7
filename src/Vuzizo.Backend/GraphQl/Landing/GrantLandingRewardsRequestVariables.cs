namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of granting landing rewards.</summary>
public class GrantLandingRewardsRequestVariables
{
    /// <summary>The campaigns' action names.</summary>
    public string[] actions = [];
}
