/*
 * Checks ProfileStatistics from the raw answer to the text shown: Process sorts the answers into
 * one map per category, BuildRows turns those maps into table rows, and the static helpers format
 * the general figures, the readable id and the join date. Some tests call Process twice on the
 * same object, because what an earlier answer left behind is part of what they check. Localize
 * puts a key in brackets, so an expected text shows which key was looked up. Ids of up to 20
 * characters read whole; a longer one keeps its first ten and last nine around an ellipsis.
 */
using System.Globalization;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Profile.Statistics;

namespace Vuzizo.Tests.Social.Profile;

public sealed class ProfileStatisticsTests
{
    private static PlayerStatistics Category(string name, params (string Name, string? Value)[] entries) =>
        new() { category = name, statsList = [.. entries.Select(e => new PlayerStatisticsEntry { name = e.Name, value = e.Value })] };

    private static string Localize(string key) => "[" + key + "]";

    [Fact]
    public void Categories_fill_their_own_maps_an_unknown_one_is_skipped_and_a_missing_one_keeps_what_it_held()
    {
        var statistics = new ProfileStatistics();
        var traced = new List<string>();
        statistics.Process([Category("bel", ("gamesPlayed", "3")), Category("con30days", ("gamesPlayed", "1"))], traced.Add);

        // This second answer leaves out bel and con30days, so their maps must still hold 3 and 1
        // afterwards. The null entry must be skipped without an exception.
        statistics.Process([Category("coi", ("gamesPlayed", "9")), Category("tarot", ("gamesPlayed", "5")), null], traced.Add);

        Assert.Equal("3", statistics.Of("bel")["gamesPlayed"]);
        Assert.Equal("1", statistics.Of("con30days")["gamesPlayed"]);
        Assert.Equal("9", statistics.Of("coi")["gamesPlayed"]);
        Assert.Throws<ArgumentOutOfRangeException>(() => statistics.Of("tarot"));
        // One line is traced for each skipped entry, in order; the null entry has no name to
        // append, so it gives the bare prefix.
        Assert.Equal([ProfileStatistics.UnhandledCategoryLine + "tarot", ProfileStatistics.UnhandledCategoryLine], traced);
    }

    // A player who never played Coinche keeps the table of the variants he played.
    [Fact]
    public void Rows_come_from_every_variant_Coinche_first_in_its_order_even_without_a_Coinche_answer()
    {
        var statistics = new ProfileStatistics();
        statistics.Process([Category("bel", ("capots", "1"), ("gamesPlayed", "4"))]);
        Assert.Equal(["capots", "gamesPlayed"], statistics.BuildRows(true, Localize).Select(r => r.Key));

        // This answer has no bel, so the capots row can only come from the first one. Coinche
        // gives winRatio and gamesPlayed, bel then adds only capots because gamesPlayed is already
        // listed, and con adds rebelote.
        statistics.Process([Category("coi", ("winRatio", "50"), ("gamesPlayed", "2")), Category("con", ("rebelote", "1"))]);
        var rows = statistics.BuildRows(false, Localize);

        Assert.Equal(["winRatio", "gamesPlayed", "capots", "rebelote"], rows.Select(r => r.Key));
        Assert.Equal("[popup_profile2.statsItemName.winRatio]", rows[0].Label);
        Assert.All(rows, r => Assert.False(r.ShowAllTimeStats));
    }

    public static TheoryData<string?, string, string> GeneralValues => new()
    {
        { null, "gamesPlayed", "-" },
        { "55", "winRatio", "55%" },
        { "", "winRatio", "-" },
        { "coi", "favoriteVariant", "[popup_profile2.variant.coi]" },
        { "3", "leaguesParticipationInHighestDiv", "3" },
    };

    [Theory]
    [MemberData(nameof(GeneralValues))]
    public void The_general_statistics_format_the_ratio_and_the_variant_and_show_a_placeholder_for_none(string? value, string key, string expected)
    {
        // A null value means the key is missing from the map, an empty one means it is there
        // without text. Both must end as the placeholder, so an empty ratio must not become a lone
        // percent sign.
        var map = value is null ? new Dictionary<string, string>() : new Dictionary<string, string> { [key] = value };

        var general = ProfileStatistics.General(map, Localize);

        // The default arm reads GamesPlayed, so a new case with another key needs its own arm here
        // or it would be compared with the wrong figure.
        var shown = key switch
        {
            "winRatio" => general.WinRatio,
            "favoriteVariant" => general.FavouriteVariant,
            "leaguesParticipationInHighestDiv" => general.LeaguesConsecutive,
            _ => general.GamesPlayed,
        };
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void Without_any_map_every_general_statistic_shows_the_placeholder()
    {
        var general = ProfileStatistics.General(null, Localize);

        Assert.Equal(new ProfileGeneralStatistics("-", "-", "-", "-", "-", "-"), general);
    }

    // An id is never cut into groups of letters: it reads whole, or shortened in its middle when too long.
    [Theory]
    [InlineData("", "")]
    [InlineData("abc", "abc")]
    [InlineData("ab12cd34", "ab12cd34")]
    [InlineData("fixture-user", "fixture-user")]
    [InlineData("abcdefghij0123456789", "abcdefghij0123456789")]
    [InlineData("abcdefghij0123456789X", "abcdefghij…23456789X")]
    [InlineData("0f8fad5b-d9cb-469f-a165-70867728950e", "0f8fad5b-d…67728950e")]
    public void The_readable_id_is_whole_or_shortened_in_its_middle(string id, string expected) =>
        Assert.Equal(expected, ProfileStatistics.ReadableId(id));

    /// <summary>
    /// 1766000000 seconds is 19:33:20 UTC on 17 December 2025, still the same day one hour east, so
    /// these cases vary only the unit and the language.
    /// </summary>
    [Theory]
    [InlineData(1766000000L, "fr", "17.12.2025")]
    [InlineData(1766000000000L, "fr", "17.12.2025")]
    [InlineData(1766000000L, "en", "12/17/2025")]
    public void The_join_date_reads_seconds_or_milliseconds_in_the_players_zone_and_language(long installTs, string language, string expected)
    {
        // A custom zone with a fixed offset keeps the expected day independent of the machine that
        // runs the test.
        var paris = TimeZoneInfo.CreateCustomTimeZone("Test+1", TimeSpan.FromHours(1), "Test+1", "Test+1");

        // The French cases are given the en-US culture too and still expect the day first with
        // dots, so there the language decides the format and not the culture.
        Assert.Equal(expected, ProfileStatistics.JoinDate(installTs, paris, language, CultureInfo.GetCultureInfo("en-US")));
    }

    [Fact]
    public void The_join_date_falls_on_the_day_of_the_players_zone()
    {
        // 23:30 UTC is already the next day two hours east.
        var late = (long)(new DateTime(2025, 12, 17, 23, 30, 0, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalSeconds;
        var east = TimeZoneInfo.CreateCustomTimeZone("Test+2", TimeSpan.FromHours(2), "Test+2", "Test+2");

        Assert.Equal("18.12.2025", ProfileStatistics.JoinDate(late, east, "fr", CultureInfo.InvariantCulture));
    }
}
