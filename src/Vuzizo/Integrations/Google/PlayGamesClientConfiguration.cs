namespace Vuzizo.Integrations.Google;

/// <summary>How the Play Games client is set up: saved games on, and whether an id token is asked for.</summary>
public sealed record PlayGamesClientConfiguration(bool EnableSavedGames, bool RequestIdToken);
