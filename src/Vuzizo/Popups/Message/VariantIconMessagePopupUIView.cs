using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Message;

/// <summary>The message popup's view with an icon and a portrait.</summary>
public class VariantIconMessagePopupUIView : VariantMessagePopupUIView, IBuiltView<VariantIconMessagePopupParts>
{
    private ViewParts<VariantIconMessagePopupParts> _parts;

    public LoaderImageElement IconImageElement => _parts.Of(this).IconImageElement;

    /// <summary>Takes the icon and hands the portrait popup's parts on.</summary>
    public void Build(VariantIconMessagePopupParts parts)
    {
        _parts.Set(parts, this);
        Build(parts.Variant);
    }
}
