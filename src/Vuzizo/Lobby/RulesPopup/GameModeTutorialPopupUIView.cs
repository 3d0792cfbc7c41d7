/*
 * Hands out the rules popup's widgets, which it does not create: Build stores one parts object,
 * and each widget property reads it back through the same holder, so Build has to run before the
 * properties are of use.
 */
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Lobby.RulesPopup;

/// <summary>The rules popup's view: a title, a message and one button per rules video.</summary>
public partial class GameModeTutorialPopupUIView : PopupUIView, IBuiltView<GameModeTutorialPopupParts>
{
    /// <summary>
    /// A mutable field on purpose: Build changes it in place through Set.
    /// </summary>
    private ViewParts<GameModeTutorialPopupParts> _parts;

    public TextElement TitleTextElement => _parts.Of(this).TitleTextElement;

    public TextElement MessageTextElement => _parts.Of(this).MessageTextElement;

    public TextButtonElement VuzizoButtonElement => _parts.Of(this).VuzizoButtonElement;

    public TextButtonElement CoincheButtonElement => _parts.Of(this).CoincheButtonElement;

    public void Build(GameModeTutorialPopupParts parts) => _parts.Set(parts, this);
}
