using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Engine.Storage;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Integrations.Analytics;

/// <summary>
/// The streak of finished games: the outcome of the last game not yet reported and the games won and lost in a row,
/// kept in the preference store after every game, so that a game that ends right before the app closes is still
/// reported as won or lost to the messaging vendor at the first main menu of the next run.
/// </summary>
public sealed class AnalyticsGameInfo
{
    public const string KeyPrevSessionResult = "prevSessionResult";
    public const string KeyGamesLostRow = "prevSessionGamesLostRow";
    public const string KeyGamesWonRow = "prevSessionGamesWonRow";
    public const string KeyPrevSessionEntryFee = "prevSessionEntryFee";
    public const string KeyPrevSessionGameType = "prevSessionGameType";
    public const string KeyPrevSessionGameVariant = "prevSessionGameVariant";

    [Inject]
    private IPlayerPrefs _prefs = null!;

    [Inject]
    private IAnalyticsManager _analytics = null!;

    /// <summary>The outcome of the last finished game not yet sent; none when there is none.</summary>
    public bool? HasWonGame { get; private set; }

    public int GamesWonRow { get; private set; }

    public int GamesLostRow { get; private set; }

    /// <summary>The game started last; set at every game start.</summary>
    public GameInformation? LastPlayedGame { get; set; }

    /// <summary>Counts the game in its streak and stores the record.</summary>
    public void GameFinished(bool won)
    {
        HasWonGame = won;
        if (won)
        {
            GamesWonRow++;
            GamesLostRow = 0;
        }
        else
        {
            GamesWonRow = 0;
            GamesLostRow++;
        }

        StoreGameResult(won);
    }

    /// <summary>Writes the record of the last game to the preference store and saves it.</summary>
    public void StoreGameResult(bool won)
    {
        _prefs.SetString(KeyPrevSessionResult, won ? "True" : "False");
        _prefs.SetInt(KeyGamesLostRow, GamesLostRow);
        _prefs.SetInt(KeyGamesWonRow, GamesWonRow);
        _prefs.SetFloat(KeyPrevSessionEntryFee, LastPlayedGame?.EntryFee ?? 0f);
        _prefs.SetString(KeyPrevSessionGameType, (LastPlayedGame?.Type ?? GameType.Training).ToString());
        _prefs.SetString(KeyPrevSessionGameVariant, (LastPlayedGame?.Variant ?? GameVariantId.Vuzizo).ToString());
        _prefs.Save();
    }

    /// <summary>
    /// Reports the last game's outcome as "Game_Won" or "Game_Lost" to the messaging vendor: this run's, else the one
    /// an earlier run stored; nothing when there is neither. The stored outcome is cleared once reported, whichever
    /// run it came from, so that one game is reported once.
    /// </summary>
    public void SendTrackingEvent()
    {
        float? entryFee = LastPlayedGame?.EntryFee;
        var variant = GameVariantUtility.ServerString(LastPlayedGame?.Variant ?? GameVariantId.Vuzizo, LastPlayedGame?.Type ?? GameType.Training);
        if (HasWonGame is null)
        {
            var stored = _prefs.GetString(KeyPrevSessionResult);
            if (string.IsNullOrEmpty(stored))
            {
                return;
            }

            HasWonGame = stored == "True";
            GamesWonRow = _prefs.GetInt(KeyGamesWonRow);
            GamesLostRow = _prefs.GetInt(KeyGamesLostRow);
            entryFee = _prefs.GetFloat(KeyPrevSessionEntryFee);
            var type = ParseName(_prefs.GetString(KeyPrevSessionGameType), GameType.Training);
            variant = GameVariantUtility.ServerString(ParseName(_prefs.GetString(KeyPrevSessionGameVariant), GameVariantId.Vuzizo), type);
            EngineConsole.Log("## SendTrackingEvent: Found old result: won: " + stored + " "
                + string.Format(CultureInfo.InvariantCulture, "GamesWonRow: {0} GamesLostRow: {1} entryFee: {2}", GamesWonRow, GamesLostRow, entryFee));
        }

        // The stored outcome is this report's: kept, the next menu of this run would report the same game again.
        _prefs.DeleteKey(KeyPrevSessionResult);
        _prefs.Save();
        var won = HasWonGame.Value;
        var properties = new Dictionary<string, object> { [AnalyticKeys.LeanplumConsecutive] = won ? GamesWonRow : GamesLostRow };
        if (entryFee is { } fee)
        {
            properties[AnalyticKeys.LeanplumEntryFee] = fee;
        }

        properties[AnalyticKeys.KeyVariant] = variant;
        _analytics.Track(won ? AnalyticKeys.LeanplumGameWon : AnalyticKeys.LeanplumGameLost, 1, properties, null, AnalyticFlag.Leanplum);
        HasWonGame = null;
    }

    private static T ParseName<T>(string text, T fallback)
        where T : struct, Enum =>
        Enum.TryParse<T>(text, ignoreCase: true, out var value) && Enum.IsDefined(value) ? value : fallback;
}
