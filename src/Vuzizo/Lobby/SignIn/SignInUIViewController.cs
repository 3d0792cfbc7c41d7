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
    public IAmazonManager AmazonManager { get; set; } = null!;

    [Inject]
    public IAppleManager AppleManager { get; set; } = null!;

    [Inject]
    public IGoogleManager GoogleManager { get; set; } = null!;

    [Inject]
    public IPlatformManager PlatformManager { get; set; } = null!;

    [Inject]
    public IStartupDialogs Dialogs { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    /// <summary>Tells the back key from another escape.</summary>
    [Inject]
    public Engine.Lifecycle.IApplicationLifecycle Lifecycle { get; set; } = null!;

    private SignInViewModel? _signInViewModel;

    /// <summary>Subscribes the buttons and shows the providers the device can log in with; the view is not hidden first, as it is created hidden.</summary>
    public override void Initialize()
    {
        Subscribe(view.GuestButtonElement, OnGuestClicked);
        Subscribe(view.FacebookButtonElement, OnFacebookClicked);
        Subscribe(view.GoogleButtonElement, OnGoogleClicked);
        Subscribe(view.AppleButtonElement, OnAppleClicked);
        Subscribe(view.AmazonButtonElement, OnAmazonClicked);
        view.AmazonButtonElement.Node.SetActive(AmazonManager.HasLoginSupport);
        view.AppleButtonElement.Node.SetActive(AppleManager.HasLoginSupport);
        view.GoogleButtonElement.Node.SetActive(GoogleManager.HasLoginSupport);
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
        if (Lifecycle.BackKeyDown)
        {
            Dialogs.ShowAlert(StartupAlert.LeaveApplication(PlatformManager.Quit));
            return;
        }

        base.Escape();
    }

    private static void Subscribe(TextButtonElement element, Action handler) => element.Button?.OnClick.AddListener(handler);

    private void Choose(Action? choice)
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        choice?.Invoke();
        Escape();
    }
}
