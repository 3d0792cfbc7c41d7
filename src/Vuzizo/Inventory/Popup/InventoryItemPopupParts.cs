using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;
using Vuzizo.App.Widgets.Inventory;

namespace Vuzizo.Inventory.Popup;

/// <summary>The item popup's parts: the item large, its title and description, the timer block and the one button.</summary>
public sealed class InventoryItemPopupParts
{
    public required InventoryItemElement ItemElement { get; init; }

    public required TextElement TitleTextElement { get; init; }

    public required TextElement MessageTextElement { get; init; }

    /// <summary>Shown while the item's timer runs.</summary>
    public required Node TimerBlock { get; init; }

    public required TextElement TimerTextElement { get; init; }

    public required LoaderTextButtonElement ButtonElement { get; init; }

    public required ButtonElement CloseButtonElement { get; init; }

    public required RectTransform ContentRectTransform { get; init; }

    public required Image BackgroundImage { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }
}
