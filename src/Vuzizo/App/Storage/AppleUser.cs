namespace Vuzizo.App.Storage;

/// <summary>The Sign in with Apple user of the device.</summary>
public sealed class AppleUser : User;
