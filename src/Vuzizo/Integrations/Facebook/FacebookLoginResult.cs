using Vuzizo.App.Storage;

namespace Vuzizo.Integrations.Facebook;

/// <summary>The SDK's answer to a login: cancelled, an error text, or the new token.</summary>
public sealed record FacebookLoginResult(bool Cancelled, string? Error, FacebookAccessToken? AccessToken);
