namespace Vuzizo.Leagues.Seasons;

/// <summary>One region of the finished season's regional ranking.</summary>
public sealed record SeasonEndRegionalListItemModel(int Index, int RegionId, int Rank, long Points, string PointsFormatted, bool IsMyRegion);
