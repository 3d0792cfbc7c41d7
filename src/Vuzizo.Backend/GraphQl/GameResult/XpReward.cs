namespace Vuzizo.Backend.GraphQl;

/// <summary>The reward of a level reached in a game.</summary>
public class XpReward
{
    public List<XpRewardConsumable>? consumables;

    public long level;

    public List<string>? features;
}
