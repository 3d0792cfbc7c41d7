using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The XP a game gave and the rewards of the levels reached.</summary>
public class XpOutcome
{
    public XpIncrements? increments;

    public XpStatus? status;

    /// <summary>Rewards of levels reached in this game.</summary>
    public List<XpReward>? rewards;
}
