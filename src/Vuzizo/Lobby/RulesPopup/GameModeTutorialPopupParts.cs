/*
 * Carries the four widgets of the rules popup from whatever builds them to the view's Build; all
 * are required, so an initializer that omits one does not compile.
 */
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.RulesPopup;

/// <summary>What the rules popup's template builds.</summary>
public sealed class GameModeTutorialPopupParts
{
    public required TextElement TitleTextElement { get; init; }

    public required TextElement MessageTextElement { get; init; }

    public required TextButtonElement VuzizoButtonElement { get; init; }

    public required TextButtonElement CoincheButtonElement { get; init; }
}
