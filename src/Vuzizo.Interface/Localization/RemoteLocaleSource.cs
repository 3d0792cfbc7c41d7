namespace Vuzizo.Interface.Localization;

/// <summary>
/// What the remote texts are fetched by, taken from the synchronised user data: the locale file paths of the game
/// configuration and the media host, with or without a scheme.
/// </summary>
public sealed record RemoteLocaleSource(IReadOnlyList<string>? Locales, string? Media);
