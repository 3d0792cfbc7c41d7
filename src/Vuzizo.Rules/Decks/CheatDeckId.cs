namespace Vuzizo.Rules.Decks;

/// <summary>The prepared development decks a tester can choose; <see cref="Basis"/> deals an ordinary deck.</summary>
public enum CheatDeckId
{
    Basis = 0,
    DiamondsOnly = 1,
    HeartsOnly = 2,
    SpadesOnly = 3,
    ClubsOnly = 4,
    EveryPlayerFullSuit = 5,
}
