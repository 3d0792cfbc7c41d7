using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Message;

/// <summary>The message popup's view with a portrait beside the text.</summary>
public class VariantMessagePopupUIView : MessagePopupUIView, IBuiltView<VariantMessagePopupParts>
{
    private ViewParts<VariantMessagePopupParts> _parts;

    public LoaderImageElement PortraitImageElement => _parts.Of(this).PortraitImageElement;

    /// <summary>Takes the portrait and hands the message popup's parts on.</summary>
    public void Build(VariantMessagePopupParts parts)
    {
        _parts.Set(parts, this);
        Build(parts.Message);
    }
}
