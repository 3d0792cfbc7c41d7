namespace Vuzizo.Integrations.Facebook;

/// <summary>A Facebook login or friend-invitation dialogue is about to open: the return from it is not a pause of the app.</summary>
public sealed class AppRequestOpenedSignal;
