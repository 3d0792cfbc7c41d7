/*
 * Adapts an inventory item widget to the interface through which the booster panel drives its
 * entries. The members forward to the wrapped element and cache nothing, so the panel's per-frame
 * checks see the widget's current timer, visibility and animation.
 */
using Engine.Tweening;
using Engine.UI.Scene;
using Vuzizo.App.Inventory;
using Vuzizo.App.Widgets.Inventory;

namespace Vuzizo.Lobby.Boosters;

/// <summary>The booster panel's entry as the menu's inventory item widget shows it.</summary>
public sealed class MenuBoosterEntry(MenuInventoryItemElement element) : IMenuBoosterEntry
{
    private readonly MenuInventoryItemElement _element = element ?? throw new ArgumentNullException(nameof(element));

    public Node Node => _element.Node;

    /// <summary>
    /// A null name becomes the empty string, since the panel pairs entries with items by comparing
    /// names.
    /// </summary>
    public string ItemName => _element.ItemName ?? string.Empty;

    public bool IsRunning => _element.IsRunning;

    public bool IsVisible => _element.IsVisible;

    public bool IsTransitionPlaying => _element.IsPlayingTransitionSequence;

    public void Apply(InventoryItem item) => _element.Apply(item);

    public void Refresh() => _element.Refresh();

    public void Show() => _element.Show();

    public void Hide() => _element.Hide();

    public Sequence AnimateShow() => _element.AnimateShow();

    public Sequence AnimateHide() => _element.AnimateHide();
}
