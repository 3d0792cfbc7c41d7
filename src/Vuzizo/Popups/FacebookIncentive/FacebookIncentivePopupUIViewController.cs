using Engine.Injection;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Startup;

namespace Vuzizo.Popups.FacebookIncentive;

/// <summary>
/// Invites the player to log in with Facebook. The button, live only while the player is not logged in and the
/// opener did not disable it, starts the login (unless a campaign's deep link does it) and closes the popup; the
/// confirm deep link runs once the popup has gone.
/// </summary>
public partial class FacebookIncentivePopupUIViewController : PopupUIViewController<FacebookIncentivePopupUIView>
{
    public const string DefaultTitleKey = "popup.facebookIncentive.title.default";
    public const string DefaultConfirmKey = "popup.facebookIncentive.button.facebook.default";

    private FacebookIncentivePopupViewModel? incentiveViewModel;

    [Inject]
    public IFacebookManager FacebookManager { get; set; } = null!;

    [Inject]
    public IStartupManager StartupManager { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        if (view.FacebookButtonElement.Button is { } button)
        {
            button.OnClick.AddListener(OnFacebookClicked);
            button.Interactable = !FacebookManager.IsLoggedIn;
        }
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        incentiveViewModel = value.Cast<FacebookIncentivePopupViewModel>();
        if (incentiveViewModel is not { } model)
        {
            return;
        }

        Apply(model.GetPopupViewModel<PopupViewModelSnapshot>());
        view.FacebookButtonElement.SetText(LocalizationManager.GetLocalized(string.IsNullOrEmpty(model.ConfirmKey) ? DefaultConfirmKey : model.ConfirmKey));
        view.TitleTextElement.SetText(LocalizationManager.GetLocalized(string.IsNullOrEmpty(model.TitleKey) ? DefaultTitleKey : model.TitleKey));
        if (view.FacebookButtonElement.Button is { } button)
        {
            button.Interactable = !model.HasDisabledConfirm && !FacebookManager.IsLoggedIn;
        }
    }

    public void OnFacebookClicked()
    {
        PlayClick();
        if (hasTracking)
        {
            TrackPopupDeeplinkClick(new Dictionary<string, object> { [DeeplinkIdProperty] = GetDeeplinkType() ?? string.Empty });
        }

        disposeId = DisposeId.Confirm;
        if (string.IsNullOrEmpty(incentiveViewModel?.Campaign))
        {
            StartupManager.Invoke.FacebookLogin();
        }

        Escape();
    }

    public override void OnDisposeAction()
    {
        if (disposeId == DisposeId.Confirm)
        {
            RunDeepLink(incentiveViewModel?.ConfirmAction);
        }
        else
        {
            base.OnDisposeAction();
        }
    }
}
