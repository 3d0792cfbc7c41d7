/*
 * Builds the welcome bonus's node tree under the view's root and returns the nodes that the view
 * animates and the controller fills. The screen declaration ties the view model, view and
 * controller to this template. Texts start empty: the title and button take fixed keys here, while
 * the controller sets the amount.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.WelcomeBonus;

/// <summary>
/// The welcome bonus's template: the popups' veil, a paper panel headed "Welcome" with the gold chip over turning
/// rays, the amount below it and the one primary button; the chips fly from the chip over the panel's top edge.
/// </summary>
public static class WelcomeBonusTemplates
{
    public const string TitleKey = "welcomeBonus.title";
    public const string ButtonKey = "welcomeBonus.button";

    /// <summary>Opened by the menu's welcome-bonus task; no id opens it.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<WelcomeBonusViewModel, WelcomeBonusUIView, WelcomeBonusUIViewController>().Template(Build);

    private static WelcomeBonusParts Build(WelcomeBonusUIView view)
    {
        var root = view.Node;
        var group = root.AddComponent<CanvasGroup>();
        // The frame supplies the scrim, panel, title, content and button areas that the rest of
        // this method fills.
        var parts = PopupFrame.Build(root, string.Empty, Shapes.PopupSize);
        // With the close button hidden, the player leaves through the one button or the back key,
        // which both run the controller's confirm step.
        parts.Close.Node.SetActive(false);
        Localized(parts.Title).WithKey(TitleKey);
        var rays = Ui.Box(parts.Content, "Rays", new Vector2(220), new Vector2(0.5f, 1), new Vector2(0, Spacing.M));
        var raysImage = Ui.Fill(rays, Palette.Gold.WithAlpha(0.35f), StyleSprites.Circle);
        var chip = Ui.Box(rays, "Chip", new Vector2(120), new Vector2(0.5f));
        var chipImage = chip.AddComponent<Image>();
        chipImage.Sprite = ShopSprites.Chip;
        chipImage.PreserveAspect = true;
        // Stays empty until the controller sets its locale key with the configured amount, on
        // initialising and after each synchronisation.
        var amount = Localized(Ui.Text(Ui.Box(parts.Content, "Amount", new Vector2(600, 48), new Vector2(0.5f, 0), new Vector2(0, Spacing.M)),
            string.Empty, TextStyle.Heading));
        var button = Ui.Button(parts.Buttons, string.Empty, ButtonKind.Primary, null, "Collect");
        var label = button.Node.GetComponentInChildren<Label>()!;
        Localized(label).WithKey(ButtonKey);
        // The controller turns the centre of each waypoint's rectangle into a flight point, so
        // these small boxes only mark positions.
        var start = Ui.Box(chip, "From", new Vector2(10), new Vector2(0.5f));
        var over = Ui.Box(parts.Panel, "Over", new Vector2(10), new Vector2(0.5f, 1), new Vector2(0, Spacing.XL));
        // Waypoint order matters: the controller passes the points on as listed, first the chip's
        // centre, then the spot at the panel's top edge.
        return new WelcomeBonusParts
        {
            Group = group,
            BackgroundImage = parts.Scrim,
            RaysImage = raysImage,
            ContentRectTransform = parts.Panel.Transform,
            AnimationWaypoints = [start.Transform, over.Transform],
            ConfirmButtonElement = ButtonElement.Attach<ButtonElement>(button),
            AmountTextElement = amount,
        };
    }

    /// <summary>
    /// Makes a plain label localisable and returns the element through which a key is set; the
    /// element needs its label assigned before it has a text to write to.
    /// </summary>
    private static TextElement Localized(Label label)
    {
        label.Node.AddComponent<LocaRichTextLabel>();
        var element = label.Node.AddComponent<TextElement>();
        element.Text = label;
        return element;
    }
}
