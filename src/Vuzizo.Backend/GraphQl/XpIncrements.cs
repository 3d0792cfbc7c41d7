namespace Vuzizo.Backend.GraphQl;

/// <summary>The XP gained in a game and the parts that make it up.</summary>
public class XpIncrements
{
    public const string BoosterDetailId = "xpBoostMultiplier";

    public int xp { get; set; }

    public List<XpIncrementDetail>? detail { get; set; }

    /// <summary>The XP booster's share, or none.</summary>
    public XpIncrementDetail? GetBoosterDetail() => detail?.FirstOrDefault(d => d?.id == BoosterDetailId);
}
