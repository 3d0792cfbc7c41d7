using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Prompts;

/// <summary>The ad consent's view: a title, the question, decline and accept, and the link to the privacy policy.</summary>
public class AdConsentPopupUIView : PopupUIView, IBuiltView<AdConsentPopupParts>
{
    private ViewParts<AdConsentPopupParts> _parts;

    public LayerComposition LayerComposition => _parts.Of(this).LayerComposition;

    public TextElement TitleTextElement => _parts.Of(this).TitleTextElement;

    public TextElement MessageTextElement => _parts.Of(this).MessageTextElement;

    public TextButtonElement CancelButtonElement => _parts.Of(this).CancelButtonElement;

    public TextButtonElement ConfirmButtonElement => _parts.Of(this).ConfirmButtonElement;

    public TextButtonElement PrivacyButtonElement => _parts.Of(this).PrivacyButtonElement;

    public void Build(AdConsentPopupParts parts) => _parts.Set(parts, this);
}
