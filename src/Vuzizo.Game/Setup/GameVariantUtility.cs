using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Setup;

/// <summary>
/// The variant codes sent to the server (one set for games against people, another for training games) and the
/// localization keys of the variants' names. A value that names no variant counts as Vuzizo. The backend client
/// reads the codes back with its own table (<c>GameVariantCodes</c>), as it sees nothing of the game.
/// </summary>
public static class GameVariantUtility
{
    public static string ServerString(GameVariantId variant) => variant switch
    {
        GameVariantId.Coinche => "coi",
        GameVariantId.VuzizoWithMelds => "ann",
        GameVariantId.Contree => "con",
        _ => "bel",
    };

    public static string ServerString(GameVariantId variant, GameType type) => type != GameType.Training
        ? ServerString(variant)
        : variant switch
        {
            GameVariantId.Coinche => "cot",
            GameVariantId.VuzizoWithMelds => "ant",
            GameVariantId.Contree => "cnt",
            _ => "bet",
        };

    public static string ToLocaleKey(GameVariantId variant) => variant switch
    {
        GameVariantId.Coinche => "gameVariant.coinche",
        GameVariantId.VuzizoWithMelds => "gameVariant.vuzizoWithMelds",
        GameVariantId.Contree => "gameVariant.contree",
        _ => "gameVariant.vuzizo",
    };
}
