using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Inventory.Grant;

/// <summary>The item grant view's parts: its fade groups, the intro glow, the confirm button, the balances the items fly to, the item template and container, the side panels and the title.</summary>
public sealed class ItemGrantParts
{
    public required CanvasGroup BackgroundCanvasGroup { get; init; }

    public required CanvasGroup ContentCanvasGroup { get; init; }

    public required CanvasGroup GlowBarCanvasGroup { get; init; }

    public required RectTransform GlowBarRectTransform { get; init; }

    public required CanvasGroup ConfirmButtonCanvasGroup { get; init; }

    public required ButtonElement ConfirmButtonElement { get; init; }

    /// <summary>The copy of the main menu's navigation bar that the balances below belong to.</summary>
    public required ItemGrantNavigation Navigation { get; init; }

    /// <summary>The navigation bar's pack balance, where granted packs fly.</summary>
    public required ItemBalanceElement PackItemBalanceElement { get; init; }

    /// <summary>The navigation bar's inventory balance, where every other item flies.</summary>
    public required ItemBalanceElement InventoryItemBalanceElement { get; init; }

    public required ViewTemplate ItemTemplate { get; init; }

    public required ItemBalanceElement ChipItemBalanceElement { get; init; }

    public required Node ItemContainer { get; init; }

    public required ItemGrantBottomLeftElement BottomLeftSideElement { get; init; }

    public required ItemGrantTopRightElement TopRightSideElement { get; init; }

    public required TextElement TitleTextElement { get; init; }

    public required CanvasGroup TitleCanvasGroup { get; init; }
}
