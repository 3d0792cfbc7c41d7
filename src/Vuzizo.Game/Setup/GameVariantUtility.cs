using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Setup;

/// <summary>
/// The variant codes sent to the server (one set for games against people, another for training games) and the
/// localization keys of the variants' names. A value that names no variant counts as Vuzizo.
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

    /// <summary>The variant of a server code of games against people (case-sensitive); every other text, training codes included, is Vuzizo.</summary>
    public static GameVariantId FromServerString(string? value) => value switch
    {
        "coi" => GameVariantId.Coinche,
        "ann" => GameVariantId.VuzizoWithMelds,
        "con" => GameVariantId.Contree,
        _ => GameVariantId.Vuzizo,
    };

    public static string ToLocaleKey(GameVariantId variant) => variant switch
    {
        GameVariantId.Coinche => "gameVariant.coinche",
        GameVariantId.VuzizoWithMelds => "gameVariant.vuzizoWithMelds",
        GameVariantId.Contree => "gameVariant.contree",
        _ => "gameVariant.vuzizo",
    };
}
