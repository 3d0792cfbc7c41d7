namespace Vuzizo.Social.Profile.Statistics;

/// <summary>The six general statistics of the overview, formatted for display.</summary>
public sealed record ProfileGeneralStatistics(
    string GamesPlayed, string FavouriteVariant, string WinStreak, string WinRatio, string TournamentsJoined, string LeaguesConsecutive);
