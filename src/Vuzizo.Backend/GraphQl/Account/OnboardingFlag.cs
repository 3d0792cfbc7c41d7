namespace Vuzizo.Backend.GraphQl;

/// <summary>First-time hints and steps the player has been through; sent and stored by member name.</summary>
public enum OnboardingFlag
{
    CollectionPromotion = 0,
    CollectionDuplicatesTutorial = 1,
    CollectionTutorial = 2,
    InitialSynchronization = 3,
    LeaguesTutorial = 4,
    MenuBoosterTutorial = 5,
    MenuTutorial = 6,
    MissionTutorial = 7,
    PiggyBankAvailable = 8,
    ProfileEdit = 9,
    ProfileScroll = 10,
    ProfileStats = 11,
    ProfileTabMale = 12,
    ProfileTabSocial = 13,
    Shop = 14,
    TermsAndConditions = 15,
    TournamentTutorial = 16,
}
