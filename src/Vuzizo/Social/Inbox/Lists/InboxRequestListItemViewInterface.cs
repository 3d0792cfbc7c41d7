using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Social.Inbox.Lists;

/// <summary>The widgets of a buddy request's row, as its template builds them.</summary>
public sealed class InboxRequestListItemViewInterface : Component
{
    public TextButtonElement? AcceptButtonElement { get; set; }

    public TextButtonElement? RejectButtonButtonElement { get; set; }

    public AvatarUIElement? Avatar { get; set; }

    public TextElement? Name { get; set; }

    public TextElement? Content { get; set; }

    public CanvasGroup? Group { get; set; }
}
