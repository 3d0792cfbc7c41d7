namespace Vuzizo.Table.Chips;

/// <summary>The causes of chip changes on the game screens; the values are fixed.</summary>
public enum UIChipsAnimation
{
    None = 0,
    Bonus = 1,
    DailyBonus = 2,
    DailyVideoBonus = 3,
    GameStart = 4,
    GameEnd = 5,
    Xp = 6,
    TournamentReward = 7,
    TournametRetry = 8,
    TournamentJoin = 9,
    TournamentOffer = 10,
    Store = 11,
    MenuVideo = 12,
    Deeplink = 13,
    LeaguesSeasonEnd = 14,
}
