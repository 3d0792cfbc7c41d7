/*
 * Fills the collection intro popup from its view model and answers its one button. Initialize
 * wires the click, and Apply then sets the texts, the button's state and the two pictures. A
 * confirm marks how the popup ends and starts to close it; OnDisposeAction reads that mark to
 * choose between the confirm link and the base handling.
 */
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;

namespace Vuzizo.Collection;

/// <summary>
/// The collection intro popup: its texts (the defaults when none are given), its pictures from the image parameters,
/// and a confirm button that closes the popup and then runs the confirm link when it is one of the app's.
/// </summary>
public class CollectionIntroPopupUIViewController : PopupUIViewController<CollectionIntroPopupUIView>
{
    private CollectionIntroPopupViewModel? model;

    public override void Initialize()
    {
        base.Initialize();
        view.ConfirmButtonElement.Button?.OnClick.AddListener(OnConfirmClicked);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        model = value.Cast<CollectionIntroPopupViewModel>() ?? throw new InvalidOperationException($"The collection intro popup was given a {value.GetType().Name}.");
        Apply(model.GetPopupViewModel<PopupViewModelSnapshot>());
        view.ConfirmButtonElement.SetLocaleKey(model.ConfirmKey);
        view.MessageTextElement.SetLocaleKey(model.MessageKey);
        view.TitleTextElement.SetLocaleKey(model.TitleKey);
        if (view.ConfirmButtonElement.Button is { } confirm)
        {
            confirm.Interactable = !model.HasDisabledConfirm;
        }

        ApplyImage(view.IconImageElement);
        ApplyImage(view.PortraitImageElement, onDone: () =>
        {
            // The picture may arrive after the popup has gone, or bring no sprite; the portrait
            // takes its sprite's own size only when both checks pass.
            if (!view.IsDestroyed && view.PortraitImageElement.Image is { Sprite: not null } portrait)
            {
                portrait.SetNativeSize();
            }
        });
    }

    public void OnConfirmClicked()
    {
        PlayClick();
        if (view.ConfirmButtonElement.Button is { } confirm)
        {
            // Turned off at the first tap, so that a second one cannot track and close again.
            confirm.Interactable = false;
        }

        if (hasTracking)
        {
            TrackPopupDeeplinkClick(new Dictionary<string, object> { [DeeplinkIdProperty] = GetDeeplinkType() ?? string.Empty });
        }

        // Must be set before Escape, because OnDisposeAction decides by it whether to run the
        // link.
        disposeId = Interface.Framework.DisposeId.Confirm;
        Escape();
    }

    public override void OnDisposeAction()
    {
        if (disposeId == Interface.Framework.DisposeId.Confirm)
        {
            RunDeepLink(model?.ConfirmAction);
            return;
        }

        base.OnDisposeAction();
    }
}
