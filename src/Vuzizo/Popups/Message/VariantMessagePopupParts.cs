using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Message;

/// <summary>What the portrait message popup's template builds: the message popup's parts and the portrait.</summary>
public sealed class VariantMessagePopupParts
{
    public required MessagePopupParts Message { get; init; }

    /// <summary>The portrait; its identifier names it in the image parameters.</summary>
    public required LoaderImageElement PortraitImageElement { get; init; }
}
