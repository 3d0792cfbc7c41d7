using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Leagues.Division;

/// <summary>
/// Lays a division group out as list rows: an opening band of the first zone, the players in the server's order with
/// the bands between the zones, and a closing band after the last player. The promotion zone holds the first P players,
/// the demotion zone the last D, and a safety zone lies between them only when the group has more than P + D players.
/// </summary>
public static class LeaguesDivisionRows
{
    /// <summary>
    /// The rows of <paramref name="league"/>'s group, each rank row made by <paramref name="makeRank"/> (given the row,
    /// its zone and whether it is the player's own) and <see cref="LeaguesDivisionItemModel.Index"/> set to its place.
    /// A zone that holds no player gets no band, so every band that opens also closes: with fewer players than P + D
    /// the demotion zone is shortened so that it never opens before the promotion zone has closed, and an empty group
    /// has no rows at all. Promotion bands carry <paramref name="isPreLegendary"/> (the promotion leads into the
    /// legendary division).
    /// </summary>
    public static List<LeaguesDivisionItemModel> Build(LeagueResponse league, bool isPreLegendary,
        Func<LeagueDivisionInstanceInfo, PromotionZone, bool, LeaguesDivisionItemModel> makeRank)
    {
        ArgumentNullException.ThrowIfNull(league);
        ArgumentNullException.ThrowIfNull(makeRank);
        var ranking = league.ranking ?? [];
        var info = league.divisionInstanceInfo;
        var n = ranking.Count;
        var p = Math.Max(0, info?.promotionNumberOfUsers ?? 0);
        var d = Math.Max(0, info?.demotionNumberOfUsers ?? 0);
        var rows = new List<LeaguesDivisionItemModel>(n + 6);
        var zone = PromotionZone.None;
        for (var i = 1; i <= n; i++)
        {
            var rowZone = ZoneOf(i, n, p, d);
            if (rowZone != zone)
            {
                if (zone != PromotionZone.None)
                {
                    Band(rows, zone, true, isPreLegendary);
                }

                Band(rows, rowZone, false, isPreLegendary);
                zone = rowZone;
            }

            var row = ranking[i - 1];
            var model = makeRank(row, zone, info?.userId is { } me && row.userId == me);
            model.Index = rows.Count;
            rows.Add(model);
        }

        if (zone != PromotionZone.None)
        {
            Band(rows, zone, true, isPreLegendary);
        }

        return rows;
    }

    /// <summary>The zone of place <paramref name="i"/> (from 1) of <paramref name="n"/>: the first P promote, the last D (after those P) demote, the rest are safe.</summary>
    public static PromotionZone ZoneOf(int i, int n, int p, int d) =>
        i <= p ? PromotionZone.Promotion : i > n - d ? PromotionZone.Demotion : PromotionZone.Safety;

    /// <summary>
    /// The rows kept when only <paramref name="regionId"/>'s players are shown: every band and the rank rows of that
    /// region, with their <see cref="LeaguesDivisionItemModel.Index"/> unchanged.
    /// </summary>
    public static List<LeaguesDivisionItemModel> FilterByRegion(IEnumerable<LeaguesDivisionItemModel> rows, int regionId) =>
        [.. rows.Where(r => !r.IsRankEntry || r.RegionId == regionId)];

    /// <summary>The row to bring into view for the player's own row: two rows above it when there are; none without an own row.</summary>
    public static int? ScrollTarget(IReadOnlyList<LeaguesDivisionItemModel> rows)
    {
        var own = rows.LastOrDefault(r => r.IsMyUser);
        return own is null ? null : Math.Max(0, own.Index - 2);
    }

    private static void Band(List<LeaguesDivisionItemModel> rows, PromotionZone zone, bool isClosing, bool isLegendaryPromotion) =>
        rows.Add(new LeaguesDivisionItemModel
        {
            Index = rows.Count,
            IsRankEntry = false,
            IsClosing = isClosing,
            Zone = zone,
            IsLegendaryPromotion = zone == PromotionZone.Promotion && isLegendaryPromotion,
        });
}
