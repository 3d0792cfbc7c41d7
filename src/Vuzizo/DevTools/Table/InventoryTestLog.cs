using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Inventory.Popup;
using Vuzizo.Inventory.Screen;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of the inventory: the screen once its tiles stand still ("inventory items=af_gold,…" with
/// each tile as ItemA, ItemB…, the category links as LinkA, LinkB… and the close button), each tile the first time it
/// stands still where a click on its centre reaches it ("inventory tile=af_gold Tile@x,y"), and an item's popup once it stands still, each time its item, its
/// button's text or whether the button takes taps changes ("inventory item=af_gold button=Select" with its Button and
/// Close, and the screenshot "inventory-item-{n}").
/// </summary>
public sealed class InventoryTestLog(TestLines lines, ViewManager views, Action<string> shoot)
{
    private string _toldScreen = string.Empty;
    private string _toldPopup = string.Empty;
    private readonly Dictionary<string, string> _toldTiles = new(StringComparer.Ordinal);
    private Vector2[] _screenPlaces = [];
    private int _screenStillFor;
    private Vector2[] _popupPlaces = [];
    private int _popupStillFor;
    private int _popupShots;

    /// <summary>Called once per frame.</summary>
    public void Tick()
    {
        TickScreen();
        TickPopup();
    }

    private void TickScreen()
    {
        if (!views.TryGet<InventoryUIView>(out var screen) || screen is not { IsDestroyed: false } || !screen.Node.ActiveInHierarchy
            || !views.IsInFocus(screen))
        {
            _toldScreen = string.Empty;
            _toldTiles.Clear();
            return;
        }

        var tiles = screen.InventoryGridAdapter.VisibleRows.SelectMany(row => row.Cells)
            .Where(cell => cell.Root.ActiveInHierarchy && cell.Model?.InventoryItem is not null && cell.TileElement?.ButtonElement?.Button is not null)
            .ToList();
        var places = tiles.Select(t => lines.Centre(t.Root.Transform)).ToArray();
        if (tiles.Count == 0 || !TestLines.Still(places, ref _screenPlaces, ref _screenStillFor))
        {
            return;
        }

        var line = new StringBuilder("inventory items=").AppendJoin(',', tiles.Select(t => t.Model!.InventoryItem!.Name));
        for (var i = 0; i < tiles.Count && i < 26; i++)
        {
            var button = tiles[i].TileElement!.ButtonElement!.Button!;
            // Control names are letters only: the tests read them so.
            lines.AppendControl(line, "Item" + (char)('A' + i), button.Transform, button.IsInteractable());
        }

        var links = screen.LinkContainer.GetComponentsInChildren<Button>().Where(b => b.Node.ActiveInHierarchy).ToList();
        for (var i = 0; i < links.Count && i < 26; i++)
        {
            lines.AppendControl(line, "Link" + (char)('A' + i), links[i].Transform, links[i].IsInteractable());
        }

        if (screen.CloseButtonElement.Button is { } close)
        {
            lines.AppendControl(line, "Close", close.Transform, close.IsInteractable());
        }

        var told = line.ToString();
        if (told != _toldScreen)
        {
            _toldScreen = told;
            lines.Log(told);
        }

        foreach (var tile in tiles)
        {
            var button = tile.TileElement!.ButtonElement!.Button!;
            var name = tile.Model!.InventoryItem!.Name;
            if (_toldTiles.ContainsKey(name) || !Reaches(button))
            {
                continue;
            }

            var tileLine = lines.AppendControl(new StringBuilder("inventory tile=").Append(name), "Tile", button.Transform, button.IsInteractable()).ToString();
            _toldTiles[name] = tileLine;
            lines.Log(tileLine);
        }
    }

    // A click on the button's centre lands on it or on something inside it, not on what covers or clips it.
    private bool Reaches(Button button)
    {
        var centre = lines.Centre(button.Transform);
        var size = lines.World.ScreenSize;
        if (centre.X < 0 || centre.Y < 0 || centre.X >= size.X || centre.Y >= size.Y)
        {
            return false;
        }

        for (var node = lines.World.Input.ClickTargetAt(centre); node is not null; node = node.Parent)
        {
            if (node == button.Node)
            {
                return true;
            }
        }

        return false;
    }

    private void TickPopup()
    {
        if (!views.TryGet<InventoryItemPopupUIView>(out var popup) || popup is not { IsDestroyed: false } || !popup.Node.ActiveInHierarchy
            || popup.ButtonElement.Button is not { } button)
        {
            _toldPopup = string.Empty;
            return;
        }

        Button?[] buttons = [button, popup.CloseButtonElement.Button];
        var places = buttons.OfType<Button>().Select(b => lines.Centre(b.Transform)).ToArray();
        if (!TestLines.Still(places, ref _popupPlaces, ref _popupStillFor))
        {
            return;
        }

        var item = popup.Node.GetComponent<UIViewInstaller<InventoryItemPopupUIView, InventoryItemPopupUIViewController>>()?.UIViewController?.InventoryItem;
        var line = new StringBuilder("inventory item=").Append(item?.Name).Append(" button=").Append(popup.ButtonElement.TextElement?.Text?.Text);
        lines.AppendControl(line, "Button", button.Transform, button.IsInteractable());
        if (popup.CloseButtonElement.Button is { } close)
        {
            lines.AppendControl(line, "Close", close.Transform, close.IsInteractable());
        }

        var told = line.ToString();
        if (told != _toldPopup)
        {
            _toldPopup = told;
            lines.Log(told);
            shoot("inventory-item-" + (++_popupShots).ToString(CultureInfo.InvariantCulture));
        }
    }
}
