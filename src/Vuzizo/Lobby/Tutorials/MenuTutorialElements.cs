using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>
/// Places the menu tutorials' elements in the main menu's template: each is a see-through rectangle over what its step
/// explains (the centred table, the game-mode button, the shop, the daily bonus, the feature bar, the piggy bank, the
/// booster panel), with the shape its cut-out takes, its text and who tells it from which corner.
/// </summary>
public static class MenuTutorialElements
{
    public const string IntroKey = "menu.tutorial.intro";
    public const string GameModeKey = "menu.tutorial.gameMode";
    public const string TrainingGameKey = "menu.tutorial.soloGame";
    public const string MultiplayerGameKey = "menu.tutorial.chipsGame";
    public const string ShopKey = "menu.tutorial.shop";
    public const string DailyBonusKey = "menu.tutorial.dailyBonus";
    public const string BottomMenuKey = "menu.tutorial.bottomMenu";
    public const string OutroKey = "menu.tutorial.outro";
    public const string PiggyBankKey = "menu.tutorial.piggyBank";
    public const string BoosterIntroKey = "menu.tutorial.booster.intro";
    public const string BoosterInventoryTileKey = "menu.tutorial.booster.inventoryTile.booster_xp_timed";
    public const string BoosterItemsKey = "menu.tutorial.booster.items";

    /// <summary>The places the elements go over, as the menu's template built them.</summary>
    public sealed record Targets(Node CentreTable, Node GameMode, Node Shop, Node DailyBonus, Node FeatureBar, Node PiggyBank, Node Boosters);

    public static MenuTutorialElementSet Place(Targets at)
    {
        ArgumentNullException.ThrowIfNull(at);
        var panel = StyleSprites.Panel;
        var circle = StyleSprites.Circle;
        var pill = StyleSprites.Pill;
        return new MenuTutorialElementSet
        {
            Tutorial =
            [
                Over(at.CentreTable, MenuTutorialSteps.StepIntroOrderId, null, IntroKey, TalkingHeadPositionId.BottomRight, TalkingHeadAvatarId.Corvane),
                Over(at.GameMode, MenuTutorialSteps.StepGameModeOrderId, panel, GameModeKey, TalkingHeadPositionId.TopRight, TalkingHeadAvatarId.Corvane),
                Over(at.CentreTable, MenuTutorialSteps.StepTrainingGameOrderId, panel, TrainingGameKey, TalkingHeadPositionId.BottomRight, TalkingHeadAvatarId.Pellia),
                Over(at.CentreTable, MenuTutorialSteps.StepMultiplayerGameOrderId, panel, MultiplayerGameKey, TalkingHeadPositionId.BottomRight, TalkingHeadAvatarId.Tessaly),
                Over(at.Shop, MenuTutorialSteps.StepShopOrderId, pill, ShopKey, TalkingHeadPositionId.BottomRight, TalkingHeadAvatarId.Corvane),
                Over(at.DailyBonus, MenuTutorialSteps.StepDailyBonusOrderId, circle, DailyBonusKey, TalkingHeadPositionId.TopLeft, TalkingHeadAvatarId.Quillo),
                Over(at.FeatureBar, MenuTutorialSteps.StepBottomMenuOrderId, panel, BottomMenuKey, TalkingHeadPositionId.TopLeft, TalkingHeadAvatarId.Corvane),
                Over(at.CentreTable, MenuTutorialSteps.StepOutroOrderId, null, OutroKey, TalkingHeadPositionId.BottomRight, TalkingHeadAvatarId.Corvane),
            ],
            Booster =
            [
                Over(at.CentreTable, 1, null, BoosterIntroKey, TalkingHeadPositionId.BottomRight, TalkingHeadAvatarId.Dorvik),
                Over(at.CentreTable, 2, null, BoosterInventoryTileKey, TalkingHeadPositionId.BottomRight, TalkingHeadAvatarId.Dorvik),
                Over(at.Boosters, 3, panel, BoosterItemsKey, TalkingHeadPositionId.BottomRight, TalkingHeadAvatarId.Dorvik),
            ],
            PiggyBank =
            [
                Over(at.PiggyBank, 1, circle, PiggyBankKey, TalkingHeadPositionId.TopLeft, TalkingHeadAvatarId.Tessaly),
            ],
        };
    }

    private static TutorialElement Over(Node target, int orderId, Sprite? mask, string key, TalkingHeadPositionId position, TalkingHeadAvatarId avatar)
    {
        // A little larger than its target, so that the cut-out frames it rather than clipping its edge.
        var node = Ui.Stretched(target, $"Tutorial{orderId}", -Spacing.XS);
        node.AddComponent<Engine.UI.Layout.LayoutElement>().IgnoreLayout = true;
        var element = node.AddComponent<TutorialElement>();
        element.OrderId = orderId;
        element.MaskSprite = mask;
        element.LocaleKeys = [key];
        element.TalkingHeadPositionId = position;
        element.TalkingHeadAvatarId = avatar;
        return element;
    }
}
