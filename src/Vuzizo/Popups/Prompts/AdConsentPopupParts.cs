using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Prompts;

/// <summary>What the ad consent's template builds.</summary>
public sealed class AdConsentPopupParts
{
    /// <summary>The look of the popup; layer "Version1".</summary>
    public required LayerComposition LayerComposition { get; init; }

    public required TextElement TitleTextElement { get; init; }

    public required TextElement MessageTextElement { get; init; }

    public required TextButtonElement CancelButtonElement { get; init; }

    public required TextButtonElement ConfirmButtonElement { get; init; }

    public required TextButtonElement PrivacyButtonElement { get; init; }
}
