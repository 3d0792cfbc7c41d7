/*
 * Builds a complete league response from constants, localized texts and a region source given by
 * the caller, without asking a backend. Create fills the ranking rows in order of position and
 * then wraps them in the player's own division data, where OwnPosition and OwnUserId must agree
 * with his row.
 */
using System.Globalization;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Leagues.Tutorial;

/// <summary>
/// The made-up division group the tour explains: division "1", region 0, season "1067" ending seven days after it is
/// built, 10 divisions, 30 players with 10 promotion and 10 demotion places, the player 15th.
/// </summary>
public static class LeaguesTutorialData
{
    public const int Players = 30;
    public const int OwnPosition = 15;
    public const string OwnUserId = "tutorial-me";
    public const int NumberOfDivisions = 10;

    /// <summary>The made-up state; <paramref name="region"/> draws each other player's region from 0 to 14.</summary>
    public static LeagueResponse Create(ILocalizationManager texts, DateTime nowUtc, Func<int> region)
    {
        ArgumentNullException.ThrowIfNull(texts);
        ArgumentNullException.ThrowIfNull(region);
        var rows = new List<LeagueDivisionInstanceInfo>(Players);
        for (var i = 0; i < Players; i++)
        {
            var number = (i + 1).ToString(CultureInfo.InvariantCulture);
            var own = i + 1 == OwnPosition;
            // Both factors fall with i, so the points follow the positions: 1450 * 29 = 42050 for
            // the first, 750 * 15 = 11250 for the player and 0 for the last. The region source is
            // called for the 29 other players only.
            rows.Add(new LeagueDivisionInstanceInfo
            {
                position = i + 1,
                points = (1450 - (50 * i)) * (29 - i),
                userId = own ? OwnUserId : "tutorial-" + number,
                user = new PLUser
                {
                    userId = own ? OwnUserId : "tutorial-" + number,
                    profile = new PLUserProfile
                    {
                        name = texts.GetLocalized(own ? "leagues.onboarding.myName" : "leagues.onboarding.name." + number),
                        avatarURL = texts.GetLocalized("leagues.onboarding.avatar." + number),
                    },
                    leagues = new LeagueResponse { regionId = own ? 0 : region(), divisionId = "1" },
                    publicInventory = new PublicInventory { activeAvatarFrame = new ActiveAvatarFrame { name = "af_default" } },
                },
            });
        }

        // endTs is in Unix seconds. nowUtc should be of kind Utc, because DateTimeOffset reads an
        // unspecified kind as local time and would shift the end by the zone's offset.
        return new LeagueResponse
        {
            divisionId = "1",
            regionId = 0,
            seasonId = "1067",
            endTs = new DateTimeOffset(nowUtc.AddDays(7)).ToUnixTimeSeconds(),
            divisionInfo = new LeagueDivisionInfo { numberOfDivisions = NumberOfDivisions },
            divisionInstanceInfo = new LeagueDivisionInstanceInfo { position = OwnPosition, promotionNumberOfUsers = 10, demotionNumberOfUsers = 10, userId = OwnUserId },
            ranking = rows,
        };
    }
}
