namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the team-match decline.</summary>
public class DeclineTeamMatchingRequestVariables
{
    public string? teammateUserId;
}
