namespace Vuzizo.Backend.GraphQl;

/// <summary>The XP a game gave and the rewards of the levels reached.</summary>
public class XpOutcome
{
    public XpIncrements? increments { get; set; }

    public XpStatus? status { get; set; }

    public List<XpReward>? rewards { get; set; }
}
