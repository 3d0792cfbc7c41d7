using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Message;

/// <summary>The message popup's view with a portrait beside the text.</summary>
public class VariantMessagePopupUIView : MessagePopupUIView
{
    /// <summary>The portrait; its identifier names it in the image parameters.</summary>
    public LoaderImageElement? PortraitImageElement { get; set; }
}
