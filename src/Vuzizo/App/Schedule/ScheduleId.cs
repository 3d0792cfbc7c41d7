namespace Vuzizo.App.Schedule;

/// <summary>The kinds of scheduled task; a task without its own priority is ordered by this value.</summary>
public enum ScheduleId
{
    Basis = -1,
    MenuTutorial = 101,
    MenuUIAnimation = 102,
    MenuUIAnimationShopButton = 103,
    MenuWelcomeBonus = 104,
    MenuOpenShop = 105,
    MenuIdfa = 106,
    MenuTableUnlock = 107,
    MenuBoosterTutorial = 108,
    MenuTableFocus = 109,
    MenuLeagueSeasonEndFlow = 110,
    MenuPromotion = 111,
    MenuSpecialOffer = 112,
    MenuCollectionPromotion = 113,
    MenuPiggyBankTutorial = 114,
    MenuLeanplumReady = 115,
    MissionToast = 201,
    DeepLinkQueue = 301,
}
