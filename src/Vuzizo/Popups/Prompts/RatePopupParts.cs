using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Prompts;

/// <summary>What the rating prompt's template builds.</summary>
public sealed class RatePopupParts
{
    public required TextElement TitleTextElement { get; init; }

    public required TextElement MessageTextElement { get; init; }

    /// <summary>Filled from the opening's image parameters.</summary>
    public required LoaderImageElement PortraitImageElement { get; init; }

    public required TextButtonElement CancelButtonElement { get; init; }

    public required TextButtonElement ConfirmButtonElement { get; init; }

    /// <summary>The rating stars, first to last.</summary>
    public required ButtonElement[] StarButtonElements { get; init; }
}
