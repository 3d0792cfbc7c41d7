/*
 * Keeps the parts handed to Build and reads each element from them on access, so Build must come
 * before a controller's Initialize or Apply; the alert's view passes its nested message parts here
 * too.
 */
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Message;

/// <summary>The message popup's view: a title, a message and the cancel and confirm buttons.</summary>
public class MessagePopupUIView : PopupUIView, IBuiltView<MessagePopupParts>
{
    /// <summary>
    /// Used without an initializer, so a value type; marking it readonly would make Set work on a
    /// copy and lose the parts.
    /// </summary>
    private ViewParts<MessagePopupParts> _parts;

    public TextButtonElement CancelButtonElement => _parts.Of(this).CancelButtonElement;

    public TextButtonElement ConfirmButtonElement => _parts.Of(this).ConfirmButtonElement;

    public TextElement MessageTextElement => _parts.Of(this).MessageTextElement;

    public TextElement TitleTextElement => _parts.Of(this).TitleTextElement;

    public void Build(MessagePopupParts parts) => _parts.Set(parts, this);
}
