using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Social.Inbox.Lists;

/// <summary>The widgets of a message row, as its template builds them.</summary>
public sealed class InboxMessagesListItemViewInterface : Component
{
    /// <summary>Covers the row.</summary>
    public Button? Trigger { get; set; }

    public TextElement? Title { get; set; }

    public TextElement? SubTitle { get; set; }

    public TextElement? Date { get; set; }

    public Image? Icon { get; set; }

    public CanvasGroup? Group { get; set; }
}
