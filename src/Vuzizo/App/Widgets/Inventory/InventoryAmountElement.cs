using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.App.Widgets.Inventory;

/// <summary>The amount of an item beside its item element's picture: a plain count, or "+" for an item the player can get.</summary>
public sealed class InventoryAmountElement : Component
{
    public Label? AmountLabel { get; set; }

    /// <summary>The item whose amount is shown; its picture is the element's own.</summary>
    public string ItemName { get; private set; } = string.Empty;

    public long Amount { get; private set; }

    public string Text => AmountLabel?.Text ?? string.Empty;

    public void SetItem(string itemName, long amount)
    {
        ItemName = itemName ?? string.Empty;
        Amount = amount;
        SetText(amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void SetText(string text)
    {
        if (AmountLabel is { } label)
        {
            label.RichText = false;
            label.Text = text;
        }
    }
}
