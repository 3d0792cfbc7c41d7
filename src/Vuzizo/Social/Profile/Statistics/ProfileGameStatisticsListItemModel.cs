using Engine.Signals;

namespace Vuzizo.Social.Profile.Statistics;

/// <summary>
/// One row of the statistics table: a statistic's label and its value in the four variants (Vuzizo, Vuzizo with
/// melds, Coinche, Contrée), all time or over the last 30 days. The maps are the profile screen's own; the row reads
/// them once, the first time it is shown, and keeps the formatted cells, so switching the period never recomputes.
/// </summary>
public sealed class ProfileGameStatisticsListItemModel
{
    /// <summary>The cell of a statistic that has no value.</summary>
    public const string NoDataPlaceholder = "-";

    /// <summary>The statistic whose values are percentages.</summary>
    public const string WinRatioKey = "winRatio";

    private static readonly IReadOnlyDictionary<string, string> Empty = new Dictionary<string, string>();

    private List<string>? statsAllTime;
    private List<string>? stats30Days;

    /// <summary>Raised by <see cref="Update"/>: the bound row renders again.</summary>
    public Signal OnPropertyChange { get; } = new();

    /// <summary>The row shows all-time values (true) or those of the last 30 days.</summary>
    public bool ShowAllTimeStats { get; set; }

    /// <summary>The statistic's name in the server's statistics.</summary>
    public string Key { get; set; } = string.Empty;

    /// <summary>The row's label, already localized.</summary>
    public string? Label { get; set; }

    public IReadOnlyDictionary<string, string> BelStats { get; set; } = Empty;

    public IReadOnlyDictionary<string, string> BelStats30Days { get; set; } = Empty;

    public IReadOnlyDictionary<string, string> CoiStats { get; set; } = Empty;

    public IReadOnlyDictionary<string, string> CoiStats30Days { get; set; } = Empty;

    public IReadOnlyDictionary<string, string> AnnStats { get; set; } = Empty;

    public IReadOnlyDictionary<string, string> AnnStats30Days { get; set; } = Empty;

    public IReadOnlyDictionary<string, string> ConStats { get; set; } = Empty;

    public IReadOnlyDictionary<string, string> ConStats30Days { get; set; } = Empty;

    public void Update() => OnPropertyChange.Invoke();

    /// <summary>The four cells of the chosen period, in the columns' order; each period is formatted once.</summary>
    public IReadOnlyList<string> GetCurrentStats()
    {
        var percent = Key == WinRatioKey ? "%" : string.Empty;
        statsAllTime ??= [FormatStatsValue(BelStats, percent), FormatStatsValue(AnnStats, percent), FormatStatsValue(CoiStats, percent), FormatStatsValue(ConStats, percent)];
        stats30Days ??=
        [
            FormatStatsValue(BelStats30Days, percent), FormatStatsValue(AnnStats30Days, percent),
            FormatStatsValue(CoiStats30Days, percent), FormatStatsValue(ConStats30Days, percent),
        ];
        return ShowAllTimeStats ? statsAllTime : stats30Days;
    }

    /// <summary>The value of <see cref="Key"/> in <paramref name="map"/> followed by <paramref name="percent"/>, or the placeholder without one.</summary>
    public string FormatStatsValue(IReadOnlyDictionary<string, string>? map, string percent) =>
        map is not null && map.TryGetValue(Key, out var value) && !string.IsNullOrEmpty(value) ? value + percent : NoDataPlaceholder;
}
