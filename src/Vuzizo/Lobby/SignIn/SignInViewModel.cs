using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.SignIn;

/// <summary>Opens the SignIn screen.</summary>
public class SignInViewModel : ViewModel<SignInUIView, SignInUIViewController>
{
    /// <summary>Run for the Amazon sign-in.</summary>
    public Action? OnAmazonAction { get; set; }

    /// <summary>Run for the Apple sign-in.</summary>
    public Action? OnAppleAction { get; set; }

    /// <summary>Run for the Facebook sign-in.</summary>
    public Action? OnFacebookAction { get; set; }

    /// <summary>Run for the Google sign-in.</summary>
    public Action? OnGoogleAction { get; set; }

    /// <summary>Run when the player plays as a guest.</summary>
    public Action? OnGuestAction { get; set; }

    public override ViewId Id => ViewId.SignIn;
}
