namespace Vuzizo.Backend.GraphQl;

/// <summary>The XP gained in a game and the parts that make it up.</summary>
public class XpIncrements
{
    /// <summary>XP gained in the game.</summary>
    public int xp;

    public List<XpIncrementDetail>? detail;

    /// <summary>The detail id of the XP booster's share.</summary>
    public const string BoosterDetailId = "xpBoostMultiplier";

    /// <summary>The XP booster's share, or none.</summary>
    public XpIncrementDetail? GetBoosterDetail() => detail?.FirstOrDefault(d => d?.id == BoosterDetailId);
}
