using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Message;

/// <summary>What the message popup's template builds: the title, the message and the cancel and confirm buttons.</summary>
public sealed class MessagePopupParts
{
    public required TextButtonElement CancelButtonElement { get; init; }

    public required TextButtonElement ConfirmButtonElement { get; init; }

    public required TextElement MessageTextElement { get; init; }

    public required TextElement TitleTextElement { get; init; }
}
