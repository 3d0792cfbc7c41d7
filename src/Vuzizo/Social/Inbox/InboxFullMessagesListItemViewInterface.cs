using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Social.Inbox;

/// <summary>The full-message panel: its texts, icon and the one or two action buttons, with the delete button.</summary>
public sealed class InboxFullMessagesListItemViewInterface : Component
{
    public TextButtonElement? SingleOkButton { get; set; }

    public TextButtonElement? OkButton { get; set; }

    public TextButtonElement? CancelButton { get; set; }

    public Button? DeleteMessageButton { get; set; }

    public TextElement? Title { get; set; }

    public TextElement? SubTitle { get; set; }

    public TextElement? Content { get; set; }

    public TextElement? Date { get; set; }

    public Image? Icon { get; set; }
}
