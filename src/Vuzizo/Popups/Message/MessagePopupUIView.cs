using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Message;

/// <summary>The message popup's view: a title, a message and the cancel and confirm buttons.</summary>
public class MessagePopupUIView : PopupUIView
{
    public TextButtonElement? CancelButtonElement { get; set; }

    public TextButtonElement? ConfirmButtonElement { get; set; }

    public TextElement? MessageTextElement { get; set; }

    public TextElement? TitleTextElement { get; set; }
}
