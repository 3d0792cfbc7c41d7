using Vuzizo.Integrations.Adjust;

namespace Vuzizo.Integrations.Analytics;

/// <summary>
/// The app's analytics vocabulary: event names, property keys and fixed property values, so that every sender spells
/// them the same way, and the attribution vendor's event tokens, picked once for the build's store.
/// </summary>
public static partial class AnalyticKeys
{
    private static readonly AdjustEventTokens Tokens = AdjustEventTokens.Current;

    public static string Adjust5GamesEnded => Tokens.FiveGamesEnded;

    public static string Adjust10GamesEnded => Tokens.TenGamesEnded;

    public static string Adjust15GamesEnded => Tokens.FifteenGamesEnded;

    public static string AdjustAppOpen => Tokens.AppOpen;

    public static string AdjustFacebookConnect => Tokens.FacebookConnect;

    public static string AdjustGameEnded => Tokens.GameEnded;

    public static string AdjustMultiplayerStarted => Tokens.MultiplayerStarted;

    public static string AdjustPurchase => Tokens.Purchase;

    public static string AdjustPurchaseCanceled => Tokens.PurchaseCanceled;

    public static string AdjustTournamentEnded => Tokens.TournamentEnded;

    public static string AdjustTournamentStarted => Tokens.TournamentStarted;

    public static string AdjustTrainingStarted => Tokens.TrainingStarted;

    /// <summary>The milestone event of a games-played count, or none for a count that is no milestone.</summary>
    public static string? GetGameFinishEvent(int gamesPlayed) => gamesPlayed switch
    {
        1 => Event1StGameFinish,
        5 => Event5ThGameFinish,
        10 => Event10ThGameFinish,
        50 => Event50ThGameFinish,
        100 => Event100ThGameFinish,
        200 => Event200ThGameFinish,
        _ => null,
    };
}
