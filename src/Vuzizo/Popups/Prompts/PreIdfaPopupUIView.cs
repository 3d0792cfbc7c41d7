using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Prompts;

/// <summary>The tracking pre-prompt's view: a title, a line on why the device will ask next, and a button that closes it.</summary>
public partial class PreIdfaPopupUIView : PopupUIView, IBuiltView<PreIdfaPopupParts>
{
    private ViewParts<PreIdfaPopupParts> _parts;

    public TextButtonElement ConfirmButtonElement => _parts.Of(this).ConfirmButtonElement;

    public void Build(PreIdfaPopupParts parts) => _parts.Set(parts, this);
}
