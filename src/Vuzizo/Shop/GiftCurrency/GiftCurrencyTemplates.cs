/*
 * Declares the three gift popup screens and builds their node trees in code. Each declaration ties
 * a model, view and controller to a view id and names the builder for its parts. Gift lays out
 * what the popups share; Build passes on its parts alone, while Variant wraps them and adds an
 * icon. Texts, amounts and button states are filled in later by the controllers.
 */
using System.Numerics;
using Engine.UI.Scene;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;
using Vuzizo.Shop.Offers;

namespace Vuzizo.Shop.GiftCurrency;

/// <summary>
/// The gift-currency popups' templates: the popup frame with the message at the top of the panel, the gift in a
/// paper well below it (the chips picture, the amount in gold-rimmed bold, the portrait beside), cancel and confirm
/// along the bottom; the variants add their picture in the panel's upper left corner.
/// </summary>
public static class GiftCurrencyTemplates
{
    /// <summary>The identifiers the pictures answer to in image parameters.</summary>
    public const string CurrencyIdentifier = "currency";
    public const string PortraitIdentifier = "portrait";
    public const string IconIdentifier = "icon";

    public static ScreenDeclaration PlainScreen { get; } =
        ScreenDeclaration.For<GiftCurrencyPopupViewModel, GiftCurrencyPopupUIView, GiftCurrencyPopupUIViewController>()
            .Template(Build).OpenedBy(ViewId.GiftCurrencyPopup);

    /// <summary>
    /// The view implements IBuiltView for two parts types, its base's and its own, so the type is
    /// named here to have the variant's parts built.
    /// </summary>
    public static ScreenDeclaration VariantScreen { get; } =
        ScreenDeclaration.For<VariantGiftCurrencyPopupViewModel, VariantGiftCurrencyPopupUIView, VariantGiftCurrencyPopupUIViewController>()
            .Template<VariantGiftCurrencyPopupParts>(view => Variant(view)).OpenedBy(ViewId.VariantGiftCurrencyPopup);

    /// <summary>
    /// Uses the same builder as VariantScreen, so a layout change in Variant shows in both popups;
    /// only the model, view, controller and id differ.
    /// </summary>
    public static ScreenDeclaration VariantAvatarScreen { get; } =
        ScreenDeclaration.For<VariantAvatarGiftCurrencyPopupViewModel, VariantAvatarGiftCurrencyPopupUIView, VariantAvatarGiftCurrencyPopupUIViewController>()
            .Template<VariantGiftCurrencyPopupParts>(view => Variant(view)).OpenedBy(ViewId.VariantAvatarGiftCurrencyPopup);

    /// <summary>
    /// Must stay below the three declarations: static initialisers run in textual order, so placed
    /// above them the list would hold nulls.
    /// </summary>
    public static IReadOnlyList<ScreenDeclaration> All { get; } = [PlainScreen, VariantScreen, VariantAvatarScreen];

    private static GiftCurrencyPopupParts Build(GiftCurrencyPopupUIView view) => Gift(view).Parts;

    /// <summary>
    /// Returns the frame beside the parts because Variant still has to hang its icon on the frame's
    /// panel.
    /// </summary>
    private static (PopupParts Frame, GiftCurrencyPopupParts Parts) Gift(GiftCurrencyPopupUIView view)
    {
        var frame = PopupBlocks.Frame(view);
        var content = frame.Content;
        var message = OfferBlocks.Text(content, "Message", new Vector2(640, 56), new Vector2(0.5f, 1), new Vector2(0, 0), TextStyle.Body);
        // The message above is 56 high at offset 0, so an offset of -64 leaves 8 units between the
        // two.
        var well = Ui.Box(content, "Gift", new Vector2(520, 150), new Vector2(0.5f, 1), new Vector2(0, -64));
        Ui.Fill(well, Palette.PaperShade, StyleSprites.Panel);
        var currency = OfferBlocks.Picture(well, "Currency", new Vector2(96), new Vector2(0, 0.5f), new Vector2(Spacing.L, 0), CurrencyIdentifier);
        OfferBlocks.Chip(currency.Node, 8);
        var amount = OfferBlocks.Text(well, "Amount", new Vector2(260, 64), new Vector2(0.5f), new Vector2(0, 0), TextStyle.Heading.WithSize(TypeScale.Title));
        // Anchored to the right edge, so the inset is negative to move the picture inwards,
        // mirroring the chips picture on the left.
        var portrait = OfferBlocks.Picture(well, "Portrait", new Vector2(120), new Vector2(1, 0.5f), new Vector2(-Spacing.L, 0), PortraitIdentifier);
        // The order of the waypoints matters: EscapeWithAnimation passes their centres to the
        // chips flight as listed, first the chips picture, then the second of the panel's
        // waypoints, so that list must hold at least two.
        return (frame, new GiftCurrencyPopupParts
        {
            CurrencyImageElement = currency,
            PortraitImageElement = portrait,
            AnimationWaypoints = [currency.Node.Transform, OfferBlocks.Waypoints(frame.Panel)[1]],
            CancelButtonElement = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Secondary, "Cancel"),
            ConfirmButtonElement = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Primary, "Confirm"),
            AmountTextElement = amount,
            MessageTextElement = message,
            TitleTextElement = PopupBlocks.Text(frame.Title),
        });
    }

    private static VariantGiftCurrencyPopupParts Variant(VariantGiftCurrencyPopupUIView view)
    {
        var (frame, parts) = Gift(view);
        return new VariantGiftCurrencyPopupParts
        {
            Gift = parts,
            IconImageElement = OfferBlocks.Picture(frame.Panel, "Icon", new Vector2(Shapes.HeaderHeight), new Vector2(0, 1), new Vector2(Spacing.M, 0), IconIdentifier),
        };
    }
}
