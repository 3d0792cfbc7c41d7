using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Message;

/// <summary>What the icon and portrait message popup's template builds: the portrait popup's parts and the icon.</summary>
public sealed class VariantIconMessagePopupParts
{
    public required VariantMessagePopupParts Variant { get; init; }

    /// <summary>The icon; its identifier names it in the image parameters.</summary>
    public required LoaderImageElement IconImageElement { get; init; }
}
