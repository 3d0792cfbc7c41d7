/*
 * Holds shared keys in two forms: division keys are prefixes that take an id at the end, region
 * keys are format strings.
 */
namespace Vuzizo.Leagues;

/// <summary>The localization keys and sprite names the leagues screens share.</summary>
public static class LeaguesTexts
{
    public const string DivisionNameKey = "leagues.division.name.";
    public const string DivisionInfoKey = "leagues.division.info.";
    /// <summary>
    /// LeaguesRegionTexts fills the placeholder, so region 3 gives "leagues.region.short.3".
    /// </summary>
    public const string RegionShortKey = "leagues.region.short.{0}";
    public const string RegionFullKey = "leagues.region.full.{0}";
    public const string CurrentRankKey = "leagues.currentRank";
    public const string TimerRunningKey = "leagues.timer.running";
    public const string TimerEndedKey = "leagues.timer.ended";
    public const string LeaguesAtlas = "LeaguesRaw.spriteatlas";
}
