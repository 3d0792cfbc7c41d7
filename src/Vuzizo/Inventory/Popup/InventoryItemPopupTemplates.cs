/*
 * Builds the node tree of the item popup and declares which view model, view and controller belong
 * to it. Screen registers Build as the template step; Build lays the popup frame, the item, the
 * text column and the button on the view's node and returns the references as
 * InventoryItemPopupParts. The view keeps those parts and the controller fills them, so the texts
 * start empty here. Timer and loader start switched off, the state a popup needs before its first
 * refresh.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.App.Widgets.Inventory;

namespace Vuzizo.Inventory.Popup;

/// <summary>
/// The item popup's template: the popup frame with the item's long name on its header, the item large on the left,
/// its description and the time it runs on at the right, and one primary button with a loader below.
/// </summary>
public static class InventoryItemPopupTemplates
{
    /// <summary>Opened by the inventory screen with the tapped item.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<InventoryItemPopupViewModel, InventoryItemPopupUIView, InventoryItemPopupUIViewController>()
            .TemplateWithInstaller<InventoryItemPopupParts, InventoryItemPopupUIViewInstaller>(Build);

    private static InventoryItemPopupParts Build(InventoryItemPopupUIView view)
    {
        var root = view.Node;
        var group = root.AddComponent<CanvasGroup>();
        var parts = PopupFrame.Build(root, string.Empty, Shapes.PopupSize);
        var title = InventoryUi.Keyed(parts.Title);
        var item = InventoryWidgetTemplates.ItemElement<InventoryItemElement>(parts.Content, "Item", 200, new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        // The text column gets what the 200 wide item leaves: the popup's width less the XL
        // spacing on both sides, the item and two L gaps. With a width of 900, XL 40 and L 24 that
        // would be 900 - 80 - 200 - 48 = 572. A new item size above must be repeated here.
        var textWidth = Shapes.PopupSize.X - 2 * Spacing.XL - 200 - 2 * Spacing.L;
        var message = InventoryUi.Text(parts.Content, "Message", new Vector2(textWidth, 150), new Vector2(1, 0.5f), new Vector2(0, 30), TextStyle.Body, wrap: true);
        var timer = Ui.Box(parts.Content, "Timer", new Vector2(textWidth, 40), new Vector2(1, 0.5f), new Vector2(0, -80));
        Ui.Fill(timer, Palette.PaperShade, StyleSprites.Pill);
        var timerText = InventoryUi.Text(timer, "Time", new Vector2(textWidth - 2 * Spacing.M, 32), new Vector2(0.5f), default, TextStyle.Body.WithSize(TypeScale.Label).WithColor(Palette.Walnut));
        // Stays hidden until the controller's RefreshTimer finds time left, so an item without a
        // timer shows no empty pill.
        timer.SetActive(false);

        var button = Ui.Button(parts.Buttons, string.Empty, ButtonKind.Primary, new Vector2(320, Shapes.ButtonHeight), "Button");
        var loaderButton = ButtonElement.Attach<LoaderTextButtonElement>(button);
        var label = button.Node.GetComponentInChildren<Label>()!;
        loaderButton.TextElement = InventoryUi.Keyed(label);
        var spinner = Ui.Box(button.Node, "Loader", new Vector2(32), new Vector2(0.5f));
        loaderButton.LoaderImage = Ui.Fill(spinner, Palette.Chalk, StyleSprites.Circle);
        // Spinner and label share the middle of the button, so they are set up as two layers of
        // one composition instead of being switched separately.
        loaderButton.LoaderLayerComposition = InventoryUi.Looks(button.Node, "Loader",
            new Layer(LoaderTextButtonElement.LoaderOnLayer, spinner), new Layer(LoaderTextButtonElement.LoaderOffLayer, label.Node));
        loaderButton.LoaderLayerComposition.SetActiveLayer(LoaderTextButtonElement.LoaderOffLayer);
        return new InventoryItemPopupParts
        {
            ItemElement = item,
            TitleTextElement = title,
            MessageTextElement = message,
            TimerBlock = timer,
            TimerTextElement = timerText,
            ButtonElement = loaderButton,
            CloseButtonElement = ButtonElement.Attach<ButtonElement>(parts.Close),
            ContentRectTransform = parts.Panel.Transform,
            BackgroundImage = parts.Scrim,
            CanvasGroup = group,
        };
    }
}
