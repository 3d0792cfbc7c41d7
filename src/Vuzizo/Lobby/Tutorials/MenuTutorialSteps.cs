namespace Vuzizo.Lobby.Tutorials;

/// <summary>The steps of the first-run menu tutorial (the order ids of its elements) and the event each sends when shown.</summary>
public static class MenuTutorialSteps
{
    public const int StepIntroOrderId = 1;
    public const int StepGameModeOrderId = 2;
    public const int StepTrainingGameOrderId = 3;
    public const int StepMultiplayerGameOrderId = 4;
    public const int StepShopOrderId = 5;
    public const int StepDailyBonusOrderId = 6;
    public const int StepBottomMenuOrderId = 7;
    public const int StepOutroOrderId = 8;

    public const string StartEvent = "Menu_Tutorial_Start";
    public const string FinishEvent = "Menu_Tutorial_Finish";

    /// <summary>The event of a shown step; none for an order id outside the tutorial.</summary>
    public static string? GetTrackingKey(int orderId) => orderId switch
    {
        StepIntroOrderId => "Menu_Tutorial_Intro",
        StepGameModeOrderId => "Menu_Tutorial_Game_Mode",
        StepTrainingGameOrderId => "Menu_Tutorial_Training_Game",
        StepMultiplayerGameOrderId => "Menu_Tutorial_Multiplayer_Game",
        StepShopOrderId => "Menu_Tutorial_Shop",
        StepDailyBonusOrderId => "Menu_Tutorial_Daily_Bonus",
        StepBottomMenuOrderId => "Menu_Tutorial_Bottom_Menu",
        StepOutroOrderId => "Menu_Tutorial_Outro",
        _ => null,
    };
}
