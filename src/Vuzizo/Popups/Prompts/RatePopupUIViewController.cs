using Engine.Injection;
using Vuzizo.App.Constants;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Prompts;

/// <summary>
/// Asks the player to rate the app. Confirm and every star act alike: the store's review starts (in the app where the
/// configuration allows it, else the store page) and the popup closes at once without waiting for it; the in-app
/// review's end runs the complete deep link. Hovering a star lights it and those before it. Every dismissal is
/// followed by an abort event.
/// </summary>
public class RatePopupUIViewController : PopupUIViewController<RatePopupUIView>
{
    public const string DefaultTitleKey = "popup.rate.title.default";
    public const string DefaultMessageKey = "popup.rate.message.default";
    public const string RatingStoreStartEvent = "Rating_Store_Start";
    public const string RatingStoreAbortEvent = "Rating_Store_Abort";

    private RatePopupViewModel? rateViewModel;
    private bool useInAppReview;

    [Inject]
    public IPlatformManager PlatformManager { get; set; } = null!;

    /// <summary>The running platform, which decides the review kind; the build's own unless a test sets another.</summary>
    public string RunningPlatform { get; set; } = PlatformConstant.Platform;

    /// <summary>The build is the Amazon one, which never reviews in the app.</summary>
    public bool IsAmazon { get; set; } = PlatformConstant.IsAmazon;

    public bool UseInAppReview => useInAppReview;

    public override void Initialize()
    {
        base.Initialize();
        view.CancelButtonElement.Button?.OnClick.AddListener(OnCancelClicked);
        view.ConfirmButtonElement.Button?.OnClick.AddListener(OnConfirmClicked);
        var stars = view.StarButtonElements;
        for (var i = 0; i < stars.Length; i++)
        {
            var index = i;
            stars[i].Button?.OnClick.AddListener(OnStarClicked);
            stars[i].OnHover.Add(_ => LightStars(index));
        }
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        rateViewModel = value.Cast<RatePopupViewModel>();
        if (rateViewModel is not { } model)
        {
            return;
        }

        Apply(model.GetPopupViewModel<PopupViewModelSnapshot>());
        ApplyButton(view.CancelButtonElement, model.CancelKey, model.HasDisabledCancel);
        ApplyButton(view.ConfirmButtonElement, model.ConfirmKey, model.HasDisabledConfirm);
        view.MessageTextElement.SetLocaleKey(string.IsNullOrEmpty(model.MessageKey) ? DefaultMessageKey : model.MessageKey);
        view.TitleTextElement.SetLocaleKey(string.IsNullOrEmpty(model.TitleKey) ? DefaultTitleKey : model.TitleKey);
        var portrait = view.PortraitImageElement;
        ApplyImage(portrait, onDone: () =>
        {
            if (!view.IsDestroyed && !portrait.IsDestroyed && portrait.Image is { Sprite: not null } image)
            {
                image.SetNativeSize();
            }
        });
        var rate = ServiceDirector.GameConfiguration?.client_config?.rate;
        useInAppReview = RunningPlatform switch
        {
            AdConsentPopupUIViewController.PlatformIos => rate?.useInAppReviewIOS ?? true,
            AdConsentPopupUIViewController.PlatformAndroid => !IsAmazon && rate is not null && rate.useInAppReviewAndroid,
            _ => false,
        };
    }

    /// <summary>Stars 0 to <paramref name="index"/> take input (and look lit), the others not.</summary>
    public void LightStars(int index)
    {
        var stars = view.StarButtonElements;
        for (var i = 0; i < stars.Length; i++)
        {
            if (stars[i].Button is { } button)
            {
                button.Interactable = i <= index;
            }
        }
    }

    public void OnCancelClicked()
    {
        PlayClick();
        if (hasTracking)
        {
            TrackPopupDismiss(CloseButtonTrigger);
        }

        disposeId = DisposeId.Cancel;
        Escape();
    }

    public void OnStarClicked() => OnConfirmClicked();

    public void OnConfirmClicked()
    {
        PlayClick();
        if (hasTracking)
        {
            TrackPopupDeeplinkClick(new Dictionary<string, object> { [DeeplinkIdProperty] = GetDeeplinkType() ?? string.Empty });
            AnalyticsManager.Track(RatingStoreStartEvent, 1, null, null, AnalyticFlag.Leanplum);
        }

        disposeId = DisposeId.Confirm;
        if (useInAppReview)
        {
            var complete = rateViewModel?.CompleteAction;
            PlatformManager.RequestInAppReview(() => RunDeepLink(complete));
        }
        else
        {
            PlatformManager.RequestUrlAppReview();
        }

        Escape();
    }

    /// <summary>Every dismissal of the rating is followed by the abort event with its trigger.</summary>
    public override void TrackPopupDismiss(string trigger)
    {
        base.TrackPopupDismiss(trigger);
        AnalyticsManager.Track(RatingStoreAbortEvent, 1, new Dictionary<string, object> { [CloseTriggerProperty] = trigger }, null, AnalyticFlag.Leanplum);
    }

    public override void OnDisposeAction()
    {
        switch (disposeId)
        {
            case DisposeId.Confirm:
                RunDeepLink(rateViewModel?.ConfirmAction);
                break;
            case DisposeId.Cancel:
                RunDeepLink(rateViewModel?.CancelAction);
                break;
            default:
                base.OnDisposeAction();
                break;
        }
    }

    private void ApplyButton(TextButtonElement button, string? key, bool isDisabled)
    {
        var shown = !string.IsNullOrEmpty(key);
        button.Node.SetActive(shown);
        if (!shown)
        {
            return;
        }

        button.SetText(LocalizationManager.GetLocalized(key!));
        if (button.Button is { } component)
        {
            component.Interactable = !isDisabled;
        }
    }
}
