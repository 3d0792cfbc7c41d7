namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of claiming a mission.</summary>
public class ClaimMissionRequestVariables
{
    public string? id;
}
