using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Message;

/// <summary>
/// The controller every message popup shares: it fills the title, the message and the two buttons from the flat
/// model, runs a button's callback at the press and its deep link once the view has been destroyed. Neither button
/// runs the close callback; the close button and the back key work as for every popup.
/// </summary>
public abstract class MessagePopupUIViewController<TView> : PopupUIViewController<TView>
    where TView : MessagePopupUIView
{
    public const string DefaultMessageKey = "popup.message.message.default";
    public const string DefaultTitleKey = "popup.message.title.default";

    /// <summary>The applied flat model; none before it is applied.</summary>
    protected MessagePopupViewModel? messagePopupViewModel;

    public MessagePopupViewModel? MessageModel => messagePopupViewModel;

    /// <summary>The popup base's set-up, then the two buttons wired to their handlers.</summary>
    public override void Initialize()
    {
        base.Initialize();
        ButtonOf(view.CancelButtonElement, nameof(view.CancelButtonElement)).OnClick.AddListener(OnCancelClicked);
        ButtonOf(view.ConfirmButtonElement, nameof(view.ConfirmButtonElement)).OnClick.AddListener(OnConfirmClicked);
    }

    /// <summary>The message popup's own defaults; nothing without a model.</summary>
    public virtual void Apply(MessagePopupViewModel? model)
    {
        if (model is null)
        {
            return;
        }

        Apply(model.GetPopupViewModel<PopupViewModelSnapshot>());
        messagePopupViewModel = model;
        ApplyButton(view.CancelButtonElement, model.CancelKey, model.HasDisabledCancel);
        ApplyButton(view.ConfirmButtonElement, model.ConfirmKey, model.HasDisabledConfirm);
        ShowText(view.MessageTextElement, OrDefault(model.MessageKey, DefaultMessageKey), model.HasPlainMessageKey);
        ShowText(view.TitleTextElement, OrDefault(model.TitleKey, DefaultTitleKey), model.HasPlainTitleKey);
    }

    /// <summary>The click sound, the dismissal event when tracked, the cancel callback, then the escape.</summary>
    public virtual void OnCancelClicked()
    {
        PlayClick();
        if (hasTracking)
        {
            TrackPopupDismiss(CloseButtonTrigger);
        }

        disposeId = DisposeId.Cancel;
        messagePopupViewModel?.OnCancelAction?.Invoke();
        Escape();
    }

    /// <summary>The click sound, the deep-link event when tracked, the confirm callback, then the escape.</summary>
    public virtual void OnConfirmClicked()
    {
        PlayClick();
        if (hasTracking)
        {
            TrackPopupDeeplinkClick(new Dictionary<string, object> { [DeeplinkIdProperty] = GetDeeplinkType() ?? string.Empty });
        }

        disposeId = DisposeId.Confirm;
        messagePopupViewModel?.OnConfirmAction?.Invoke();
        Escape();
    }

    /// <summary>Confirm and cancel run their deep links; any other end falls back to the popup base (the close deep link).</summary>
    public override void OnDisposeAction()
    {
        switch (disposeId)
        {
            case DisposeId.Confirm:
                RunDeepLink(messagePopupViewModel?.ConfirmAction);
                break;
            case DisposeId.Cancel:
                RunDeepLink(messagePopupViewModel?.CancelAction);
                break;
            default:
                base.OnDisposeAction();
                break;
        }
    }

    protected static string OrDefault(string? key, string fallback) => string.IsNullOrEmpty(key) ? fallback : key;

    /// <summary>A finished text goes in as plain text; a key shows its localized text.</summary>
    protected static void ShowText(TextElement element, string text, bool isPlain)
    {
        if (isPlain)
        {
            element.SetText(text);
        }
        else
        {
            element.SetLocaleKey(text);
        }
    }

    private static void ApplyButton(TextButtonElement button, string? key, bool isDisabled)
    {
        var shown = !string.IsNullOrEmpty(key);
        button.Node.SetActive(shown);
        if (shown)
        {
            button.SetLocaleKey(key!);
        }

        if (button.Button is { } component)
        {
            component.Interactable = !isDisabled;
        }
    }

    private Engine.UI.Widgets.Button ButtonOf(TextButtonElement element, string name) =>
        element.Button ?? throw new InvalidOperationException($"The template of {typeof(TView).Name} gave {name} no button; every message popup needs both.");
}
