namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of claiming a quest step.</summary>
public class ClaimQuestRewardsRequestVariables
{
    public int step;
}
