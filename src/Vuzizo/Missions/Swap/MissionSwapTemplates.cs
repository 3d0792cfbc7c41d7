/*
 * Declares the swap confirmation as a screen and builds its widgets in code. Screen ties the view
 * model, view and controller to Build, whose returned parts are what the view exposes to the
 * controller. The texts get their locale keys later, from the controller's Refresh.
 */
using System.Numerics;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;

namespace Vuzizo.Missions;

/// <summary>The swap confirmation's template: the small popup frame, the description, the swaps left on a paper band, cancel and confirm.</summary>
public static class MissionSwapTemplates
{
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<MissionSwapConfirmationPopupViewModel, MissionSwapConfirmationPopupUIView, MissionSwapConfirmationPopupUIViewController>()
            .Template(Build).OpenedBy(ViewId.MissionSwapConfirmationPopup);

    private static MissionSwapConfirmationPopupParts Build(MissionSwapConfirmationPopupUIView view)
    {
        var frame = PopupBlocks.Frame(view, Shapes.PopupSizeSmall);
        // Leaves one XL spacing free on each side of the small popup.
        var width = Shapes.PopupSizeSmall.X - 2 * Spacing.XL;
        var description = MissionUi.Text(frame.Content, "Description", new Vector2(width, 110), new Vector2(0.5f, 1), Vector2.Zero, TextStyle.Body);
        // The pivot repeats the (0.5, 1) given above, so the text is placed by its edge and not
        // its middle; the info band does likewise at (0.5, 0).
        description.Node.Transform.Pivot = new Vector2(0.5f, 1);
        var info = Ui.Box(frame.Content, "Info", new Vector2(width, 44), new Vector2(0.5f, 0));
        info.Transform.Pivot = new Vector2(0.5f, 0);
        Ui.Fill(info, Palette.PaperShade, StyleSprites.Pill);
        // Built inside the band, so hiding InfoBlock at zero swaps hides this text too.
        var infoText = PopupBlocks.Text(info, TextStyle.Heading.WithSize(TypeScale.Body), "Text");
        return new MissionSwapConfirmationPopupParts
        {
            TitleTextElement = PopupBlocks.Text(frame.Title),
            DescriptionTextElement = description,
            InfoTextElement = infoText,
            InfoBlock = info,
            CancelButtonElement = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Secondary, "Cancel"),
            ConfirmButtonElement = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Primary, "Confirm"),
        };
    }
}
