namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of swapping a mission.</summary>
public class SkipMissionRequestVariables
{
    public string? id;
}
