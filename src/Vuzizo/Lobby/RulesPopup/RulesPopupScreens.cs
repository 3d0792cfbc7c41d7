using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;

namespace Vuzizo.Lobby.RulesPopup;

/// <summary>The rules popup on the popup frame: a title, a message and one button per rules video.</summary>
public static class RulesPopupScreens
{
    public const string VuzizoButtonKey = "popup.gameModeTutorial.button.vuzizo.default";
    public const string CoincheButtonKey = "popup.gameModeTutorial.button.coinche.default";

    public static ScreenDeclaration RulesScreen { get; } =
        ScreenDeclaration.For<GameModeTutorialPopupViewModel, GameModeTutorialPopupUIView, GameModeTutorialPopupUIViewController>()
            .Template(Rules).OpenedBy(ViewId.GameModeTutorialPopup);

    public static IReadOnlyList<ScreenDeclaration> All { get; } = [RulesScreen];

    private static GameModeTutorialPopupParts Rules(GameModeTutorialPopupUIView view)
    {
        var frame = PopupBlocks.Frame(view, Shapes.PopupSizeSmall);
        var message = PopupBlocks.Text(frame.Content, TextStyle.Body, "Message", Spacing.M);
        if (message.Text is { } label)
        {
            label.Wrapping = Engine.UI.Text.TextWrapping.Wrap;
        }

        // The buttons' texts are set when the popup applies its model, from the localization its container injects.
        var vuzizo = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Primary, "Vuzizo");
        var coinche = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Secondary, "Coinche");
        return new GameModeTutorialPopupParts
        {
            TitleTextElement = PopupBlocks.Text(frame.Title),
            MessageTextElement = message,
            VuzizoButtonElement = vuzizo,
            CoincheButtonElement = coinche,
        };
    }
}
