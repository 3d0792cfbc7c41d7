using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Message;

/// <summary>What the portrait message popups share: their own default texts and the portrait taking its picture's native size.</summary>
public abstract class VariantMessagePopupUIViewController<TView> : MessagePopupUIViewController<TView>
    where TView : VariantMessagePopupUIView
{
    /// <summary>The flat part, the texts with these defaults, the <paramref name="icon"/> when given, then the portrait.</summary>
    protected void ApplyVariant(MessagePopupViewModel flat, string defaultMessageKey, string defaultTitleKey, LoaderImageElement? icon = null)
    {
        Apply(flat);
        ShowText(view.MessageTextElement, OrDefault(flat.MessageKey, defaultMessageKey), flat.HasPlainMessageKey);
        ShowText(view.TitleTextElement, OrDefault(flat.TitleKey, defaultTitleKey), flat.HasPlainTitleKey);
        if (icon is not null)
        {
            ApplyImage(icon);
        }

        var portrait = view.PortraitImageElement;
        ApplyImage(portrait, onDone: () =>
        {
            if (!view.IsDestroyed && portrait.Image is Image image)
            {
                image.SetNativeSize();
            }
        });
    }
}
