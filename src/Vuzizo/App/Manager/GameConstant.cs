using Engine.Geometry;
using Vuzizo.App.Tables;
using Vuzizo.Rules.Settings;

namespace Vuzizo.App.Manager;

/// <summary>Fixed values of the game shared by the menu and the screens.</summary>
public static class GameConstant
{
    public const int GiftingSearchbarCharacterMax = 32;

    public const int PlayerProfileNameCharacterMax = 15;

    /// <summary>Seconds of the chips tween.</summary>
    public const float VirtualCurrencyTweenBaseTime = 1.0f;

    /// <summary>Seconds between the chips tween's icons.</summary>
    public const float VirtualCurrencyTweenDelayTime = 0.2f;

    public const int VirtualCurrencyTweenIconAmount = 5;

    /// <summary>The label colour of a selected tab.</summary>
    public static readonly Color HighlightedTabButtonTextColor = new(75 / 255f, 17 / 255f, 3 / 255f);

    /// <summary>The label colour of an unselected tab.</summary>
    public static readonly Color RegularTabButtonTextColor = new(187 / 255f, 166 / 255f, 149 / 255f);

    /// <summary>The game-mode screen's tiles, in order.</summary>
    public static readonly IReadOnlyList<GameVariantId> GameVariants =
        [GameVariantId.Vuzizo, GameVariantId.VuzizoWithMelds, GameVariantId.Coinche, GameVariantId.Contree];

    /// <summary>The one training table the main menu puts first.</summary>
    public static readonly TrainingTableModel TrainingTableModel = new();
}
