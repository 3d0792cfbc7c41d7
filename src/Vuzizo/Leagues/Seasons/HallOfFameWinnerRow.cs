namespace Vuzizo.Leagues.Seasons;

/// <summary>A line of the hall of fame at a season's end: a winner or the player's own line, or the separator before it.</summary>
public sealed record HallOfFameWinnerRow
{
    public const string IconRank = "Icon";
    public const string TextRank = "Text";

    public int Index { get; init; }

    public Backend.Synchronisation.PLUser? PlUser { get; init; }

    public int Rank { get; init; }

    public int MaxRank { get; init; }

    public long Points { get; init; }

    public string PointsFormatted { get; init; } = string.Empty;

    public string? DivisionId { get; init; }

    public int RegionId { get; init; }

    public bool IsMyUser { get; init; }

    /// <summary>"Icon" for the places 1 to 3, "Text" for the others.</summary>
    public string RankType => Rank is >= 1 and <= 3 ? IconRank : TextRank;

    public bool IsDelimiter { get; init; }

    /// <summary>The separator's text.</summary>
    public string? Text { get; init; }

    /// <summary>The rank as shown: beyond the highest rank shown it reads that rank with a plus.</summary>
    public string RankText => Rank > MaxRank
        ? MaxRank.ToString(System.Globalization.CultureInfo.InvariantCulture) + "+"
        : Rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
