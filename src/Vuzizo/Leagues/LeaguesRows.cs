using System.Globalization;
using Vuzizo.App.Ports;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Localization;
using Vuzizo.Leagues.Division;
using Vuzizo.Leagues.HallOfFame;
using Vuzizo.Leagues.Regional;

namespace Vuzizo.Leagues;

/// <summary>
/// Builds the rows of the leagues boards from the league data: the division ranking with its zone bands, the regional
/// ranking and the hall of fame (each after a heading row), and the divisions of the info overlay.
/// </summary>
public sealed class LeaguesRows
{
    private readonly ILeaguesManager _leagues;
    private readonly ILocalizationManager _texts;
    private readonly ILeaguesPictures? _pictures;
    private readonly MBNumberFormatter _numbers;

    public LeaguesRows(ILeaguesManager leagues, ILocalizationManager texts, ILeaguesPictures? pictures)
    {
        _leagues = leagues ?? throw new ArgumentNullException(nameof(leagues));
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
        _pictures = pictures;
        _numbers = new MBNumberFormatter(texts);
    }

    /// <summary>Points in the short "K" number format.</summary>
    public string FormatPoints(long points) => string.Format(_numbers, "{0:K}", points);

    /// <summary>
    /// The division group of <paramref name="league"/> as rows (see <see cref="LeaguesDivisionRows.Build"/>). The
    /// player's own row shows the region the league data hold for him: the ranking's copy of his record lags behind a
    /// region he has just chosen.
    /// </summary>
    public List<LeaguesDivisionItemModel> CreateDivisionList(LeagueResponse league) =>
        LeaguesDivisionRows.Build(league, _leagues.IsPreLegendary(league?.divisionId), (row, zone, isMyUser) =>
        {
            var model = CreateDivisionModel(row, zone, isMyUser);
            if (isMyUser && league!.regionId >= 0)
            {
                model.RegionId = league.regionId;
            }

            return model;
        });

    /// <summary>A rank row of the division ranking.</summary>
    public LeaguesDivisionItemModel CreateDivisionModel(LeagueDivisionInstanceInfo row, PromotionZone zone, bool isMyUser)
    {
        ArgumentNullException.ThrowIfNull(row);
        var user = row.user ?? new PLUser { userId = row.userId };
        return new LeaguesDivisionItemModel
        {
            IsRankEntry = true,
            IsMyUser = isMyUser,
            PLUser = user,
            Rank = row.position,
            PointsFormatted = FormatPoints(row.points),
            Name = AccountUtils.GetUserName(user.profile?.name, _texts),
            Rewards = row.rewards ?? [],
            RegionId = user.leagues?.regionId ?? 0,
            DivisionId = user.leagues?.divisionId,
            Zone = zone,
            IsLegendaryLeaguesPlayer = _leagues.IsLegendary(user.leagues?.divisionId),
            Pictures = _pictures,
        };
    }

    /// <summary>A heading row and one row per region in the server's order; none at all without a ranking.</summary>
    public List<LeaguesRegionalListItemModel> CreateRegionalList(IReadOnlyList<LeagueRegionRanking>? rankings, int myRegionId, bool withHeader = true)
    {
        var rows = new List<LeaguesRegionalListItemModel>();
        if (rankings is null)
        {
            return rows;
        }

        if (withHeader)
        {
            rows.Add(new LeaguesRegionalListItemModel { isHeader = true });
        }

        foreach (var region in rankings)
        {
            rows.Add(new LeaguesRegionalListItemModel
            {
                Index = rows.Count,
                regionId = region.regionId,
                rank = region.position,
                points = region.points,
                pointsFormatted = FormatPoints(region.points),
                isMyRegion = region.regionId == myRegionId,
            });
        }

        return rows;
    }

    /// <summary>
    /// A heading row and one row per ranked player, the one of <paramref name="myUserId"/> marked as the player's own
    /// and showing the region held for him (the ranking's copy lags behind a region he has just chosen).
    /// </summary>
    public List<LeaguesHallOfFameListItemModel> CreateHallOfFameList(IReadOnlyList<LeagueGlobalRankingUser>? rankings, string? myUserId)
    {
        var rows = new List<LeaguesHallOfFameListItemModel> { new() { isHeader = true } };
        foreach (var entry in rankings ?? [])
        {
            var user = entry.user ?? new PLUser();
            var mine = myUserId is not null && user.userId == myUserId;
            rows.Add(new LeaguesHallOfFameListItemModel
            {
                Index = rows.Count,
                PLUser = user,
                Rank = entry.position,
                PointsFormatted = FormatPoints(entry.points),
                Name = AccountUtils.GetUserName(user.profile?.name, _texts),
                RegionId = mine && _leagues.GetRegion() is >= 0 and var held ? held : user.leagues?.regionId ?? 0,
                DivisionId = user.leagues?.divisionId,
                IsMyUser = mine,
                Pictures = _pictures,
            });
        }

        return rows;
    }

    /// <summary>
    /// One row per configured division, from the last configuration to the first; the row whose id is the number of
    /// configurations (the top division) is chosen first.
    /// </summary>
    public List<LeaguesDivisionInfoListItemModel> CreateDivisionInfoList()
    {
        var configs = _leagues.GetLeagueRewardsConfiguration();
        var selected = configs.Count.ToString(CultureInfo.InvariantCulture);
        var rows = new List<LeaguesDivisionInfoListItemModel>(configs.Count);
        for (var i = configs.Count - 1; i >= 0; i--)
        {
            var id = configs[i].divisionId ?? string.Empty;
            rows.Add(new LeaguesDivisionInfoListItemModel
            {
                IsSelected = id == selected,
                DivisionName = _texts.GetLocalized(LeaguesTexts.DivisionNameKey + id),
                DivisionInfo = _texts.GetLocalized(LeaguesTexts.DivisionInfoKey + id),
                DivisionId = int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0,
            });
        }

        return rows;
    }
}
