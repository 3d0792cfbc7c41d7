using Engine.UI.Widgets;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Message;

/// <summary>
/// The alert's controller: the flat message part, then the alert's own look: canvases of its own for its listed parts
/// when asked, the layer with or without title and close button, and the message in the title look or the
/// message-only look. A critical alert is protected from other views' focus.
/// </summary>
public class AlertMessagePopupUIViewController : MessagePopupUIViewController<AlertMessagePopupUIView>
{
    public const string DefaultAlertMessageKey = "popup.alertMessage.message.default";

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<AlertMessagePopupViewModel>() is not { } model)
        {
            return;
        }

        view.IsProtectedFromFocus = model.IsCritical;
        Apply(model.GetMessagePopupViewModel());
        if (model.UseOwnCanvas)
        {
            for (var i = 0; i < view.CanvasParts.Count; i++)
            {
                var part = view.CanvasParts[i];
                var canvas = part.GetComponent<CanvasOverride>() ?? part.AddComponent<CanvasOverride>();
                canvas.OverrideSorting = true;
                canvas.SortingOrder = model.InitialSortingOrder + i;
            }
        }

        var message = OrDefault(model.MessageKey, DefaultAlertMessageKey);
        if (string.IsNullOrEmpty(model.TitleKey))
        {
            view.StyleLayerComposition.SetActiveLayer(model.HasRemovedClose
                ? AlertMessagePopupUIView.StyleNoTitleNoCloseLayer
                : AlertMessagePopupUIView.StyleNoTitleLayer);
            ShowText(view.MessageOnlyTextElement, message, model.HasPlainMessageKey);
        }
        else
        {
            view.StyleLayerComposition.SetActiveLayer(model.HasRemovedClose
                ? AlertMessagePopupUIView.StyleTitleNoCloseLayer
                : AlertMessagePopupUIView.StyleTitleLayer);
            ShowText(view.TitleTextElement, model.TitleKey, model.HasPlainTitleKey);
            ShowText(view.MessageTextElement, message, model.HasPlainMessageKey);
        }
    }
}
