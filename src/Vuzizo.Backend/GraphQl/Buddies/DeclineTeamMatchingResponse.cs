namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to declining a team match.</summary>
public class DeclineTeamMatchingResponse
{
    public DeclineTeamMatchingResponseData? data;
}
