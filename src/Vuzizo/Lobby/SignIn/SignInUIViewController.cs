using Engine.Hosting;
using Engine.Injection;
using Vuzizo.App.Constants;
using Vuzizo.Integrations.Amazon;
using Vuzizo.Integrations.Apple;
using Vuzizo.Integrations.Google;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Lobby.SignIn;

/// <summary>
/// The sign-in screen's flow: each button hands its choice back through the view model and closes the screen; the
/// Google, Apple and Amazon buttons show only where their manager can log in. The back key never closes the screen
/// without a choice: it asks whether to leave the app.
/// </summary>
public partial class SignInUIViewController : UIViewController<SignInUIView>
{
    public const string GiftOn = "On";
    public const string GiftOff = "Off";

    [Inject]
    private IAmazonManager _amazonManager = null!;

    [Inject]
    private IAppleManager _appleManager = null!;

    [Inject]
    private IGoogleManager _googleManager = null!;

    [Inject]
    private IPlatformManager _platformManager = null!;

    [Inject]
    private IStartupDialogs _dialogs = null!;

    [Inject]
    private AudioManager _audio = null!;

    private SignInViewModel? _signInViewModel;

    /// <summary>Subscribes the buttons and shows the providers the device can log in with; the view is not hidden first, as it is created hidden.</summary>
    public override void Initialize()
    {
        Subscribe(view.GuestButtonElement, OnGuestClicked);
        Subscribe(view.FacebookButtonElement, OnFacebookClicked);
        Subscribe(view.GoogleButtonElement, OnGoogleClicked);
        Subscribe(view.AppleButtonElement, OnAppleClicked);
        Subscribe(view.AmazonButtonElement, OnAmazonClicked);
        view.AmazonButtonElement.Node.SetActive(_amazonManager.HasLoginSupport);
        view.AppleButtonElement.Node.SetActive(_appleManager.HasLoginSupport);
        view.GoogleButtonElement.Node.SetActive(_googleManager.HasLoginSupport);
        view.FacebookGiftLayerComposition.SetActiveLayer(PlatformConstant.IsAndroid ? GiftOn : GiftOff);
    }

    /// <summary>Keeps a sign-in model; any other model is only applied.</summary>
    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<SignInViewModel>() is { } model)
        {
            _signInViewModel = model;
        }
    }

    public void OnGuestClicked() => Choose(_signInViewModel?.OnGuestAction);

    public void OnFacebookClicked() => Choose(_signInViewModel?.OnFacebookAction);

    public void OnGoogleClicked() => Choose(_signInViewModel?.OnGoogleAction);

    public void OnAppleClicked() => Choose(_signInViewModel?.OnAppleAction);

    public void OnAmazonClicked() => Choose(_signInViewModel?.OnAmazonAction);

    /// <summary>The back key asks whether to leave the app and keeps the screen; anything else closes it.</summary>
    public override void Escape()
    {
        if (EngineContext.Current.Lifecycle.BackKeyDown)
        {
            _dialogs.ShowAlert(StartupAlert.LeaveApplication(_platformManager.Quit));
            return;
        }

        base.Escape();
    }

    private static void Subscribe(TextButtonElement element, Action handler) => element.Button?.OnClick.AddListener(handler);

    private void Choose(Action? choice)
    {
        _audio.PlaySfx(AudioGroup.GeneralClick);
        choice?.Invoke();
        Escape();
    }
}
