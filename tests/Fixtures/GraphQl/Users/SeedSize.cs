namespace Fixtures.GraphQl.Users;

/// <summary>
/// How many of the repeated parts a seeded user has: buddies, inbox messages, album collections and their items, shop
/// categories and packages, missions (0: the seed's own four) and lines of the league ranking.
/// </summary>
public sealed record SeedSize(int Buddies, int InboxMessages, int Collections, int ItemsPerCollection, int ShopCategories, int PackagesPerCategory, int Missions = 0, int LeagueRanking = SeededLeagues.DefaultRankingSize)
{
    /// <summary>A user whose every branch is filled, with a few entries in each list.</summary>
    public static SeedSize Small { get; } = new(Buddies: 3, InboxMessages: 3, Collections: 2, ItemsPerCollection: 4, ShopCategories: 2, PackagesPerCategory: 2);

    /// <summary>
    /// A heavy player: 1,000 buddies (all the document asks for), a full album, the whole shop, 200 inbox messages, 40
    /// missions and a league ranking of 500 lines.
    /// </summary>
    public static SeedSize Large { get; } = new(Buddies: 1000, InboxMessages: 200, Collections: 12, ItemsPerCollection: 12, ShopCategories: 6, PackagesPerCategory: 8, Missions: 40, LeagueRanking: 500);
}
