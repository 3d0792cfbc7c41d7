namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of declining a team match.</summary>
public class DeclineTeamMatchingResponseData
{
    public DeclineTeamMatchingResult? declineTeammatching;
}
