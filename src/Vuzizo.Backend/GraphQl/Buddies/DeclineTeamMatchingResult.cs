namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of declining a team match.</summary>
public class DeclineTeamMatchingResult
{
    public string? status;
}
