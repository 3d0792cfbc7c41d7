namespace Vuzizo.Startup.Ports;

/// <summary>The sign-in screen's five buttons; each calls its action and closes the screen.</summary>
public sealed record SignInChoices(Action? OnGuestAction, Action? OnFacebookAction, Action? OnAppleAction, Action? OnGoogleAction, Action? OnAmazonAction);
