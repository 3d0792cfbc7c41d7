using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;
using Vuzizo.Shop.Tiles;

namespace Vuzizo.Shop.Screen;

/// <summary>The shop view's parts: its close button, the three header boxes, the loader, the tile strip and the link row.</summary>
public sealed class ShopV2Parts
{
    public required ButtonElement CloseButtonElement { get; init; }

    /// <summary>The player's avatar in its frame, beside the header boxes.</summary>
    public required AvatarUIElement AvatarUIElement { get; init; }

    public required ItemBalanceElement ChipItemBalanceElement { get; init; }

    public required ItemBalanceElement PackItemBalanceElement { get; init; }

    public required ItemBalanceElement InventoryItemBalanceElement { get; init; }

    public required LoaderElement LoaderElement { get; init; }

    public required ShopV2TileScrollRectElement<ShopV2TileElement> TileScrollRectElement { get; init; }

    /// <summary>One category link.</summary>
    public required ViewTemplate LinkTemplate { get; init; }

    public required RectTransform LinkContainer { get; init; }

    /// <summary>The link row's input.</summary>
    public required CanvasGroup LinkGroup { get; init; }
}
