namespace Vuzizo.Leagues.Division;

/// <summary>The zone of a row of a division ranking: where a player stands, or which zone a band opens or closes.</summary>
public enum PromotionZone
{
    None = 0,
    Promotion = 1,
    Safety = 2,
    Demotion = 3,
}
