using System.Numerics;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Collection;

/// <summary>
/// The collection intro popup's template: the popup frame with its title band, the album's icon and a portrait side
/// by side above the message, and the one confirm button along the bottom.
/// </summary>
public static class CollectionIntroPopupTemplates
{
    public const string IconIdentifier = "icon";
    public const string PortraitIdentifier = "portrait";

    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<CollectionIntroPopupViewModel, CollectionIntroPopupUIView, CollectionIntroPopupUIViewController>()
            .Template(Build)
            .OpenedBy(ViewId.CollectionIntroPopup);

    private static CollectionIntroPopupParts Build(CollectionIntroPopupUIView view)
    {
        var frame = PopupBlocks.Frame(view);
        var icon = Widgets.CollectionUi.Picture(frame.Content, "Icon", new Vector2(120), new Vector2(-90, 70));
        icon.Identifier = IconIdentifier;
        var portrait = Widgets.CollectionUi.Picture(frame.Content, "Portrait", new Vector2(120, 150), new Vector2(90, 60));
        portrait.Identifier = PortraitIdentifier;
        var message = PopupBlocks.Text(Ui.Box(frame.Content, "MessageBox", new Vector2(Shapes.PopupSize.X - 2 * Spacing.XXL, 110), new Vector2(0.5f, 0)), TextStyle.Body, "Message");
        return new CollectionIntroPopupParts
        {
            IconImageElement = icon,
            PortraitImageElement = portrait,
            ConfirmButtonElement = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Primary, "Confirm"),
            MessageTextElement = message,
            TitleTextElement = PopupBlocks.Text(frame.Title),
        };
    }
}
