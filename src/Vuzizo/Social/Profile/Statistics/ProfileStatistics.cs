using Framework.Core.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Social.Profile.Statistics;

/// <summary>
/// A player's statistics as the profile screen holds them: one map of name → value per category the backend answers
/// (the general ones and the four variants, all time and over 30 days), the rows of the variants' table, and the six
/// general statistics of one period. A category the answer leaves out keeps what it held.
/// </summary>
public sealed class ProfileStatistics
{
    public const string UnhandledCategoryLine = "## ProcessStatistics ## Found unhandled category: ";
    public const string StatsItemNamePrefix = "popup_profile2.statsItemName.";
    public const string VariantPrefix = "popup_profile2.variant.";

    /// <summary>The variants in the order of the table's columns.</summary>
    public static readonly IReadOnlyList<string> Variants = ["bel", "ann", "coi", "con"];

    private readonly Dictionary<string, Dictionary<string, string>> _maps = new(StringComparer.Ordinal);

    // The order of the entries as the answer gave them, per category; a map alone does not keep it.
    private readonly Dictionary<string, List<string>> _order = new(StringComparer.Ordinal);

    public ProfileStatistics()
    {
        foreach (var category in new[] { "generic" }.Concat(Variants))
        {
            _maps[category] = new Dictionary<string, string>(StringComparer.Ordinal);
            _maps[category + "30days"] = new Dictionary<string, string>(StringComparer.Ordinal);
        }
    }

    public IReadOnlyDictionary<string, string> GenericStats => _maps["generic"];

    public IReadOnlyDictionary<string, string> GenericStats30Days => _maps["generic30days"];

    /// <summary>The map of a category ("bel", "coi30days"…); every known category has one.</summary>
    public IReadOnlyDictionary<string, string> Of(string category) =>
        _maps.TryGetValue(category, out var map) ? map : throw new ArgumentOutOfRangeException(nameof(category), category, "No such statistics category.");

    /// <summary>Empties the general maps, as a failed answer leaves them.</summary>
    public void ClearGeneric()
    {
        _maps["generic"].Clear();
        _maps["generic30days"].Clear();
    }

    /// <summary>Takes the categories of an answer; an unknown one is traced (to <paramref name="trace"/>, else the log) and skipped.</summary>
    public void Process(IEnumerable<PlayerStatistics?>? statistics, Action<string>? trace = null)
    {
        trace ??= line => Log.Trace(line);
        foreach (var category in statistics ?? [])
        {
            var name = category?.category ?? string.Empty;
            if (!_maps.TryGetValue(name, out var map))
            {
                trace(UnhandledCategoryLine + name);
                continue;
            }

            map.Clear();
            var order = new List<string>();
            foreach (var entry in category!.statsList ?? [])
            {
                if (entry?.name is not { } key)
                {
                    continue;
                }

                if (map.TryAdd(key, entry.value ?? string.Empty))
                {
                    order.Add(key);
                }
            }

            _order[name] = order;
        }
    }

    /// <summary>
    /// One row per statistic of every variant's all-time answer, first those of Coinche in its order and then any the
    /// other variants hold beyond them, so that no variant's values are lost to a Coinche answer that lacks them.
    /// </summary>
    public List<ProfileGameStatisticsListItemModel> BuildRows(bool showAllTime, Func<string, string> localize)
    {
        ArgumentNullException.ThrowIfNull(localize);
        var keys = new List<string>();
        foreach (var variant in new[] { "coi", "bel", "ann", "con" })
        {
            foreach (var key in _order.GetValueOrDefault(variant) ?? [])
            {
                if (!keys.Contains(key, StringComparer.Ordinal))
                {
                    keys.Add(key);
                }
            }
        }

        return keys.Select(key => new ProfileGameStatisticsListItemModel
        {
            Key = key,
            Label = localize(StatsItemNamePrefix + key),
            ShowAllTimeStats = showAllTime,
            BelStats = _maps["bel"],
            BelStats30Days = _maps["bel30days"],
            AnnStats = _maps["ann"],
            AnnStats30Days = _maps["ann30days"],
            CoiStats = _maps["coi"],
            CoiStats30Days = _maps["coi30days"],
            ConStats = _maps["con"],
            ConStats30Days = _maps["con30days"],
        }).ToList();
    }

    /// <summary>The six general statistics of a period's map; a missing value shows the placeholder.</summary>
    public static ProfileGeneralStatistics General(IReadOnlyDictionary<string, string>? map, Func<string, string> localize)
    {
        ArgumentNullException.ThrowIfNull(localize);
        string Value(string key) => map is not null && map.TryGetValue(key, out var value) && !string.IsNullOrEmpty(value)
            ? value
            : ProfileGameStatisticsListItemModel.NoDataPlaceholder;
        var ratio = Value("winRatio");
        var variant = Value("favoriteVariant");
        return new ProfileGeneralStatistics(
            Value("gamesPlayed"),
            variant == ProfileGameStatisticsListItemModel.NoDataPlaceholder ? variant : localize(VariantPrefix + variant),
            Value("winStreak"),
            ratio == ProfileGameStatisticsListItemModel.NoDataPlaceholder ? ratio : ratio + "%",
            Value("tournamentsJoined"),
            Value("leaguesParticipationInHighestDiv"));
    }

    /// <summary>The longest id shown whole; a longer one is shortened in its middle.</summary>
    public const int MaxShownIdLength = 20;

    /// <summary>
    /// The user id as the player reads it: whole, never broken into groups of letters (an id of words such as
    /// "fixture-user" cut every fourth letter no longer reads as itself); an id longer than
    /// <see cref="MaxShownIdLength"/> keeps its start and its end around an ellipsis. Copying takes the full id.
    /// </summary>
    public static string ReadableId(string? userId)
    {
        if (string.IsNullOrEmpty(userId))
        {
            return string.Empty;
        }

        if (userId.Length <= MaxShownIdLength)
        {
            return userId;
        }

        var tail = (MaxShownIdLength - 1) / 2;
        var head = MaxShownIdLength - 1 - tail;
        return string.Concat(userId.AsSpan(0, head), "…", userId.AsSpan(userId.Length - tail));
    }

    /// <summary>The join date: "dd.MM.yyyy" in French, else the culture's short date, in the player's time zone.</summary>
    public static string JoinDate(long installTs, TimeZoneInfo zone, string? languageCode, System.Globalization.CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(zone);
        ArgumentNullException.ThrowIfNull(culture);
        var seconds = installTs < Pelorin.Common.V1.TimeExtensions.TimestampMaxValueInSeconds ? installTs : installTs / 1000;
        var utc = DateTime.UnixEpoch.AddSeconds(seconds);
        var local = TimeZoneInfo.ConvertTimeFromUtc(utc, zone);
        return languageCode == "fr"
            ? local.ToString("dd.MM.yyyy", System.Globalization.CultureInfo.InvariantCulture)
            : local.ToString(culture.DateTimeFormat.ShortDatePattern, culture);
    }
}
