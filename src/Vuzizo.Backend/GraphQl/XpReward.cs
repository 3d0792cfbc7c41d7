namespace Vuzizo.Backend.GraphQl;

/// <summary>The reward of a level reached in a game.</summary>
public class XpReward
{
    public List<XpRewardConsumable>? consumables { get; set; }

    public long level { get; set; }

    public List<string>? features { get; set; }
}
