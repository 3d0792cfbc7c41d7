using Engine.Tweening;
using Engine.UI.Scene;
using Vuzizo.App.Inventory;

namespace Vuzizo.Lobby.Boosters;

/// <summary>One entry of the menu's booster panel: an inventory item widget that shows a booster and its countdown.</summary>
public interface IMenuBoosterEntry
{
    Node Node { get; }

    /// <summary>The name of the item shown; empty before the first apply.</summary>
    string ItemName { get; }

    /// <summary>The item has a timer that has not completed.</summary>
    bool IsRunning { get; }

    bool IsVisible { get; }

    /// <summary>Its show or hide animation is playing.</summary>
    bool IsTransitionPlaying { get; }

    void Apply(InventoryItem item);

    /// <summary>Re-reads its item's state (when the panel is enabled again).</summary>
    void Refresh();

    void Show();

    void Hide();

    Sequence AnimateShow();

    Sequence AnimateHide();
}
