using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Message;

/// <summary>The message popup's view with an icon and a portrait.</summary>
public class VariantIconMessagePopupUIView : VariantMessagePopupUIView
{
    /// <summary>The icon; its identifier names it in the image parameters.</summary>
    public LoaderImageElement? IconImageElement { get; set; }
}
